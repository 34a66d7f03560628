using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

internal static class GachaShots
{
    [Shot]
    public static void GachaMachines(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.Give(coins: 12_400, gems: 80);
            save.UnlockMachines(4);
        });
        game.OpenMachines();
        foreach (var livery in Livery.All.Reverse())
        {
            game.RunFor(1.5f);
            photographer.Snap(livery.Name.ToLowerInvariant());
            game.SwipeMachines(-1);
        }
    }

    [Shot]
    public static void GachaPull(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 2000, gems: 80));
        var page = game.OpenPlayPage();
        game.RunFor(1.5f);
        photographer.Snap("1-ready");

        game.Press(page.GachaButton.UiTransform.ScreenRect.Center);
        game.RunFor(0.4f);
        photographer.Snap("2-shake");
        game.RunFor(0.4f);
        photographer.Snap("3-out");
        game.RunFor(2.7f);
        photographer.Snap("4-held");
        game.Release(page.GachaButton.UiTransform.ScreenRect.Center);

        game.RunUntil(() => page.m_GachaResultItems.Any(slot => slot.m_Ball.Player.Current?.Animation == "open_new"));
        game.RunFor(0.6f);
        photographer.Snap("5-straining");
        game.RunFor(0.33f);
        photographer.Snap("6-burst");
    }
}
