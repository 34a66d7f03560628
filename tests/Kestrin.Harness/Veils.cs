namespace Kestrin.Harness;

/// <summary>The dimming that dialogs and sheets lay over what lies beneath them.</summary>
public static class Veils
{
    /// <summary>How much of the page every veil on the screen hides, as the painter draws them: 0 for none, 1 for all.</summary>
    public static float PageDarkness()
    {
        var through = 1f;
        foreach (var veil in Scenes.FindAll<Graphic>().Where(graphic => graphic.SceneObject is { Name: "Dim", ActiveInHierarchy: true }))
            through *= 1 - veil.Color.A * Opacity(veil);

        return 1 - through;
    }

    /// <summary>How much of a piece shows, as the fading of the groups that hold it lets it: 0 for none, 1 for all.</summary>
    public static float Opacity(Component piece)
    {
        var opacity = 1f;
        for (Transform? above = piece.Transform; above is not null; above = above.Parent)
            opacity *= above.GetComponent<CanvasGroup>()?.Alpha ?? 1;
        return opacity;
    }
}
