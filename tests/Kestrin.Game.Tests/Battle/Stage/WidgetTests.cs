/*
 * Adds ToastUI or TextHorizontalScaler to the HUD's stage name label, then compares the label's
 * position or scale with its resting place or its box.
 */
namespace Kestrin.Game.Tests;

/// <summary>The small widgets that no shipped screen shows.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void A_toast_springs_up_to_its_place_stays_and_drops_away()
    {
        using var game = EmptyStage.Start(12);
        var label = Singleton.HUD.m_StageNameText;
        var rest = label.UiRect().AnchoredPosition.Y;

        label.SceneObject.Add(new ToastUI { m_Text = label }).Show("Hello");

        // The waits add up, so the looks fall at 0, 1, 4 and 5 seconds: 600 below, twice at rest,
        // then 700 below.
        foreach (var (seconds, depth) in new[] { (0f, 600), (1, 0), (3, 0), (1, 700) })
        {
            game.RunFor(seconds);
            Assert.Equal(rest - depth, label.UiRect().AnchoredPosition.Y, 0.5f);
        }
    }

    [Fact]
    public void A_label_is_squeezed_into_its_box_only_while_its_text_is_too_wide()
    {
        using var game = EmptyStage.Start(12);
        var label = Singleton.HUD.m_StageNameText;
        label.SceneObject.AddComponent<TextHorizontalScaler>();

        label.Text = new string('W', 200);
        game.Step(2);
        // The preferred width ignores the scale, so their product is the width drawn.
        Assert.Equal(label.UiRect().Rect.Width, label.PreferredWidth * label.Transform.LocalScale.X, 0.5f);

        label.Text = "W";
        game.Step();
        Assert.Equal(1, label.Transform.LocalScale.X);
    }
}
