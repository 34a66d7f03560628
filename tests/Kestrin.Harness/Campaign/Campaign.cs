namespace Kestrin.Harness;

/// <summary>A bot that plays the whole game through the player's own inputs. A seed always plays out the same way.</summary>
public static class Campaign
{
    private const int MostTries = 12;

    /// <summary>It sits through adverts, for a revive and for double coins, only once a stage has beaten it twice.</summary>
    private const int AdvertsFromTry = 3;

    /// <summary>The battles from a new save to the ending, or until the first stages are cleared, each as it is played.</summary>
    /// <param name="onWin">Is given the save file with which a stage was won.</param>
    /// <param name="stages">How many stages to clear; all of them reach the ending.</param>
    /// <exception cref="ScenarioException">The game logged an error, or the bot got stuck.</exception>
    public static IEnumerable<Attempt> Play(int seed, Action<int, byte[]>? onWin = null, int stages = int.MaxValue) =>
        Play(seed, () => Pilot.Style, home => home.DoTheRounds(), AdvertsFromTry, stages, onWin);

    /// <summary>The battles of a newcomer from a new save until she has cleared the first stages. She watches no adverts.</summary>
    /// <exception cref="ScenarioException">The game logged an error, or she got stuck.</exception>
    public static IEnumerable<Attempt> PlayAsNovice(int seed, int stages) =>
        Play(seed, () => new Novice().Style, home => home.FollowTheHand(), MostTries + 1, stages, onWin: null);

    /// <summary>Plays a stage with the possessions in a save file, without moving.</summary>
    public static Attempt StandStill(int stage, byte[] save, int seed)
    {
        using var game = HeadlessGame.InBattle(stage, _ =>
        {
            File.WriteAllBytes(Path.Combine(PlayerFolders.Data, "save_data.bytes"), save);
            SaveDataStorage.Forget();
        }, seed);
        return Attempt.Play(game, moves: false);
    }

    /// <summary>Plays a stage with nothing but the weapon of a new game.</summary>
    public static Attempt GoUnequipped(int stage, int seed)
    {
        using var game = HeadlessGame.InBattle(stage, seed: seed);
        return Attempt.Play(game);
    }

    /// <param name="style">Made anew for each battle.</param>
    /// <param name="stages">How many stages to clear; all of them reach the ending.</param>
    private static IEnumerable<Attempt> Play(
        int seed, Func<Playstyle> style, Action<Housekeeper> atHome, int advertsFromTry, int stages, Action<int, byte[]>? onWin)
    {
        using var game = HeadlessGame.NewGame(seed: seed);
        var home = new Housekeeper(game);
        for (var tries = 1; tries <= MostTries; tries++)
        {
            game.WaitFor<GameScene>();
            var save = File.ReadAllBytes(game.SaveFile);
            var attempt = Attempt.Play(game, revives: tries >= advertsFromTry, style: style());
            yield return attempt;

            if (attempt.Cleared)
            {
                tries = 0;
                onWin?.Invoke(attempt.Stage, save);
            }

            LeaveTheResult(game, doubles: tries + 1 >= advertsFromTry);
            if (game.Save.Stages.Values.Take(stages).All(stage => stage.IsClear))
            {
                if (game.Save.Stages.Values.All(stage => stage.IsClear))
                    game.WaitFor<EndrollPage>();
                yield break;
            }

            atHome(home);
            home.SetOut();
        }

        throw new ScenarioException($"A stage was lost {MostTries} times.");
    }

    private static void LeaveTheResult(HeadlessGame game, bool doubles)
    {
        var result = game.WaitFor<ResultDialog>();
        game.Tap(doubles ? result.m_RewqardDouble : result.m_Back);
        if (!doubles)
            return;

        game.Tap(game.WaitFor<RewardUpDialog>().m_Ad);
        game.WaitFor<RewardUpResultDialog>();
        game.Tap(TextId.OK);
    }
}
