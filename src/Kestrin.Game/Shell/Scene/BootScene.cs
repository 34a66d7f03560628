namespace Kestrin.Shell;

/// <summary>Prepares the process, then goes to the opening on the first launch and home on every later one.</summary>
public sealed class BootScene : Component
{
    protected override void OnCreate() => SceneSystem.Initialize();

    protected override void OnStart() => Boot().Forget();

    private static async Task Boot()
    {
        while (TryLoadData() is { } error)
        {
            Log.Exception(error, "The game's data could not be loaded");
            await LoadFailureSheet.Show(error);
            MasterData.ClearCache();
        }

        SceneInitializerBehaviour.StartServices();
        await SceneSystem.Shared.ChangeScene(await ChooseFirstScene());
    }

    /// <summary>Reads the tables and the save, and gives the reason if either can't be had just now.</summary>
    private static Exception? TryLoadData()
    {
        try
        {
            _ = MasterData.Instance;
            _ = SaveDataStorage.Instance;
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private static async Task<SceneParameter> ChooseFirstScene()
    {
        var save = SaveDataStorage.Instance;
        if (save.m_OpeningIsPlayed)
            return new HomeSceneParameter();

        // The disk's answer comes first, so that a refusal is told before the film rather than over it.
        save.m_OpeningIsPlayed = true;
        await save.SaveAsync();
        return new OpeningSceneParameter();
    }
}
