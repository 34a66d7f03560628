namespace Kestrin.Shell;

/// <summary>The one component of a scene that <see cref="SceneSystem"/> hands the scene's parameter to.</summary>
public abstract class SceneInitializerBehaviour : Component, IDisposable
{
    /// <summary>Ends when the scene is ready, not when its main routine is over.</summary>
    public abstract Task InitializeScene(SceneParameter parameter, CancellationToken cancellationToken);

    /// <summary>Called when the change to the next scene begins.</summary>
    public virtual void Dispose() { }

    /// <summary>Connects the attribution service, unless that is done, and applies the player's frame rate and volumes.</summary>
    internal static void StartServices()
    {
        Time.TargetFrameRate = ConfigPreference.Instance.TargetFrameRate;
        _ = AttributionController.Instance;
        SoundSystem.Initialize(GeneralSettings.Shared.m_AudioMixer, ConfigPreference.Instance);
    }

    protected override void OnStart() => StartServices();

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;

        CachedApplicationPath.Init();
        AttributionController.Instance.Connect();
    }
}
