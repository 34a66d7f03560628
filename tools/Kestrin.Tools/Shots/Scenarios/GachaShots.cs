/*
 * Photographs the prize machines: choosing one, pulling, running out of coins and unlocking the
 * next. Each shot starts at home with a save that holds just what its story needs, then drives the
 * page by touch. Numbered names keep a shot's pictures in the order in which they happen.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

internal static class GachaShots
{
    [Shot]
    public static void Machines(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.Give(coins: 12_400, gems: 80);
            save.UnlockMachines(4);
        });
        game.OpenMachines();
        // The names come from this list and not from the screen, so the page has to open on the
        // last livery for them to match. Each swipe by -1 then goes one machine back.
        foreach (var livery in Livery.All.Reverse())
        {
            game.RunFor(1.5f);
            photographer.Snap(livery.Name.ToLowerInvariant());
            game.SwipeMachines(-1);
        }
    }

    [Shot]
    public static void Pull(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 2000, gems: 80));
        var page = game.OpenPlayPage();
        game.RunFor(1.5f);
        photographer.Snap("1-ready");

        // The button stays pressed until the release below, with pictures 0.4, 0.8 and 3.5 seconds
        // into the hold.
        game.Press(page.GachaButton.UiTransform.ScreenRect.Center);
        game.RunFor(0.4f);
        photographer.Snap("2-shake");
        game.RunFor(0.4f);
        photographer.Snap("3-out");
        game.RunFor(2.7f);
        photographer.Snap("4-held");
        game.Release(page.GachaButton.UiTransform.ScreenRect.Center);

        // Waits for the animation itself, not for a fixed time, so the next two pictures fall 0.6
        // and 0.93 seconds after it is noticed. A ball with no current animation gives null and
        // does not match.
        game.RunUntil(() => page.m_GachaResultItems.Any(slot => slot.m_Ball.Player.Current?.Animation == "open_new"));
        game.RunFor(0.6f);
        photographer.Snap("5-straining");
        game.RunFor(0.33f);
        photographer.Snap("6-burst");
        game.WaitFor<EquipmentDialogUI>();
        game.RunFor(0.5f);
        photographer.Snap("7-new-item");
        // The prizes have to be cleared away before the machine can be held again for the bag.
        game.CollectPrizes();

        game.Hold(page.GachaButton, 2.5f);
        game.RunUntil(() => page.IsBagVacuuming);
        game.RunFor(0.4f);
        photographer.Snap("8-bag");
    }

    [Shot]
    public static void RarePrize(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.Give(coins: 24_000);
            save.UnlockMachines(4);
        });
        var page = game.OpenPlayPage();
        game.Hold(page.GachaButton, 3.6f);
        photographer.Snap("1-held");
        game.WaitFor<EquipmentDialogUI>();
        game.RunFor(0.5f);
        photographer.Snap("2-new-item");
    }

    [Shot]
    public static void OutOfCoins(Photographer photographer)
    {
        // The 40 coins are meant to fall short, so holding the button brings a toast and then a
        // dialog instead of a prize.
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 40, gems: 80));
        var page = game.OpenPlayPage();
        game.Hold(page.GachaButton, 1);
        photographer.Snap("1-toast");
        game.WaitFor<NormalDialog>();
        photographer.Snap("2-offer");
        game.Tap(TextId.OK);
        game.RunFor(2);
        photographer.Snap("3-gems");
    }

    [Shot]
    public static void Unlocking(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save => save.Give(gems: 80));
        game.OpenMachines();
        game.SwipeMachines(1);
        photographer.Snap("1-locked");

        // Given to the running game's save after the first picture, so one visit shows the machine
        // both out of reach and affordable.
        SaveDataStorage.Instance.Give(gachaPoints: 55);
        var button = game.OpenMachines().GachaPlayButton;
        game.RunFor(0.5f);
        photographer.Snap("2-affordable");
        game.Tap(button);
        game.Settle();
        photographer.Snap("3-confirm");
        game.Tap(TextId.OK);
        game.RunFor(4);
        photographer.Snap("4-waiting");
        // The same button now opens another dialog, since the unlocking confirmed above is under
        // way.
        game.Tap(button);
        game.Settle();
        photographer.Snap("5-speed-up");
    }
}
