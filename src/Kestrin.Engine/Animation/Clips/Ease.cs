namespace Kestrin.Engine;

/// <summary>How a value travels to a key from the key before it.</summary>
public enum Ease
{
    /// <summary>Leaves and arrives gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed, like something falling.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,

    /// <summary>Draws back a little before it goes.</summary>
    InBack,

    /// <summary>Overshoots a little and returns.</summary>
    OutBack,

    /// <summary>Overshoots and wobbles to rest.</summary>
    Spring,

    /// <summary>Arrives and rebounds like a dropped ball.</summary>
    Bounce,

    /// <summary>Holds the earlier value, then jumps.</summary>
    Step,
}

public static class EaseExtensions
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered when <paramref name="t"/> of the time (0 to 1) has passed.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.Spring => 1 - MathF.Pow(1 - t, 4) * float.CosPi(5 * t),
        Ease.Bounce => 1 - (1 - t) * (1 - t) * MathF.Abs(float.CosPi(3.5f * MathF.Pow(t, 1.5f))),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
