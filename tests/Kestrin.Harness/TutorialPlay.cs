using Kestrin.Content;

namespace Kestrin.Harness;

/// <summary>Following the home tutorial.</summary>
public static class TutorialPlay
{
    /// <summary>Makes this tutorial and all after it due again.</summary>
    public static void ForgetTutorials(this SaveDataStorage save, TutorialType from = default)
    {
        foreach (var type in Enum<TutorialType>.All.Where(type => type >= from))
            save.m_TutorialProgress[type] = false;
    }

    /// <summary>
    /// Makes every home tutorial due, in a language, with the coins and gear that its steps need, as after the first battle.
    /// </summary>
    /// <param name="spares">How many kinds of spare gear the bag also holds, two of each, as after a few pulls and battles: at
    /// 4 they fill the gear list's first row, and from 5 on they begin its second, so that each step's target has neighbours
    /// on every side.</param>
    public static void PrepareEveryTutorial(this SaveDataStorage save, LanguageType language, int spares = 0)
    {
        LanguageConfig.LanguageType = language;
        save.ForgetTutorials();
        save.ClearStages(1);
        save.Give(coins: 860);
        save.Give(ItemKey.WoolMittens, amount: 3);
        foreach (var spare in s_Spares.AsSpan(0, spares))
            save.Give(spare, amount: 2);
    }

    private static readonly ItemKey[] s_Spares =
    [
        ItemKey.CorkPopper, ItemKey.FeltVest, ItemKey.BigWrench, ItemKey.SparkCoil, ItemKey.PaperPlanes, ItemKey.WorkGloves,
        ItemKey.RainBoots,
    ];

    extension(HeadlessGame game)
    {
        /// <summary>Plays on until the tutorial points at something and is ready for the tap.</summary>
        public ButtonUI WaitForPointer()
        {
            var cursor = game.WaitFor<TutorialHint>(limit: 10).Require<ButtonUI>();
            game.RunFor(0.3f);
            return cursor;
        }

        public void TapPointer()
        {
            game.Tap(game.WaitForPointer());
            game.Step();
        }

        /// <summary>Plays every step of every tutorial, stopping for a look before each tap.</summary>
        public void WalkTutorials(Action<TutorialStep> look)
        {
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
                look(step);
                game.TapPointer();
            }
        }

        /// <summary>Taps wherever the hand points until this tutorial is done.</summary>
        public void FollowTutorial(TutorialType type)
        {
            while (!SaveDataStorage.Instance.m_TutorialProgress.GetOrDefault(type, false))
                game.TapPointer();
        }
    }
}
