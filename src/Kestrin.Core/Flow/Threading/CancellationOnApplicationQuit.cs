namespace Kestrin;

/// <summary>Offers a token that outlives every scene and is cancelled when the game quits.</summary>
public sealed class CancellationOnApplicationQuit : Component
{
    private static readonly PerRun<CancellationOnApplicationQuit?> s_Shared = new();

    private readonly CancelWhenDisposeTokenSource m_CancellationTokenSource = new();

    /// <summary>Null until <see cref="CreateInstance"/> has been called.</summary>
    public static CancellationOnApplicationQuit? Shared => s_Shared.Value;

    public CancellationToken CancellationToken => m_CancellationTokenSource.Token;

    public static void CreateInstance() => SharedComponents.Create<CancellationOnApplicationQuit>();

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        s_Shared.Value = this;
    }

    // Quitting is what destroys a kept object.
    protected override void OnDestroy() => m_CancellationTokenSource.Dispose();
}
