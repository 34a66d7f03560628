using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>Steps that the scenarios at home share.</summary>
internal static class HomePlay
{
    /// <summary>How many of an item the player has, at all rarities.</summary>
    public static int Owned(this HeadlessGame game, ItemMasterId id) =>
        game.Save.Items.Values.Where(item => item.MasterId == id).Sum(item => item.Amount);

    public static int Owned(this HeadlessGame game, ItemKey key) => game.Owned((ItemMasterId)key);

    /// <summary>Waits for the notice, and closes it. Gives what it said.</summary>
    public static string ReadNotice(this HeadlessGame game)
    {
        var notice = game.WaitFor<NormalDialog>(limit: 30);
        game.Tap(notice.m_Buttons[0]);
        game.Settle();
        return notice.m_Sentence.Text;
    }

    public static void ConfirmPurchase(this HeadlessGame game) => game.Tap(game.WaitFor<BuyConfirmDialogUI>(limit: 5).m_BuyButton);

    /// <summary>Waits for the loading overlay to come and go.</summary>
    public static void SitOutLoading(this HeadlessGame game)
    {
        game.RunUntil(game.Shows<LoadingDialog>, limit: 2);
        game.RunUntil(() => !game.Shows<LoadingDialog>(), limit: 2);
        game.Settle();
    }
}
