/*
 * Turns the fetched version list into one scrolling text and opens the store if the player agrees.
 * The list is fetched here only when it is still missing, and if it is missing even then, a notice
 * ends the action.
 */
namespace Kestrin.Home;

/// <summary>Shows what each published version brought, with a way to the store.</summary>
public sealed class VersionSettingButtonUI : SettingOptionButtonUI
{
    public override void Set() => m_SettingText.SetText(TextId.詳細);

    public override async Task WaitButtonAction(PageGenerator pageGenerator, CancellationToken cancellationToken)
    {
        if (VersionInfoRetriever.m_VersionList is null)
        {
            // Disposed at the end of this block, so the loading display is gone before either
            // dialog opens.
            using var loading = pageGenerator.ShowLoading();
            await VersionInfoRetriever.RequestVersionFetchAsync();
            cancellationToken.ThrowIfCancellationRequested();
        }

        if (VersionInfoRetriever.m_VersionList is not { } list)
        {
            await pageGenerator.ShowNotify(TextId.バージョン取得失敗.GetText());
            return;
        }

        var notes = string.Concat(list.m_Versions.Select(Describe));
        var toStore = await pageGenerator.ShowTextScrollYesNoDialog(
            TextId.更新内容.GetText(), notes, TextId.ストアに移動.GetText(), TextId.とじる.GetText());
        if (toStore) Services.Current.Links.Open(Defines.Url.Store);
    }

    private static string Describe(VersionData version)
    {
        var language = LanguageConfig.LanguageType;
        // Notes are looked up by the language's enum name; a version without them shows its
        // heading alone.
        var notes = version.m_Description.GetValueOrDefault(language.ToString()) ?? "";
        var heading = TextId.VersionHeading.GetText().FormatBy(version.m_Version);
        return $"{heading}\n{(language.IsRightToLeftText() ? ArabicShaper.Shape(notes) : notes)}\n\n";
    }
}
