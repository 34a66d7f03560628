/*
 * Runs an Animator on a headless host and checks its states, events, curves and bones. The
 * controller and skeleton are static and shared by the tests, while each case gets its own host,
 * animator and listener. Time moves only when a test steps the host, and the clip events then call
 * the Listener methods of the same name, which note in Heard what arrived.
 */
namespace Kestrin.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly int s_Idle = Animator.Hash("Idle");
    private static readonly int s_Run = Animator.Hash("Run");
    private static readonly int s_Forward = Animator.Hash("ForwardSpeed");

    /// <summary>
    /// A bone's position is relative to its parent, so the right hand rests at (1, 1, 0) + (1, 0,
    /// 0) = (2, 1, 0).
    /// </summary>
    private static readonly Skeleton s_Skeleton = new(
        new Bone("Neck", new Vector3(0, 2, 0)),
        new Bone("Arm", new Vector3(1, 1, 0)),
        new Bone("RightHand", new Vector3(1, 0, 0), "Arm"));

    private static readonly AnimatorController s_Controller = new(
        Animate.Loop("Idle", 1),
        new AnimatorState(Animate.Loop("Run", 1).Parameter("ForwardSpeed", 4).Bone("Arm").TurnZ(90))
        {
            Blends = [new("Right", FullAt: -1, Animate.Loop("Sidestep", 1).Bone("Arm").TurnZ(0))],
        },
        Animate.Once("Attack", 0.5).Event(0.5, "Note", "hit").Then("Idle"),
        Animate.Loop("Patter", 0.04).Event(0, "Note", "a").Event(0.01, "Step").Event(0.04, "Note", "z"),
        Animate.Once("Stumble", 1).Event(0.01, "Halt").Event(0.02, "Note", "too late"))
    {
        SpeedParameter = "Speed",
    };

    private readonly HeadlessHost m_Host = new();
    private readonly Animator m_Animator;
    private readonly Listener m_Listener;

    public AnimatorTests()
    {
        m_Animator = new SceneObject("Toy").Add(new Animator { Controller = s_Controller, Skeleton = s_Skeleton });
        m_Listener = m_Animator.SceneObject.AddComponent<Listener>();
    }

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(100)]
    public void Each_event_of_a_loop_fires_once_however_the_time_is_cut(int frames)
    {
        m_Animator.Play("Patter");
        // 0.095 s is two loops of 0.04 s and 0.015 s of a third, so the third loop gets as far as
        // "step" but not "z". With one frame, all eight events fall into a single step.
        for (var i = 0; i < frames; i++) m_Host.StepBy(0.095f / frames);

        Assert.Equal(["a", "step", "z", "a", "step", "z", "a", "step"], m_Listener.Heard);
    }

    [Fact]
    public void An_event_on_the_last_frame_fires_before_the_next_state_at_the_controllers_speed()
    {
        m_Animator.SetFloat(Animator.Hash("Speed"), 2);
        m_Animator.Play("Attack");
        m_Host.RunUntil(() => m_Animator.StateHash == s_Idle);
        // The clip of 0.5 s at speed 2 takes 0.25 s, and the tolerance allows for a frame more.
        Assert.Equal(0.25f, Time.Elapsed, 0.02f);

        m_Host.RunFor(1);
        Assert.Equal(["hit"], m_Listener.Heard);
    }

    [Fact]
    public void A_receiver_that_changes_state_cancels_the_rest_of_the_clip()
    {
        m_Animator.Play("Stumble");
        // This one step covers both events; Halt, at 0.01, switches to Idle, so the note at 0.02
        // must not arrive.
        m_Host.StepBy(0.1f);

        Assert.Equal(s_Idle, m_Animator.StateHash);
        Assert.Empty(m_Listener.Heard);
    }

    [Fact]
    public void Curves_switch_with_a_cut_and_blend_through_a_cross_fade()
    {
        m_Animator.Play(s_Run);
        m_Host.Step();
        Assert.Equal(4, m_Animator.GetFloat(s_Forward));

        m_Animator.CrossFade(s_Idle, 1);
        m_Host.RunFor(0.25f);
        // A quarter of the way through the fade, Run still weighs 0.75, and 0.75 * 4 = 3.
        Assert.Equal(3, m_Animator.GetFloat(s_Forward), 0.01f);
        m_Host.RunFor(1);
        // Idle has no curve for this parameter, so it falls to 0 once Run has faded out.
        Assert.Equal(0, m_Animator.GetFloat(s_Forward));
    }

    [Fact]
    public void An_attached_object_rides_on_its_bone_through_poses_and_blends()
    {
        var sword = m_Animator.SceneObject.AddChild("Sword");
        sword.Transform.LocalPosition = new Vector3(1, -1, 0);
        // Keeping the world pose gives the sword the offset (-1, -2, 0) from the resting hand.
        sword.Transform.SetParent(m_Animator.GetBone(HumanBones.RightHand), keepWorldPose: true);
        m_Animator.Transform.Position = new Vector3(10, 0, 0);

        m_Animator.Play(s_Run);
        m_Host.RunFor(0.2f);
        // The arm's turn by 90 degrees moves the hand to (1, 2) and the sword's offset to (2, -1),
        // which makes (3, 1), and the object itself stands at x = 10.
        Assert.True(Vector3.Distance(new Vector3(13, 1, 0), sword.Transform.Position) < 1e-3f);

        m_Animator.SetFloat(Animator.Hash("Right"), -0.5f);
        m_Host.Step();
        // -0.5 is halfway to FullAt, so the arm is halfway between Run's 90 degrees and Sidestep's
        // 0.
        Assert.Equal(45, sword.Transform.EulerAngles.Z, 0.1f);
        Assert.Equal(new Vector3(10, 2, 0), m_Animator.GetBone(HumanBones.Neck)!.Position);
        Assert.Null(m_Animator.GetBone("Tail"));
    }

    [Fact]
    public void An_override_swaps_one_clip_and_keeps_the_states()
    {
        // Only the clip is replaced: the state is still called Attack and still leads to Idle.
        m_Animator.Controller = new OverrideController(s_Controller, ("Attack", Animate.Once("Bite", 0.1).Event(0, "Note", "bite")));
        m_Animator.Play("Attack");
        m_Host.RunFor(0.2f);

        Assert.Equal(["bite"], m_Listener.Heard);
        Assert.Equal(s_Idle, m_Animator.StateHash);
    }

    [Fact]
    public void A_missing_state_changes_nothing_and_an_unheard_event_is_reported()
    {
        m_Animator.Play("Fly");
        Assert.Equal(s_Idle, m_Animator.StateHash);

        m_Listener.DestroyComponent();
        m_Animator.Play("Attack");
        m_Host.RunFor(1);
        Assert.Contains("Note", Assert.Single(m_Host.Errors));
    }

    private abstract class Walker : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Private and inherited, so a heard "step" proves that events also reach non-public
        /// methods of a base class.
        /// </summary>
        private void Step() => Heard.Add("step");
    }

    private sealed class Listener : Walker
    {
        public void Note(string text) => Heard.Add(text);

        public void Halt() => this.Require<Animator>().Play(s_Idle);
    }
}
