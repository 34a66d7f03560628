namespace Kestrin.Shell;

/// <summary>Prepares the process, then goes to the opening on the first launch and home on every later one.</summary>
public sealed class BootScene : Component
{
    private static readonly PerRun<bool> s_IsReading = new(() => true);

    /// <summary>
    /// Whether the boot is still reading the game's data and the player's folder: until the sheet that says why it can't,
    /// or the change to the first scene, begins.
    /// </summary>
    public static bool IsReading => s_IsReading.Value;

    protected override void OnCreate() => SceneSystem.Initialize();

    protected override void OnStart() => Boot().Forget();

    /// <summary>
    /// The player's folder is read on the disk thread while the frames show the title, so that a slow disk never leaves the
    /// window black; after a second the note about the disk comes over it.
    /// </summary>
    private static async Task Boot()
    {
        s_IsReading.Value = true;

        // The first frame puts the title on the screen before anything is read.
        await Wait.NextFrame();
        while (await TryLoadData() is { } error)
        {
            s_IsReading.Value = false;
            Log.Exception(error, "The game's data could not be loaded");
            await LoadFailureSheet.Show(error);
            MasterData.ClearCache();
            s_IsReading.Value = true;
        }

        SceneInitializerBehaviour.StartServices();
        var first = SceneSystem.Shared.ChangeScene(await ChooseFirstScene());
        s_IsReading.Value = false;
        await first;
    }

    /// <summary>Reads the tables, the preferences and the save, and gives the reason if any of them can't be had just now.</summary>
    private static async Task<Exception?> TryLoadData()
    {
        try
        {
            // The tables come with the game, and the note about a slow disk needs them for its words.
            _ = MasterData.Instance;
            await Preferences.ReadAhead();
            await SaveDataStorage.ReadAhead();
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
        save.m_FirstBattleHint = FirstBattleHint.Move;
        await save.SaveAsync();
        return new OpeningSceneParameter();
    }
}
