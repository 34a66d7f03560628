namespace Kestrin.Shell;

/// <summary>The initializer of a scene that takes a <typeparamref name="TParameter"/>.</summary>
public abstract class SceneInitializer<TParameter> : SceneInitializerBehaviour where TParameter : SceneParameter
{
    public TParameter? m_DebugBootParameter;
    public BootMode m_DebugBootMode;

    public override Task InitializeScene(SceneParameter parameter, CancellationToken cancellationToken) =>
        InitializeSceneInternal((TParameter)parameter, cancellationToken);

    /// <summary>An override awaits this first, then starts the scene's main routine without awaiting it.</summary>
    protected virtual Task InitializeSceneInternal(TParameter parameter, CancellationToken cancellationToken) =>
        AnalyticsServiceController.Initialize(SaveDataStorage.Instance);
}

/// <summary>A designer's note of how a scene should start when it is opened directly.</summary>
public enum BootMode
{
    ThrowException = 0,
    UseDebugBootParameter = 1,
    UsePreviousTransition = 2,
}
