namespace Kestrin.Shell;

/// <summary>Prepares the process, then goes to the opening on the first launch and home on every later one.</summary>
public sealed class BootScene : Component
{
    protected override void OnCreate() => SceneSystem.Initialize();

    protected override void OnStart()
    {
        SceneInitializerBehaviour.StartServices();
        SceneSystem.Shared.ChangeScene(ChooseFirstScene()).Forget();
    }

    private static SceneParameter ChooseFirstScene()
    {
        var save = SaveDataStorage.Instance;
        if (save.m_OpeningIsPlayed)
            return new HomeSceneParameter();

        save.m_OpeningIsPlayed = true;
        save.Save();
        return new OpeningSceneParameter();
    }
}
