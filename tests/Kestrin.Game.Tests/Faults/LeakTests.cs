using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class LeakTests
{
    private const int Battles = 50;

    /// <summary>Enough to fill the caches and pools, whose contents are no leak.</summary>
    private const int WarmUpBattles = 12;

    [Fact]
    public void Fifty_battles_in_a_row_leave_nothing_behind()
    {
        using var game = HeadlessGame.AtHome(save => save.ClearStages(4));
        Fight(game, WarmUpBattles);
        var (objects, census, bytes) = (LiveObjects(), HeapCensus.Take(), GC.GetTotalMemory(forceFullCollection: true));

        Fight(game, Battles);

        var (censusAfter, bytesAfter) = (HeapCensus.Take(), GC.GetTotalMemory(forceFullCollection: true));
        var growth = censusAfter.ToDictionary(kind => kind.Key, kind => kind.Value - census.GetValueOrDefault(kind.Key));
        Assert.Equal(objects, LiveObjects());
        Assert.Contains(census.Keys, IsObserver);
        Assert.DoesNotContain(growth, kind => kind.Value > 0 && (IsObserver(kind.Key) || kind.Key.IsAssignableTo(typeof(Texture))));

        // Whatever else a battle forgets shows as one more of its type each time; loot accounts for a few.
        // The solver's own arrays grow to fit the largest crowd so far, and only count towards the bytes.
        Assert.DoesNotContain(growth, kind => kind.Value >= Battles / 2 && HeapCensus.IsOfTheGame(kind.Key));
        Assert.InRange(bytesAfter - bytes, long.MinValue, 2 << 20);
    }

    /// <summary>Without badges, which come with the loot, and the pooled voices of sounds. The census still watches both.</summary>
    private static string[] LiveObjects() =>
    [
        .. Scenes.FindAll<Transform>(includeInactive: true)
            .Where(transform => transform.GetComponent<AudioSource>() is null)
            .Where(transform => transform.GetParents(includeSelf: true).All(parent => parent.GetComponent<BadgeUI>() is null))
            .Select(transform => transform.Name).Order(),
    ];

    private static bool IsObserver(Type type) => type.GetInterface(typeof(IObserver<>).Name) is not null;

    /// <summary>
    /// Some play, then a win, a fall or a retreat. The hub keeps the latest battle until the next, so the last is always
    /// the same short one.
    /// </summary>
    private static void Fight(HeadlessGame game, int battles)
    {
        for (var battle = 0; battle < battles; battle++)
        {
            SaveDataStorage.Instance.m_SelectingStageId = (StageMasterId)(1 + (battles - battle) % 4);
            var seconds = battle == battles - 1 ? 0 : 20;
            game.Tap(TextId.スタート);
            game.WaitFor<GameScene>();
            game.ShieldHero();
            game.PlayUntil(() => GameTime.time > seconds && game.Pages.CurrentPage is null && Time.Scale > 0);
            End(game, way: (battles - battle) % 3);
            game.PlayUntil(game.Shows<ResultDialog>);
            game.Tap(game.Find<ResultDialog>().m_Back);
            game.WaitFor<RootQuestPageUI>();
        }

        game.RunFor(5);

        // Only the test's own host keeps these.
        game.ForgetLog();
        Services.Scripted.Analytics.Events.Clear();
        Services.Scripted.Attribution.Events.Clear();
        Services.Scripted.Vibrator.Vibrations.Clear();
    }

    private static void End(HeadlessGame game, int way)
    {
        switch (way)
        {
            case 0:
                game.SkipTo(Singleton.StageInstantiated.m_クリア時間);
                break;
            case 1:
                game.FellHero();
                game.PlayUntil(game.Shows<ReviveDialog>);
                game.Tap(game.Find<ReviveDialog>().m_Close);
                break;
            default:
                // A level-up in the frame of the tap comes first, and the pause panel opens once its card is picked.
                game.Tap(Singleton.HUD.m_PauseButton);
                game.PlayUntil(game.Shows<PauseDialog>);
                game.Tap(TextId.リタイア);
                game.Tap(game.WaitFor<RetireDialog>().m_Retire);
                break;
        }
    }
}
