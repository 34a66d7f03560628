namespace Kestrin.Harness;

/// <summary>What a player does in a battle, and a few short cuts to moments that would take a while to play to.</summary>
public static class BattlePlay
{
    /// <summary>How near an enemy may come before the steering backs away from it.</summary>
    private const float Comfort = 5;

    extension(HeadlessGame game)
    {
        public PlayerBehaviour Hero => Singleton.Me;

        /// <summary>How the stage ended.</summary>
        public GameResult Result => game.Find<GameScene>().Result ?? throw new ScenarioException("The stage has not ended.");

        /// <summary>Dodges, gathers and takes upgrades until the condition holds, then lets go of the keys.</summary>
        /// <param name="pick">Chooses among a level-up's cards; without it, new skills come first.</param>
        public void PlayUntil(Func<bool> condition, float limit = 600, Func<UpgradeChoiceUI[], UpgradeChoiceUI>? pick = null)
        {
            var pages = game.Pages;
            game.RunUntil(
                () =>
                {
                    if (condition())
                        return true;
                    if (pages.CurrentPage is UpgradeChoiceDialog or SupplyBoxUpgradeDialog)
                        game.TakeUpgrade(pick);
                    else if (Time.FrameCount % 6 == 0)
                        game.Steer(BestWay(game.Hero));
                    return false;
                },
                limit, "the battle to get that far");
            game.Steer(Vector2.Zero);
        }

        /// <summary>Like <see cref="PlayUntil"/>, but by the pointer alone: it drags the stick, and lets go to tap a card.</summary>
        public void PlayByStickUntil(Func<bool> condition, float limit = 600)
        {
            var (pages, grip) = (game.Pages, Screen.Size * new Vector2(0.5f, 0.25f));
            game.RunUntil(
                () =>
                {
                    if (condition())
                        return true;
                    if (pages.CurrentPage is UpgradeChoiceDialog or SupplyBoxUpgradeDialog)
                    {
                        game.Release(grip);
                        game.TakeUpgrade();
                    }
                    else if (!Input.PointerHeld)
                        game.Press(grip);
                    else if (Time.FrameCount % 6 == 0)
                        game.Host.Input.MovePointer(grip + BestWay(game.Hero).Normalized * Screen.Width / 5);
                    return false;
                },
                limit, "the battle to get that far");
            game.Release(grip);
        }

        /// <summary>Answers the level-up, find or supply box that is open, or else the next one.</summary>
        public void TakeUpgrade(Func<UpgradeChoiceUI[], UpgradeChoiceUI>? pick = null)
        {
            var pages = game.Pages;
            game.RunUntil(() => pages.CurrentPage is UpgradeChoiceDialog or SupplyBoxUpgradeDialog);
            game.Settle();
            var page = pages.CurrentPage!;
            if (page is UpgradeChoiceDialog dialog && dialog.m_Title.Text == TextId.インゲーム_レベルアップ.GetText())
                game.Tap((pick ?? NewSkillFirst)(dialog.m_Choices).Button);
            else
                game.Click(Screen.Size / 2);
            game.RunUntil(() => page.IsDismissed, limit: 10);
        }

        /// <summary>Heals every wound of the hero's at once. Were she invincible, enemies would not attack her.</summary>
        public void ShieldHero()
        {
            var hero = game.Hero;
            hero.OnNormalizedLifeChanged.Subscribe(life =>
            {
                if (life < 1)
                    hero.CurrentLife = hero.MaxLife;
            });
        }

        public void FellHero()
        {
            game.Hero.CurrentLife = 0;
            game.Hero.Death(destroyerCharaId: null);
        }

        /// <summary>Moves the stage clock on. Every event that is then due starts at once.</summary>
        public void SkipTo(float stageSeconds) => GameTime.AddSeconds(stageSeconds - GameTime.time);
    }

    private static UpgradeChoiceUI NewSkillFirst(UpgradeChoiceUI[] cards) =>
        cards.FirstOrDefault(card => card.Choice.IsNewSkill)
        ?? cards.FirstOrDefault(card => card.Choice.UpgradeLevel.HasValue)
        ?? cards[0];

    /// <summary>Away from whoever is close, sidestepping as it goes, and otherwise to the boss or the nearest drop.</summary>
    private static Vector2 BestWay(PlayerBehaviour hero)
    {
        var away = Vector2.Zero;
        foreach (var enemy in EnemyPool.All)
            away -= hero.GetVectorTo(enemy).Normalized * MathF.Max(0, 1 - hero.GetSurfaceDistance(enemy) / Comfort).Square();

        var goals = Singleton.Physics.LimitedArea is null
            ? DropPool.All.Select(drop => drop.Transform.Position.XZ)
            : EnemyPool.All.Where(enemy => enemy.SpecialTag == SpecialCharacterTag.Boss).Select(boss => boss.position2d);
        var toGoal = goals.Select(goal => goal - hero.position2d).DefaultIfEmpty().MinBy(way => way.LengthSquared());
        return 3 * away + away.Perpendicular + toGoal.Normalized;
    }
}
