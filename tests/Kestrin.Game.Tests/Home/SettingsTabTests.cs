/*
 * Works the settings page and the dialogs it opens, and checks both the immediate effect and what
 * is remembered. OpenSettings gives the page of the current run; after a relaunch it must be
 * called again for a new one. Preferences and the language are shared state outside the page, and
 * the version list comes from the scripted network, so tests set these before the tap that reads
 * them.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public class SettingsTabTests
{
    [Fact]
    public void Switches_and_the_frame_rate_take_effect_and_are_remembered()
    {
        // One of the sound preferences is off before the game starts. A single tap on the sound
        // button must still end with it off, as checked after the relaunch.
        using var game = HeadlessGame.AtHome(_ => ConfigPreference.Instance.Save(config => config.m_SE_UIEnabled = false));
        var page = OpenSettings(game);
        game.Tap(page.m_BGMButton.Button);
        game.Tap(page.m_SEButton.Button);
        game.Tap(page.m_GraphicButton.Button);
        Assert.Equal(30, Time.TargetFrameRate);
        Assert.True(page.m_BGMButton.m_OffUI.ActiveSelf && !page.m_BGMButton.m_OnUI.ActiveSelf);

        game.Relaunch();
        page = OpenSettings(game);

        // Vibration was not touched and must still be on, which shows that saving the other
        // switches left it alone.
        Assert.Equal((false, false, true), (page.m_BGMButton.ON, page.m_SEButton.ON, page.m_ViberationButton.ON));
        Assert.Equal("30 FPS", page.m_GraphicButton.m_SettingText.Text);
    }

    [Fact]
    public void Choosing_a_language_reloads_the_home_screen_in_it_and_backing_out_does_not()
    {
        using var game = HeadlessGame.AtHome();
        var page = OpenSettings(game);
        game.Tap(page.m_LanguageButton.Button);
        game.Tap(game.WaitFor<LanguageOptionDialogUI>().m_BackButton!);
        game.Settle();
        // The very same page object is still current, so backing out caused no reload.
        Assert.Same(page, game.Pages.CurrentPage);

        game.Tap(page.m_LanguageButton.Button);
        // The buttons are picked by the language's number, so this needs the list to stand in the
        // order of LanguageType.
        game.Tap(Scenes.FindAll<LanguageOptionDialogButtonUI>()[(int)LanguageType.ja].Button);

        // After the reload the home screen is back on its quest page, and its start button shows
        // whether the new language was applied.
        var start = game.WaitFor<RootQuestPageUI>().m_GoQuestButton;
        Assert.Equal(TextId.スタート.GetText(LanguageType.ja), start.GetComponentInChildren<Label>()!.Text);
    }

    /// <summary>
    /// The list opens with a language under the Language button, so a double click, or a second tap before the list shows,
    /// would choose it. A gap is the time from the first click's release to the second's press, in seconds.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void A_double_click_on_Language_picks_nothing_from_the_list_that_opens_under_it(float gap)
    {
        using var game = HeadlessGame.AtHome();
        // The point is kept as a place on the screen, because the second click has to land there
        // whatever has opened in the meantime.
        var point = OpenSettings(game).m_LanguageButton.Button.UiTransform.ScreenRect.Center;
        game.Click(point);
        game.RunFor(gap);
        game.Click(point);

        var list = game.WaitFor<LanguageOptionDialogUI>();
        var under = HitTest.At(point)?.GetComponentInParent<LanguageOptionDialogButtonUI>();
        Assert.True(under is not null, "No language lies under the Language button, so this shows nothing.");
        Assert.Equal((LanguageType.en, false), (LanguageConfig.LanguageType, list.IsDismissed));

        // Once the moment has passed, a click there is a choice.
        var language = Enum<LanguageType>.All.ElementAt(Scenes.FindAll<LanguageOptionDialogButtonUI>().IndexOf(under));
        // The same point as before now has to work, so ignoring early clicks must end by itself
        // and not leave the list dead.
        game.Click(point);
        game.RunUntil(() => LanguageConfig.LanguageType == language);
    }

    [Fact]
    public void The_version_list_is_fetched_again_after_a_failure()
    {
        // The text null is valid JSON but holds no list, so the fetch succeeds and reading the
        // versions is what fails.
        using var game = HeadlessGame.AtHome(_ => Services.Scripted.Network.VersionList = "null");
        var details = OpenSettings(game).VersionDetailButton.Button;
        game.Tap(details);
        Assert.Equal(TextId.バージョン取得失敗.GetText(), game.ReadNotice());

        Services.Scripted.Network.VersionList =
            """{ "versions": [{ "version": "0.2", "description": { "en": "More toys" } }, { "version": "0.1" }] }""";
        game.Tap(details);
        // An entry is its version line, its description line and an empty line. Version 0.1 has no
        // description, so its line stays empty and the text ends in three line breaks.
        Assert.Equal("Version: 0.2\nMore toys\n\nVersion: 0.1\n\n\n", game.WaitFor<TextScrollYesNoDialog>().m_ScrollText.Text);
        game.Tap(TextId.ストアに移動);
        game.Settle();
        Assert.Single(Services.Scripted.Store.OpenedLinks);
    }

    private static RootSettingsPageUI OpenSettings(HeadlessGame game)
    {
        game.Open(RootPages.設定);
        return game.Find<RootSettingsPageUI>();
    }

    [Fact]
    public void The_settings_and_a_list_of_choices_work_as_dialogs_too()
    {
        using var game = HeadlessGame.AtHome(_ => { });
        var pages = game.Find<PageCanvasUI>().PageGenerator;

        var settings = pages.ShowSettingDialog();
        var dialog = game.WaitFor<SettingDialogUI>();
        game.Tap(dialog.m_BGMButton.Button);
        game.Tap(dialog.m_BackButton!);
        // The task from ShowSettingDialog ends when the dialog is closed, so it is awaited after
        // the back button and not where it is started.
        game.Await(settings);
        Assert.False(ConfigPreference.Instance.m_MusicEnabled);

        var choice = pages.ShowOptions("Which?", ["This", "That"]);
        game.Tap(game.WaitFor<OptionDialogUI>().GetComponentsInChildren<OptionDialogButtonUI>()[1].Button);
        // The result is the position of the chosen option counted from 0, so the second button,
        // That, gives 1.
        Assert.Equal(1, game.Await(choice));
    }
}
