using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

internal static class TutorialShots
{
    [Shot]
    public static void Steps(Photographer photographer)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            save.ForgetTutorials();
            save.ClearStages(1);
            save.Give(coins: 860);
            save.Give(ItemKey.WoolMittens, amount: 3);
        });
        game.WalkTutorials(step => photographer.Snap($"{(int)step.Type}-{step.Index}"));
    }
}
