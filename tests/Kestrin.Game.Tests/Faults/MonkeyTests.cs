/*
 * Lets a seeded random player loose on five games in turn: a new game, two saves of unlike
 * progress and wealth, an open level-up choice and a battle skipped to its clear time. Unleash
 * mixes random play with forced falls, sends the player home after each round and relaunches now
 * and then, while Watch looks at the game on each step. The places that Watch notes add up in one
 * set over the five runs, which the test finally checks against a list.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class MonkeyTests
{
    private const int FramesPerPlayer = 40_000;

    /// <summary>
    /// xUnit makes a new instance for each test case, so one seed can't lean on what another has
    /// seen.
    /// </summary>
    private readonly HashSet<string> m_Seen = [];

    private static bool IsFighting =>
        Scenes.Find<GameScene>() is { Result: null } && Time.Scale > 0 && !SceneSystem.Shared.IsChangingScene;

    [Theory]
    [InlineData(1)]
    public void Random_play_logs_no_error_owes_nothing_and_always_finds_the_way_home(int seed)
    {
        Unleash(HeadlessGame.NewGame(_ => OfflineServices.Install(), seed), seed);
        Unleash(HeadlessGame.AtHome(save => Progress(save, stages: 3, wealth: 1), seed), seed);
        Unleash(HeadlessGame.AtHome(save => Progress(save, stages: 11, wealth: 200), seed), seed);
        Unleash(AtALevelUp(seed), seed);
        Unleash(AboutToWinTheLastStage(seed), seed);

        string[] places =
        [
            "Opening", "Game", "Home", "Endroll", nameof(RootShopPageUI), nameof(RootEquipmentPageUI), nameof(RootQuestPageUI),
            nameof(RootGachaPageUI), nameof(RootSettingsPageUI), nameof(GachaPlayPageUI), nameof(BuyConfirmDialogUI),
            nameof(PauseDialog), nameof(UpgradeChoiceDialog), nameof(ReviveDialog), nameof(ResultDialog),
        ];
        // Except leaves the listed places that were not seen, so a place outside the list does no
        // harm and a failure names what was missed.
        Assert.Empty(places.Except(m_Seen));
    }

    private static void Progress(SaveDataStorage save, int stages, int wealth)
    {
        save.ClearStages(stages);
        // A wealth of 200 gives 100,000 coins, 6,000 gems, 20,000 scrap and 1,000 points.
        save.Give(coins: 500 * wealth, gems: 30 * wealth, scrap: 100 * wealth, gachaPoints: 5 * wealth);
        save.Give(ItemKey.WoolMittens, amount: 3);
    }

    private static HeadlessGame AtALevelUp(int seed)
    {
        var game = HeadlessGame.InBattle(prepare: save => save.Give(gems: 100), seed: seed);
        game.PlayUntil(game.Shows<UpgradeChoiceDialog>);
        return game;
    }

    private static HeadlessGame AboutToWinTheLastStage(int seed)
    {
        var game = HeadlessGame.InBattle(stage: 20, _ => OfflineServices.Install(), seed);
        game.SkipTo(Singleton.StageInstantiated.m_クリア時間);
        return game;
    }

    private void Unleash(HeadlessGame game, int seed)
    {
        using (game)
        {
            // Added once the game is prepared, so the frames that led up to a level-up go
            // unwatched.
            game.Stepped += () => Watch(game);
            var monkey = new Monkey(game, seed);
            for (var round = 1; monkey.Frames < FramesPerPlayer; round++)
            {
                monkey.Play(frames: 2500);

                // No monkey lives to see all that a battle has in store, so now and then its luck is made for it.
                if (round % 2 == 0 && IsFighting)
                {
                    game.FellHero();
                    monkey.Play(frames: 500);
                }

                monkey.GoHome();
                // A pause left behind by the way home would show here as another scale.
                Assert.Equal(1, Time.Scale);
                if (round % 7 == 0)
                    game.Relaunch(later: TimeSpan.FromHours(15), OfflineServices.Install);
            }
        }
    }

    private void Watch(HeadlessGame game)
    {
        m_Seen.Add(game.SceneName);
        if (Scenes.Find<PageCanvasUI>()?.CurrentPage is { } page)
            m_Seen.Add(page.GetType().Name);

        foreach (var item in SaveDataStorage.Instance.ItemBox.All)
        {
            // Zero is allowed, as a spent item may stay in the box.
            if (item.m_Amount < 0)
                Assert.Fail($"The player has {item.m_Amount} of item {item.m_MasterId}.");
        }
    }
}
