/*
 * Plays clips and timelines on a small dialog, a panel with a star inside it, and checks the poses
 * they leave behind. Tracks find their objects by path below the player's object, and moves and
 * scales are relative to the object's own resting pose.
 */
namespace Kestrin.Engine.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    private static readonly AnimationClip s_PopIn = Animate.Once("PopIn", 0.5)
        .On("Panel").Scale((0, 0.5), (0.5, 1, Ease.OutBack)).MoveY(Animate.Ramp(-100, 0)).Alpha(Animate.Ramp(0, 1))
        .On("Panel/Star").Show(0.3).Tint((0, Color.Black), (0.5, Color.Red));

    private readonly HeadlessHost m_Host = new();
    private readonly SceneObject m_Dialog;
    /// <summary>
    /// A rest other than zero and one shows the difference between a track that adds to the pose
    /// and one that overwrites it.
    /// </summary>
    private readonly UiTransform m_Panel = new() { AnchoredPosition = new Vector2(7, 20), LocalScale = new Vector3(2) };
    private readonly Image m_Star;

    public ClipPlayerTests()
    {
        m_Dialog = new SceneObject("Dialog", transform: new UiTransform());
        m_Star = m_Dialog.AddChild("Panel", m_Panel).AddChild("Star", new UiTransform()).Add(new Image());
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Every_ease_runs_from_its_start_to_its_end() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.Apply(0), 1e-5f);
        Assert.Equal(1, ease.Apply(1), 1e-5f);
    });

    [Fact]
    public void A_clip_shows_its_first_pose_at_once_and_ends_exactly_at_rest_even_when_restarted()
    {
        var player = m_Dialog.Add(new ClipPlayer { Clips = [s_PopIn] });
        player.Play("PopIn");
        m_Host.RunFor(0.2f);
        player.Play("PopIn");
        // The restart comes in mid-clip, yet the pose is still measured from the true rest: 20 -
        // 100 = -80 and 2 * 0.5 = 1. Taking the rest anew from the moved panel would make it drift
        // with each restart.
        Assert.Equal((new Vector2(7, -80), Vector3.One), (m_Panel.AnchoredPosition, m_Panel.LocalScale));
        Assert.Equal(0, m_Panel.Require<CanvasGroup>().Alpha);
        // Show(0.3) also means hidden until 0.3 s.
        Assert.False(m_Star.SceneObject.ActiveSelf);

        m_Host.RunUntil(() => !player.IsPlaying);
        Assert.Equal((new Vector2(7, 20), new Vector3(2)), (m_Panel.AnchoredPosition, m_Panel.LocalScale));
        Assert.Equal(1, m_Panel.Require<CanvasGroup>().Alpha);
        Assert.Equal((true, Color.Red), (m_Star.SceneObject.ActiveSelf, m_Star.Color));
    }

    [Fact]
    public void An_object_placed_anew_during_a_clip_ends_at_its_new_place()
    {
        m_Dialog.Add(new ClipPlayer { Clip = s_PopIn, PlayOnStart = true });
        m_Panel.AnchoredPosition = new Vector2(300, 400);
        m_Host.RunFor(1);

        // The move ends at an offset of 0, so the panel stays where it was put and is not pulled
        // back to (7, 20).
        Assert.Equal(new Vector2(300, 400), m_Panel.AnchoredPosition);
    }

    [Fact]
    public void A_pause_holds_a_clip_which_can_still_be_sampled()
    {
        Time.Scale = 0;
        var player = m_Dialog.Add(new ClipPlayer { Clip = s_PopIn, PlayOnStart = true });
        player.Sample(0.25f);
        m_Host.RunFor(1);

        Assert.True(player.IsPlaying);
        // Halfway up the ramp the offset is -50, and 20 - 50 = -30; the second that runs during
        // the pause adds nothing.
        Assert.Equal(-30, m_Panel.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_timeline_runs_its_cues_during_a_pause_and_reports_a_missing_object()
    {
        Time.Scale = 0;
        var rise = Animate.Once("Rise", 0.2).MoveY(Animate.Ramp(0, 50));
        // The cues are not in order of time: the hiding at 0 comes before the clip at 0.5.
        var timeline = new Timeline(Cue.Play(0.5, "Panel", rise), Cue.Hide(0, "Panel"), Cue.Show(0.1, "Lid"));
        m_Dialog.Add(new TimelinePlayer { Timeline = timeline }).Play();

        m_Host.RunFor(0.4f);
        Assert.False(m_Panel.SceneObject.ActiveSelf);
        m_Host.RunFor(0.4f);
        // The clip ends at 0.7 s and leaves the panel at 20 + 50. No cue shows the panel, so
        // playing a clip on it must have done so.
        Assert.Equal((true, 70), (m_Panel.SceneObject.ActiveSelf, m_Panel.AnchoredPosition.Y));
        Assert.Contains("Lid", Assert.Single(m_Host.Errors));
    }
}
