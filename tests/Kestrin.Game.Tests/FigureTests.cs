/*
 * Checks that amounts, chances and the version line read the same whatever culture the system has.
 * One table of expected readings feeds two theories: a battle, read on the HUD, the pause panel
 * and the result, and the home pages, read in the header, two dialogs and the machine odds. Both
 * set the system's culture first and then start a headless game in the row's language. Two further
 * tests compare the percent sign with the master texts and read a build number under several
 * cultures. xUnit makes a new instance for each case, so the culture is noted at construction and
 * put back on disposal.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>A figure reads one way on every screen, in the chosen language's own way, whatever the system's culture.</summary>
public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Filled in at construction, before the test body changes the culture, so it holds what the
    /// runner had.
    /// </summary>
    private readonly (CultureInfo, CultureInfo) m_Outer = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    /// <summary>
    /// The chosen language, the system's culture, and how 1068, a chance of 65 % and one of 8 % read in that language.
    /// English on a German or a Persian system reads English figures.
    /// </summary>
    private static readonly (LanguageType Language, string System, string Count, string Common, string Rare)[] s_Readings =
    [
        (LanguageType.en, "en-US", "1,068", "65.00%", "8.000%"),
        (LanguageType.en, "de-DE", "1,068", "65.00%", "8.000%"),
        (LanguageType.en, "fa-IR", "1,068", "65.00%", "8.000%"),
        (LanguageType.de, "en-US", "1.068", "65,00 %", "8,000 %"),
        (LanguageType.de, "fa-IR", "1.068", "65,00 %", "8,000 %"),
        (LanguageType.fr, "sv-SE", "1\u202F068", "65,00 %", "8,000 %"),
        (LanguageType.tr, "en-US", "1.068", "%65,00", "%8,000"),
        (LanguageType.ru, "de-DE", "1\u00A0068", "65,00%", "8,000%"),
        (LanguageType.ar, "fa-IR", "1,068", "65.00%", "8.000%"),
        (LanguageType.ja, "de-DE", "1,068", "65.00%", "8.000%"),
    ];

    /// <summary>
    /// Leaves out the two chances, since a battle shows none and a theory's row must match its
    /// method's parameters in number.
    /// </summary>
    public static TheoryData<LanguageType, string, string> Counts
    {
        get
        {
            var data = new TheoryData<LanguageType, string, string>();
            foreach (var row in s_Readings) data.Add(row.Language, row.System, row.Count);
            return data;
        }
    }

    /// <summary>
    /// The columns must keep the order of the parameters they feed: four of them are strings, so a
    /// swap would compile and only fail as a wrong reading.
    /// </summary>
    public static TheoryData<LanguageType, string, string, string, string> Readings
    {
        get
        {
            var data = new TheoryData<LanguageType, string, string, string, string>();
            foreach (var row in s_Readings) data.Add(row.Language, row.System, row.Count, row.Common, row.Rare);
            return data;
        }
    }

    /// <summary>
    /// Runs after a failed case too, so a Persian or German culture does not stay behind for the
    /// next test on this thread.
    /// </summary>
    public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = m_Outer;

    [Theory]
    [MemberData(nameof(Counts))]
    public void A_battle_writes_its_kills_and_coins_alike_on_the_hud_the_pause_panel_and_the_result(
        LanguageType language, string system, string count)
    {
        // Set before the game starts, so that start-up already runs under the system's culture.
        OnASystemOf(system);
        using var game = HeadlessGame.InBattle(prepare: _ => LanguageConfig.LanguageType = language);
        game.ShieldHero();
        game.Hero.Pocket.KillInc(1068);
        // The half coin shows that amounts are rounded and not cut off: 1067.5 has to read as
        // 1068, the same figure as the kills, so one expected text serves for both.
        game.Hero.Pocket.CoinInc(1067.5f);
        game.Step();
        var hud = Singleton.HUD;
        Assert.Equal((count, count), (hud.m_KillCount.Text, hud.m_CoinCount.Text));

        game.Tap(hud.m_PauseButton);
        var panel = game.WaitFor<PauseDialog>();
        Assert.Equal((count, count), (panel.m_KillCount.Text, panel.m_Coin.Text));
        game.Tap(TextId.再開);

        // Jumping to the clear time brings up the result with the kills and coins just given.
        game.SkipTo(Singleton.StageInstantiated.m_クリア時間);
        var result = game.WaitFor<ResultDialog>();
        // The plain numbers are compared first, so a wrong amount fails here and a failure on the
        // next line can only be one of wording.
        Assert.Equal((1068, 1068), (game.Result.m_Kills, game.Result.m_Coins));
        Assert.Equal((count, count), (result.m_Kill.Text, result.m_Coin.Text));
    }

    [Theory]
    [MemberData(nameof(Readings))]
    public void Home_writes_amounts_and_chances_in_the_chosen_language(
        LanguageType language, string system, string count, string common, string rare)
    {
        OnASystemOf(system);
        using var game = HeadlessGame.AtHome(save =>
        {
            LanguageConfig.LanguageType = language;
            // The same amount in all three currencies lets one expected text serve for the header,
            // the gem pack and the gear dialog.
            save.Give(coins: 1068, gems: 1068, scrap: 1068);
            save.Give(ItemKey.WoolMittens);
        });
        game.Settle();
        var header = game.Find<PageHeaderUI>();
        Assert.Equal((count, count, count), (header.m_CoinText.Text, header.m_GemText.Text, header.m_ScrapText.Text));

        game.Open(RootPages.ショップ);
        // Chosen by its cost and not by an id: the pack has to be paid in gems, because the text
        // read next is then the 1068 gems owned.
        var gemPack = game.Save.ShopItems.Values.First(pack => pack is { IsPurchasable: true, Cost: ItemCostRuntime { Master.MasterId: ItemMasterId.Gem } });
        game.Pages.PageGenerator.ShowBuyConfirmDialog(gemPack).Forget();
        Assert.Equal(count, game.WaitFor<BuyConfirmDialogUI>().m_CostItemRemainText.Text);
        game.Pages.CurrentPage!.DismissSelf();
        game.Settle();

        game.Open(RootPages.装備);
        var mittens = game.Save.Items.Values.First(item => !item.m_Master.IsCurrencyItem);
        game.Pages.PageGenerator.ShowEquipmentDialog(mittens).Forget();
        // Only the part from the slash on is the scrap owned; what stands before it is left
        // unchecked.
        Assert.EndsWith("/" + count, game.WaitFor<EquipmentDialogScrapUI>().m_Text.Text);
        game.Pages.CurrentPage!.DismissSelf();
        game.Settle();

        game.OpenMachines();
        var odds = Scenes.FindAll<GachaRarityRateUI>().Select(row => row.m_RateText.Text).ToArray();
        // It is enough that some row reads 65 % and another 8 %; which rarity they belong to is
        // not checked here.
        Assert.Contains(common, odds);
        Assert.Contains(rare, odds);
    }

    /// <summary>The chances stand beside texts such as "Attack +{0} %", so the sign sits where those texts put it.</summary>
    [Fact]
    public void A_chance_places_its_percent_sign_as_every_text_of_its_language_does()
    {
        using var game = HeadlessGame.Empty();
        // Pairs each text with each language and picks out a one-digit placeholder with a percent
        // sign on either side. "Attack +{0} %" gives "{0} %", and a Turkish text may give "%{0}".
        // The space is kept as it is written, so a no-break space differs from a plain one in the
        // comparison.
        var placings = MasterData.Instance.m_TextMasterDict.Values
            .SelectMany(text => Enum<LanguageType>.All.Select(language => (language, text.Texts[language])))
            .SelectMany(pair => Regex.Matches(pair.Item2, @"\{\d\}\s?%|%\s?\{\d\}").Select(found => (pair.language, found.Value)))
            .ToArray();

        // Assert.All passes on an empty list, so this first makes sure that each language has at
        // least one such text.
        Assert.Equal(Enum<LanguageType>.All.Count(), placings.Select(placing => placing.language).Distinct().Count());
        // The placeholder's number does not matter, so "{2} %" is turned into "{0} %" before it is
        // compared with what Percent makes of "{0}". The language stands on both sides only to be
        // named when the assertion fails.
        Assert.All(placings, placing => Assert.Equal(
            (placing.language, Regex.Replace(placing.Value, @"\d", "0")), (placing.language, NumberText.Of(placing.language).Percent("{0}"))));
    }

    /// <summary>
    /// Formatting an integer takes the minus sign from the current culture. Swedish, Norwegian and
    /// Finnish use U+2212 there instead of the ASCII hyphen, and Persian and Arabic may add a
    /// direction mark, so a plain ToString would not give "-1" under them.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("sv-SE")]
    [InlineData("nb-NO")]
    [InlineData("fi-FI")]
    [InlineData("fa-IR")]
    [InlineData("ar-SA")]
    public void A_build_without_a_number_reads_minus_one_in_plain_digits(string system)
    {
        OnASystemOf(system);

        Assert.Equal("1.2.0 (-1)", new AppVersion("1.2.0", -1).displayVersionDescription);
        // A build number is no amount: 1234 gets no thousands separator, unlike the 1,068 above.
        Assert.Equal("1.2.0 (1234)", new AppVersion("1.2.0", 1234).displayVersionDescription);
    }

    /// <summary>
    /// CurrentCulture governs formatting and CurrentUICulture the lookup of resources; a system in
    /// another language differs in both.
    /// </summary>
    private static void OnASystemOf(string culture) =>
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (CultureInfo.GetCultureInfo(culture), CultureInfo.GetCultureInfo(culture));
}
