/*
 * Checks what follows the hero's fall. Fall brings up the ReviveDialog, and from there gems or an
 * advert lead back to the battle, while a refusal or the end of the countdown leads to the
 * ResultDialog. Broke empties the purse beforehand, so that the paid button opens the gem shop
 * instead.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void Gems_revive_her_once_and_the_second_fall_ends_the_battle()
    {
        using var game = HeadlessGame.InBattle(prepare: save => save.Give(gems: 100));
        var gems = game.Save.Gem;

        game.Tap(Fall(game).m_Paid);

        // Time moving again is the sign that the revival is over, so her life and gauge are read
        // only then.
        game.RunUntil(() => Time.Scale > 0, limit: 1);
        Assert.Equal(1, game.Hero.NormalizedLife);
        Assert.Contains(Scenes.FindAll<CharaGaugeUI>(), gauge => gauge.m_Target == game.Hero);
        game.FellHero();
        game.WaitFor<ResultDialog>(limit: 1);
        // The relaunch makes the balance come from what was saved, and one price must be missing
        // from it, not two.
        game.Relaunch();
        Assert.Equal(gems - ConstantsKey.revive_gem_cost.Int(), game.Save.Gem);
    }

    [Theory]
    [InlineData(TextId.リトライ, true)]
    [InlineData(TextId.とじる, false)]
    public void An_advert_that_fails_may_be_tried_again(TextId answer, bool revives)
    {
        using var game = HeadlessGame.InBattle();
        Services.Scripted.Ads.Completion = AdCompletion.Skipped;
        game.Tap(Fall(game).m_Ad);
        game.WaitFor<NormalDialog>();
        // The advert would succeed from here on, so only the player's answer decides between the
        // two rows.
        Services.Scripted.Ads.Completion = AdCompletion.Completed;

        game.Tap(answer);

        game.RunUntil(() => !game.Hero.IsDead || game.Shows<ResultDialog>(), limit: 5);
        Assert.Equal(revives, !game.Hero.IsDead);
    }

    [Fact]
    public void The_countdown_stands_still_in_the_gem_shop_and_running_out_declines()
    {
        using var game = HeadlessGame.InBattle(prepare: Broke);
        var offer = Fall(game);
        game.RunUntil(() => offer.m_Count.Text == "4");

        game.Tap(offer.m_Paid);
        var shop = game.WaitFor<IngameGemShopDialog>();
        game.RunFor(30);
        Assert.Equal("4", offer.m_Count.Text);
        game.Tap(shop.m_CloseButton);
        // Thirty seconds in the shop cost nothing: four seconds after it closes the offer still
        // stands, and it runs out within the next 1.5.
        game.RunFor(4);
        Assert.False(offer.IsDismissed);

        game.WaitFor<ResultDialog>(limit: 1.5f);
    }

    [Fact]
    public void The_gem_button_is_dead_while_the_dialog_closes()
    {
        using var game = HeadlessGame.InBattle(prepare: Broke);
        var offer = Fall(game);
        game.Tap(offer.m_Ad);
        game.RunUntil(() => offer.IsDismissed);

        // The listener is called directly because the dialog is already dismissed. With no gems a
        // live button would open the shop, which the empty page below rules out.
        offer.m_Paid.ForceInvokeTapListener();

        game.RunFor(2);
        Assert.Null(game.Pages.CurrentPage);
        Assert.Equal(1, Time.Scale);
    }

    private static void Broke(SaveDataStorage save) => save.Give(gems: -SaveDataRuntime.Instance.Gem);

    private static ReviveDialog Fall(HeadlessGame game)
    {
        game.FellHero();
        return game.WaitFor<ReviveDialog>();
    }
}
