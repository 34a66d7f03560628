/*
 * Checks that HumanoidBehaviour tilts a blade to the ground while a motion sets the drag
 * parameter, and restores its pose once another motion plays.
 */
namespace Kestrin.Game.Tests;

public sealed class HumanoidTests
{
    [Fact]
    public void A_blade_dragged_on_the_ground_dips_its_tip_and_returns_to_its_rest_pose()
    {
        using var host = new HeadlessHost();
        var root = Template.Create("Knight");
        var drag = Animate.Loop("Drag", 1).Parameter("RightBladeTowardGround", 1);
        root.Add(new Animator { Controller = new AnimatorController(Animate.Loop("Idle", 1), drag) });
        var grip = root.AddChild("Blade");
        var tip = grip.AddChild("Head").Transform;
        var rest = Quaternion.Euler(0, 90, 0);
        (grip.Transform.LocalPosition, grip.Transform.LocalRotation) = (new Vector3(0, 3, 0), rest);
        tip.LocalPosition = new Vector3(0, 0, 5);
        root.Add(new HumanoidBehaviour { m_RightBlade = grip.Add(new BladeBehaviour { m_Head = tip, m_GroundHead = tip }) });
        Template.Place(root);

        root.Require<Animator>().Play("Drag");
        host.Step(2);
        // The grip is 3 units up and the blade 5 long, so the tip meets the ground √(25 - 9) = 4
        // units out, along X because of the 90 degree turn.
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 0, 0), tip.Position), 0.01f);

        root.Require<Animator>().Play("Idle");
        host.Step(2);
        Assert.Equal(rest, grip.Transform.LocalRotation);
        Assert.Empty(host.Errors);
    }
}
