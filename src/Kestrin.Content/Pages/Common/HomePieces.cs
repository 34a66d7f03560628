using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>Pieces that several of the home pages and their dialogs are made with.</summary>
internal static class HomePieces
{
    /// <summary>A camera's picture.</summary>
    public static CameraImageUI CameraView(Camera? camera = null)
    {
        var picture = Group().Named("View").Add(new RawImage { RaycastTarget = false });
        return picture.Add(new CameraImageUI { m_Image = picture, m_TargetCamera = camera });
    }

    /// <summary>The hero's level, attack and life as three pills.</summary>
    public static BattleStatsUI Stats(Func<ISceneMember[], UiTransform> arrange, float pillWidth)
    {
        var stats = new BattleStatsUI { m_LevelText = Heading(), m_AttackText = Heading(), m_LifeText = Heading() };
        return arrange(
        [
            Pill(Icon("Ui/Star", 84), stats.m_LevelText, pillWidth),
            Pill(Icon("Ui/Attack", 84), stats.m_AttackText, pillWidth),
            Pill(Icon("Ui/Life", 84), stats.m_LifeText, pillWidth),
        ]).Named("Stats").Add(stats);
    }

    /// <summary>A coloured card with turning rays, to show something precious on.</summary>
    public static Image Spotlight(Color color, float width, float height, params ISceneMember[] pieces)
    {
        var light = Group(Rays(Math.Max(width, height) * 1.15f, color.Lighten(0.75f))).Fill(new Padding(16, 22, 16, 16));
        light.SceneObject.AddComponent<ClipRect>();
        return Picture(Plates.Raised(color.Shade(0.2f)), width, height).Named("Spotlight").With([light, .. pieces]);
    }

    /// <summary>A caption at the left of a dialog's well, and an amount at the right.</summary>
    public static UiTransform AmountRow(Label caption, Image icon, Label amount) =>
        Row(caption.Wide(468).Aligned(Alignment.Left), Pill(icon, amount, 288));
}
