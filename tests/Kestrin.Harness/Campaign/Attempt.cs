namespace Kestrin.Harness;

/// <summary>How one battle went.</summary>
/// <param name="FirstLevelUp">The stage clock's reading when experience first earned a level.</param>
/// <param name="Wounds">All the damage that she took, in whole lives.</param>
public sealed record Attempt(
    int Stage, bool Cleared, float Seconds, int Level, int Kills, int PeakEnemies, int Coins, float FirstLevelUp, float BossSeconds,
    float Wounds, BattleStats Hero)
{
    /// <summary>Plays the stage that is starting up to its result dialog.</summary>
    /// <param name="moves">False for a hero who stands still, though she takes her upgrades.</param>
    /// <param name="revives">Whether she watches an advert to get back up.</param>
    /// <param name="style">The bot's unless told.</param>
    public static Attempt Play(HeadlessGame game, bool moves = true, bool revives = false, Playstyle? style = null)
    {
        style ??= Pilot.Style;
        game.WaitFor<GameScene>();
        var (pages, hero) = (game.Pages, game.Hero);
        var (peak, firstLevelUp, bossSeconds, wounds, life) = (0, float.NaN, 0f, 0f, 1f);
        using var watch = hero.OnNormalizedLifeChanged.Subscribe(now => (wounds, life) = (wounds + MathF.Max(0, life - now), now));
        while (pages.CurrentPage is not ResultDialog)
        {
            if (pages.CurrentPage is UpgradeChoiceDialog or SupplyBoxUpgradeDialog)
            {
                firstLevelUp = float.IsNaN(firstLevelUp) && hero.Pocket.CurrentKillCount > 0 ? GameTime.time : firstLevelUp;
                game.TakeUpgrade(style.ChooseCard);
            }
            else if (pages.CurrentPage is ReviveDialog revive)
            {
                game.Tap(revives ? revive.m_Ad : revive.m_Close);
                game.Settle();
            }
            else
            {
                game.Steer(moves ? style.ChooseWay(hero) : Vector2.Zero);
                game.Step(style.FramesPerDecision);
                peak = Math.Max(peak, EnemyPool.All.Count);
                bossSeconds += Singleton.Physics.LimitedArea is null ? 0 : style.FramesPerDecision * Time.DeltaTime;
                if (bossSeconds > 900)
                    throw new ScenarioException("The boss fight doesn't end.");
            }
        }

        game.Steer(Vector2.Zero);
        var result = game.Result;
        return new Attempt((int)result.Stage.Id, result.IsClear, result.Time, hero.SkillBag.SkillBagLevel, result.m_Kills, peak,
            result.m_Coins, firstLevelUp, bossSeconds, wounds, new BattleStats(hero.MaxLife, hero.AttackPoint));
    }
}
