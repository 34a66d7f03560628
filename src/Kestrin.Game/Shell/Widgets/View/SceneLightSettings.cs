/*
 * Copies eight values between its fields and RenderSettings.Current: OnStart loads them into the
 * scene, and SaveLightingSettings goes the other way, overwriting the fields.
 */
namespace Kestrin.Shell;

/// <summary>Gives the scene its ambient light, shadow colour and fog when it starts.</summary>
public sealed class SceneLightSettings : Component
{
    public Color ambientColor;
    public Color realtimeShadowColor;
    public bool fogEnabled;
    public Color fogColor;
    public FogMode fogMode;
    public float fogDensity;
    public float fogStartDistance;
    public float fogEndDistance;

    /// <summary>
    /// Copies the values once per call, so a field changed after OnStart reaches the scene only
    /// when this is called again.
    /// </summary>
    public void LoadLightingSettings()
    {
        var scene = RenderSettings.Current;
        scene.AmbientColor = ambientColor;
        scene.ShadowColor = realtimeShadowColor;
        scene.FogEnabled = fogEnabled;
        scene.FogColor = fogColor;
        scene.FogMode = fogMode;
        scene.FogDensity = fogDensity;
        scene.FogStartDistance = fogStartDistance;
        scene.FogEndDistance = fogEndDistance;
    }

    /// <summary>
    /// A setting added here needs its line in LoadLightingSettings too, or its saved value would
    /// not be put back.
    /// </summary>
    public void SaveLightingSettings()
    {
        var scene = RenderSettings.Current;
        ambientColor = scene.AmbientColor;
        realtimeShadowColor = scene.ShadowColor;
        fogEnabled = scene.FogEnabled;
        fogColor = scene.FogColor;
        fogMode = scene.FogMode;
        fogDensity = scene.FogDensity;
        fogStartDistance = scene.FogStartDistance;
        fogEndDistance = scene.FogEndDistance;
    }

    protected override void OnStart() => LoadLightingSettings();
}
