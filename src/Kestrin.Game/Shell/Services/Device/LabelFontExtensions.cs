namespace Kestrin.Shell;

/// <summary>Gives labels the font of their language.</summary>
public static class LabelFontExtensions
{
    /// <summary>From now on, every label takes the current language's font when it is created or given a text.</summary>
    public static void FollowLanguage()
    {
        Label.Hooks.Created = OnLabelCreated;
        Label.Hooks.SettingText = label => label.RefreshFont(refreshText: false);
    }

    public static void OnLabelCreated(this Label label) => label.RefreshFont(refreshText: true);

    public static void RefreshFont(this Label label, bool refreshText) =>
        label.RefreshFont(LanguageConfig.LanguageType, refreshText);

    /// <summary>Picks the font for a language. It stays until the label's next text.</summary>
    /// <param name="refreshText">Whether the text must show in the new font at once. Our labels see to that either way.</param>
    public static void RefreshFont(this Label label, LanguageType language, bool refreshText)
    {
        if (!label.IsCreated)
            RefreshOnceCreated(label, language, refreshText).Forget();
        else if (FontRemapAsset.Shared.Remap(language, label.Font, out var font))
            label.Font = font;
    }

    // Its creation would otherwise put the current language's font back.
    private static async Task RefreshOnceCreated(Label label, LanguageType language, bool refreshText)
    {
        Log.Info($"[{label.Name}] m_TextLayoutがnullなので次のフレームでセットします。");
        await Wait.Until(() => label.IsCreated, label.DestroyToken);
        label.RefreshFont(language, refreshText);
    }
}
