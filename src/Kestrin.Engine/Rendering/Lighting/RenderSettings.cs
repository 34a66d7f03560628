using System.Runtime.CompilerServices;

namespace Kestrin.Engine;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>The shade and the fog of one scene.</summary>
public sealed class RenderSettings
{
    private static readonly ConditionalWeakTable<Scene, RenderSettings> s_OfScene = [];

    /// <summary>Those of the active scene.</summary>
    public static RenderSettings Current => s_OfScene.GetOrCreateValue(Scenes.Active);

    /// <summary>Multiplies the paint wherever the sun doesn't reach.</summary>
    public Color AmbientColor { get; set; } = new(0.6f, 0.57f, 0.76f);

    /// <summary>The colour of the blob shadows. Alpha is their strength.</summary>
    public Color ShadowColor { get; set; } = new(0.12f, 0.1f, 0.23f, 0.32f);

    public bool FogEnabled { get; set; }
    public Color FogColor { get; set; } = Color.Gray;
    public FogMode FogMode { get; set; }

    /// <summary>For the exponential modes, per world unit.</summary>
    public float FogDensity { get; set; } = 0.01f;

    /// <summary>For the linear mode, in world units ahead of the camera.</summary>
    public float FogStartDistance { get; set; }

    public float FogEndDistance { get; set; } = 100;

    internal void CopyTo(RenderSettings copy)
    {
        (copy.AmbientColor, copy.ShadowColor, copy.FogEnabled, copy.FogColor) = (AmbientColor, ShadowColor, FogEnabled, FogColor);
        (copy.FogMode, copy.FogDensity, copy.FogStartDistance, copy.FogEndDistance) = (FogMode, FogDensity, FogStartDistance, FogEndDistance);
    }
}
