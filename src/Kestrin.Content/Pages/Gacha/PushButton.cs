/*
 * Builds the pull button as a tappable box around a rig, and hands out the rig beside the button
 * so that the caller can reach its clips. The one static rig definition serves every button that
 * Create makes.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The play page's big yellow button, which sinks under the finger and throbs with every pull.</summary>
public static class PushButton
{
    private static readonly Rig s_Rig = new(
        new("Glow", Ornaments.Glow) { Size = new(620, 400), Color = Palette.Main.WithAlpha(0.6f) },
        new("Base", Art.Load("Gacha/ButtonBase"), new(0, -24)) { Size = new(432, 209) },
        new("Dome", Art.Load("Gacha/ButtonDome"), new(0, 24)) { Size = new(353, 194), Pivot = new(0, -50) })
    {
        // The pressed clips meet at a dome height of 0.76: the start ends there, the loop and the
        // pulse rest on it, and the end springs back from it to 1. Change it in all four, or the
        // dome jumps between clips.
        Clips =
        [
            Animate.Loop("idle", 1.2)
                .On("Dome").ScaleY(Animate.Hop(0.06, floor: 1)).On("Glow").Scale(Animate.Hop(0.15, floor: 0.85)),
            Animate.Once("push_long_start", 0.06).On("Dome").ScaleY(Animate.Ramp(1, 0.76, Ease.Out)),
            Animate.Loop("push_long_loop", 0.2).On("Dome").ScaleY(Animate.Wave(0.01, centre: 0.76)),
            Animate.Once("push_long_pulse", 0.18)
                .On("Dome").ScaleY(Animate.Hop(0.09, floor: 0.76)).On("Glow").Scale(Animate.Ramp(1.4, 1, Ease.Out)),
            Animate.Once("push_long_end", 0.22).On("Dome").ScaleY(Animate.Ramp(0.76, 1, Ease.Spring)),
        ],
    };

    public static ButtonUI Create(out UiRig rig)
    {
        // The caption follows the part named Dome, so it sinks with the button; renaming that part
        // means renaming it here.
        var caption = Lettering(64, 240, TextId.回す).At(Alignment.Center, y: 42);
        caption.Add(new RigFollower { Part = "Dome" });
        rig = Box(432, 252, caption).Named("Rig").At(Alignment.Center).Add(new UiRig { Rig = s_Rig });

        var button = Box(432, 252, rig).Named("Push").Tappable(ButtonFeels.Gentle);
        button.m_PushSound = Sounds.Lever;
        button.Add(new GachaButtonUI());
        return button;
    }
}
