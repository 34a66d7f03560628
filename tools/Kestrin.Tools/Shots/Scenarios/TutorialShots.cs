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
        foreach (var step in TutorialStep.All)
        {
            if (step is { Type: TutorialType.自動装備, Index: 0 })
            {
                game.CollectPrizes();
                game.Tap(TextId.もどる);
            }
            else if (step.Type == TutorialType.簡易アチーブメント)
            {
                game.Tap(game.Find<EquipmentDialogUI>().m_BackButton!);
                game.Open(RootPages.クエスト);
            }

            game.WaitForPointer();
            photographer.Snap($"{(int)step.Type}-{step.Index}");
            game.TapPointer();
        }
    }
}
