namespace Kestrin.Engine;

/// <summary>How a flat picture stands in the world.</summary>
public enum Facing
{
    /// <summary>Towards the camera, however its object is turned.</summary>
    Billboard,

    /// <summary>Level, with its top towards the object's forward axis: a slash, a beam, a bullet.</summary>
    Flat,

    /// <summary>The same, but painted on the ground beneath everything that stands there: a glow, a scorch.</summary>
    Ground,

    /// <summary>On the ground too, but showing through whatever stands there, so that no crowd can hide it.</summary>
    Warning,

    /// <summary>In the object's xy plane, for scenes that are filmed straight on.</summary>
    Upright,
}

internal static class FacingExtensions
{
    extension(Facing facing)
    {
        public bool IsOnGround => facing is Facing.Ground or Facing.Warning;
    }
}
