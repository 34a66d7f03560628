namespace Kestrin.Home;

/// <summary>Lets the player choose a language, and loads the scene again in it.</summary>
public sealed class LanguageSettingButtonUI : SettingOptionButtonUI
{
    public override void Set() => m_SettingText.SetText(TextId.Language);

    public override async Task WaitButtonAction(PageGenerator pageGenerator, CancellationToken cancellationToken)
    {
        if (await pageGenerator.ShowLanguageOptionDialog() is not { } language) return;

        LanguageConfig.LanguageType = language;
        Set();
        SceneSystem.Shared.ReloadScene().Forget();
    }
}
