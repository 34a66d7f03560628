/*
 * Checks rigs, which are parts with skins and clips, through RigPlayer alone and through the UiRig
 * and RigFollower components. The static rig is shared, and what is playing and which skin is on
 * belong to each player. Advance moves a player by hand, whereas the component is driven by the
 * host's frames.
 */
namespace Kestrin.Engine.Tests;

public sealed class RigTests
{
    private static readonly Rig s_Capsule = new(
        new RigPart("Bowl", Sprite.White),
        new RigPart("Lid", Sprite.White, new Vector2(0, 30), "Bowl") { Pivot = new Vector2(-60, 0) })
    {
        Skins = [new("N", ("Bowl", Color.Gray)), new("R", ("Lid", Color.Blue))],
        Clips =
        [
            Animate.Once("open", 0.5).On("Lid").TurnZ((0, 0), (0.5, 90)).On("Bowl").Alpha(0.5).Event(0.5, "out"),
            Animate.Loop("idle", 0.25),
        ],
    };

    [Fact]
    public void A_long_frame_gives_the_last_event_then_the_completion_once()
    {
        var player = new RigPlayer(s_Capsule);
        List<string> heard = [];
        // Both handlers write to one list, so the test also checks that the event comes before the
        // completion.
        player.EventFired += (animation, name) => heard.Add($"{animation}:{name}");
        player.Completed += heard.Add;

        var playback = player.Play("open")!;
        player.Advance(0.4f);
        Assert.False(playback.IsComplete);
        player.Advance(5);
        // A further call after the end must not report anything again.
        player.Advance(5);

        Assert.True(playback.IsComplete);
        Assert.Equal(["open:out", "open"], heard);
    }

    [Fact]
    public void Nobody_is_left_waiting_for_a_loop_or_an_interrupted_animation()
    {
        var player = new RigPlayer(s_Capsule);
        var interrupted = player.Play("open")!;
        var loop = player.Play("idle", loop: true)!;
        Assert.Null(player.Play("dance"));
        // Starting the loop completes the interrupted playback, and the unknown "dance" leaves the
        // loop running.
        Assert.Equal((true, false), (interrupted.IsComplete, loop.IsComplete));

        player.Advance(0.3f);
        // A loop's playback counts as complete after its first pass of 0.25 s.
        Assert.True(loop.IsComplete);
    }

    [Fact]
    public void A_skin_replaces_the_last_one_and_parts_fade_with_their_parent_until_cleared()
    {
        var player = new RigPlayer(s_Capsule, skin: "N", animation: "open");
        player.SetSkin("R");
        // The gray of skin N is gone from the bowl, and the bowl's alpha of 0.5 also applies to
        // the lid, its child.
        Assert.Equal((Color.White.WithAlpha(0.5f), Color.Blue.WithAlpha(0.5f)), (player.Parts[0].Color, player.Parts[1].Color));

        player.Clear();
        // Clear ends the fade but keeps the skin.
        Assert.Equal(Color.Blue, player.Parts[1].Color);
    }

    [Fact]
    public void A_follower_swings_with_its_part_during_a_pause()
    {
        using var host = new HeadlessHost();
        Time.Scale = 0;
        var capsule = new SceneObject("Capsule", transform: new UiTransform());
        var rig = capsule.Add(new UiRig { Rig = s_Capsule, StartAnimation = "open" });
        var label = capsule.AddChild("Label", new UiTransform { AnchoredPosition = new Vector2(0, 30) });
        label.Add(new RigFollower { Part = "Lid" });

        host.RunFor(1);

        // The pivot (-60, 0) is in the bowl's coordinates. The lid lies (60, 30) from it, a turn
        // by 90 degrees makes that (-30, 60), and the sum is (-90, 60).
        Assert.True(Vector2.Distance(new Vector2(-90, 60), rig.Player.Parts[1].Placement.Translation) < 0.01f);
        Assert.True(Vector3.Distance(new Vector3(-90, 60, 0), label.Transform.LocalPosition) < 0.01f);
        Assert.Equal(90, label.Transform.LocalEulerAngles.Z, 0.01f);
    }

    /// <summary>
    /// The initializer assigns Clips after the constructor has run, so the check belongs to that
    /// assignment.
    /// </summary>
    [Fact]
    public void A_clip_that_names_no_part_of_its_rig_is_refused() =>
        Assert.Throws<ArgumentException>(() => new Rig(new RigPart("Bowl")) { Clips = [Animate.Once("open", 1).On("Lid").Hide()] });
}
