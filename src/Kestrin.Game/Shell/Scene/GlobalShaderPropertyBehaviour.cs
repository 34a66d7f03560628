/*
 * Copies the time since startup into the global shader float _UnscaledTime on every update, from a
 * single component whose own object outlives scene changes.
 */
namespace Kestrin.Shell;

/// <summary>Gives shaders a clock that runs on while the game is paused.</summary>
public sealed class GlobalShaderPropertyBehaviour : Component
{
    private static readonly PerRun<GlobalShaderPropertyBehaviour?> s_Instance = new();
    private static readonly int s_PropertyID = Shader.PropertyToId("_UnscaledTime");

    public static void Initialize()
    {
        // A repeated call keeps the living clock; one that has been destroyed is replaced.
        if (s_Instance.Value is { IsAlive: true })
            return;

        var host = new SceneObject(nameof(GlobalShaderPropertyBehaviour));
        s_Instance.Value = host.AddComponent<GlobalShaderPropertyBehaviour>();
        host.KeepAcrossScenes();
    }

    protected override void OnUpdate() => Shader.SetGlobalFloat(s_PropertyID, Time.SinceStartup);
}
