/*
 * Plays scripted battles without a window and photographs them at chosen moments. Each shot method
 * starts a game of its own and disposes of it at the end, so shots do not depend on one another.
 * Within a method the order matters, since one battle runs on from picture to picture and each
 * wait starts from the state the last step left. Warns and WellEquipped give the shots a common
 * way to wait for a banner and to arm the hero.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>A battle's moments and every dialog that can open in one.</summary>
internal static class BattleShots
{
    /// <summary>
    /// The pointer is pressed, dragged by 60 on both axes and not released, so the picture catches
    /// the battle in the middle of a drag.
    /// </summary>
    [Shot]
    public static void Early(Photographer photographer)
    {
        using var game = HeadlessGame.InBattle();
        game.PlayUntil(() => GameTime.time > 20);
        game.Press(new Vector2(720, 420));
        game.Host.Input.MovePointer(new Vector2(780, 480));
        game.RunFor(0.2f);
        photographer.Snap();
    }

    /// <summary>
    /// Follows one battle from the swarm's warning to the boss and then the pause dialog. The
    /// shield is there to keep the hero alive that long.
    /// </summary>
    [Shot]
    public static void ToBoss(Photographer photographer)
    {
        using var game = HeadlessGame.InBattle(stage: 3, WellEquipped);
        game.ShieldHero();
        game.PlayUntil(() => Warns(CutinType.群れ接近中));
        // The wait above ends as soon as the banner exists; this gives it time to come into view.
        game.RunFor(0.7f);
        photographer.Snap("swarm");
        // Stops at whichever comes first, so that a boss who arrives before 130 seconds is not
        // played past while the next step still has his warning to wait for.
        game.PlayUntil(() => GameTime.time > 130 || Warns(CutinType.ボス接近中));
        photographer.Snap("crowded");
        game.PlayUntil(() => Warns(CutinType.ボス接近中));
        game.RunFor(0.7f);
        photographer.Snap("warning");
        // Waits until the boss has lost more than 30% of his life, so that he is well into the
        // fight.
        game.PlayUntil(() => EnemyPool.All.Any(enemy => enemy is { SpecialTag: SpecialCharacterTag.Boss, NormalizedLife: < 0.7f }));
        photographer.Snap("boss");
        // A page such as the level-up cards may have stopped the battle. The pause button is
        // tapped only once no page is open and time runs again.
        game.PlayUntil(() => game.Pages.CurrentPage is null && Time.Scale > 0);
        game.Tap(Singleton.HUD.m_PauseButton);
        game.RunFor(0.5f);
        photographer.Snap("pause");
    }

    /// <summary>A swarm's warning that the level-up cards broke into, shown again in full once a card is picked.</summary>
    [Shot]
    public static void WarningAfterCard(Photographer photographer)
    {
        using var game = HeadlessGame.InBattle(prepare: WellEquipped);
        game.ShieldHero();
        game.PlayUntil(() => Warns(CutinType.群れ接近中));
        game.RunFor(0.5f);
        // Gives the experience of a whole level, which is enough to level up whatever the hero had
        // gathered, so the cards open while the banner is showing.
        game.Hero.Pocket.ExpInc(game.Hero.SkillBag.SkillNextLevelUpExp);
        game.TakeUpgrade();
        // Warns is false for a banner that waits out a pause, so this holds only when the warning
        // is really back.
        game.RunUntil(() => Warns(CutinType.群れ接近中), limit: 1);
        game.RunFor(0.7f);
        photographer.Snap();
    }

    /// <summary>The later chapters at their thickest: the hero and every threat must still stand out.</summary>
    [Shot]
    public static void Crowds(Photographer photographer)
    {
        ItemKey[] kit =
        [
            ItemKey.StarWand, ItemKey.JackBomb, ItemKey.BottleRocket, ItemKey.VoltShears, ItemKey.SteamKettle, ItemKey.ThunderKey,
        ];
        // Higher stages get higher item levels. A new battle starts for each pair, and the one
        // before it is disposed of at the end of its round.
        foreach (var (stage, level) in new[] { (9, 1), (14, 12), (19, 30) })
        {
            using var game = HeadlessGame.InBattle(stage, save =>
            {
                foreach (var item in kit)
                    save.Give(item, RarityMasterId.SR, level, equip: true);
            });
            game.ShieldHero();
            // Both times are reached in the same battle, so they must stay in ascending order.
            foreach (var seconds in (int[])[90, 150])
            {
                // A page open at that moment would cover the crowd, so the picture waits for it to
                // close. The first one is named "stage-09-at-090".
                game.PlayUntil(() => GameTime.time > seconds && game.Pages.CurrentPage is null);
                photographer.Snap($"stage-{stage:00}-at-{seconds:000}");
            }
        }
    }

    [Shot]
    public static void Upgrades(Photographer photographer)
    {
        using var game = HeadlessGame.InBattle(prepare: WellEquipped);
        var bag = game.Hero.SkillBag;
        // The array fixes the four skills before the first is learned, as learning one can change
        // which still count as new.
        foreach (var skill in bag.GetAvailableNewSkills().Take(4).ToArray())
            skill.ExecuteUpgrade();
        bag.Notify();

        // One choice of each kind: a new skill, an upgrade and an item. First throws on an empty
        // list, so the skills learned above must leave something to upgrade.
        ISkillUpgradeChoice[] choices =
            [bag.GetAvailableNewSkills().First(), bag.GetAvailableSkillUpgrades().First(), new IngameItemChoice(IngameItemType.Heart)];
        // The task is not awaited, because the dialog can only move on while the lines below run
        // the game.
        game.Pages.PageGenerator.ShowUpgradeSelection(choices).Forget();
        game.RunFor(0.5f);
        photographer.Snap("choice");
        game.TakeUpgrade();

        bag.ShowUpgradeConfirm([bag.GetAvailableSkillUpgrades().Last()]).Forget();
        game.WaitFor<UpgradeChoiceDialog>();
        game.RunFor(0.3f);
        photographer.Snap("found");
        game.TakeUpgrade();

        bag.ShowOpenSupplyBox(3).Forget();
        game.WaitFor<SupplyBoxUpgradeDialog>();
        photographer.Snap("box");
        game.Click(Screen.Size / 2);
        game.RunFor(2);
        photographer.Snap("box-open");
    }

    [Shot]
    public static void Lost(Photographer photographer)
    {
        using var game = HeadlessGame.InBattle();
        game.PlayUntil(() => GameTime.time > 35 && Time.Scale > 0);
        game.Tap(Singleton.HUD.m_PauseButton);
        game.Tap(TextId.リタイア);
        game.RunFor(0.5f);
        photographer.Snap("retire");
        // Backs out of retiring and resumes, so that the same battle can go on to be lost.
        game.Tap(TextId.キャンセル);
        game.Tap(TextId.再開);

        game.FellHero();
        var revive = game.WaitFor<ReviveDialog>();
        game.RunFor(2.5f);
        photographer.Snap("revive");
        game.Tap(revive.m_Close);
        game.WaitFor<ResultDialog>();
        game.RunFor(1.2f);
        photographer.Snap("result");
    }

    [Shot]
    public static void Won(Photographer photographer)
    {
        // The gems are for the offer at the end, which is taken with its gem button.
        using var game = HeadlessGame.InBattle(prepare: save => save.Give(gems: 1250));
        game.ShieldHero();
        game.Hero.Pocket.AddItem(PreparedSaves.Item(ItemKey.WoolMittens));
        game.Hero.Pocket.AddItem(PreparedSaves.Item(ItemKey.YoYo));
        game.PlayUntil(() => game.Pages.CurrentPage is ResultDialog);
        game.RunFor(1.5f);
        photographer.Snap("result");
        game.Tap(TextId.報酬アップ);
        var offer = game.WaitFor<RewardUpDialog>();
        photographer.Snap("offer");
        game.Tap(offer.m_Gem);
        game.WaitFor<RewardUpResultDialog>();
        photographer.Snap("doubled");
    }

    /// <summary>Whether such a banner is on screen. One that waits for a pause to end is not.</summary>
    private static bool Warns(CutinType type) => Scenes.FindAll<Cutin>().Exists(banner => banner.m_カットインタイプ == type);

    /// <summary>
    /// Runs on the save before the battle starts. Rarity and level are left at the defaults of
    /// Give.
    /// </summary>
    private static void WellEquipped(SaveDataStorage save)
    {
        ItemKey[] kit = [ItemKey.YoYo, ItemKey.PaperPlanes, ItemKey.CogOrbit, ItemKey.StaticHalo, ItemKey.TinOwl, ItemKey.BlockRain];
        foreach (var item in kit)
            save.Give(item, equip: true);
    }
}
