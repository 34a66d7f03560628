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

        /// <summary>Taps wherever the hand points until this tutorial is done.</summary>
        public void FollowTutorial(TutorialType type)
        {
            while (!SaveDataStorage.Instance.m_TutorialProgress.GetOrDefault(type, false))
                game.TapPointer();
        }
    }
}
