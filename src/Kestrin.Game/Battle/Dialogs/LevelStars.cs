namespace Kestrin.Battle;

/// <summary>Shows an upgrade's level as a row of stars.</summary>
internal static class LevelStars
{
    public static void Show(Image[] stars, int level, int maxLevel, Sprite lit, Sprite unlit)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.SceneObject.SetActive(index < maxLevel);
            star.Sprite = index < level ? lit : unlit;
        }
    }
}
