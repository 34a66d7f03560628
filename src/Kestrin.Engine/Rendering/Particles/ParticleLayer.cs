namespace Kestrin.Engine;

/// <summary>A value that each particle draws for itself. Write one number, or a pair such as <c>(0.3f, 0.5f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float fraction) => Min + (Max - Min) * fraction;
}

/// <summary>The directions in which particles leave.</summary>
public enum EmitShape
{
    Sphere,

    /// <summary>Level, in any direction.</summary>
    Ring,

    /// <summary>Within the layer's spread of straight up.</summary>
    Fountain,

    /// <summary>Within the layer's spread of the emitter's forward axis.</summary>
    Jet,
}

/// <summary>One kind of particle in an effect. Lengths are in the emitter's units, times in seconds and angles in degrees.</summary>
public sealed record ParticleLayer
{
    /// <summary>What a particle looks like, unless it is a <see cref="Mesh"/>.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>A solid that tumbles. It can't fade: shrink it with <see cref="SizeOverLife"/>.</summary>
    public Mesh? Mesh { get; init; }

    public Facing Facing { get; init; }
    public BlendMode Blend { get; init; }

    /// <summary>How many appear at once, at the start of every cycle.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear per second while the effect lasts.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }
    public Between Lifetime { get; init; } = 0.5f;

    public EmitShape Shape { get; init; }
    public float Spread { get; init; } = 30;
    public Vector3 Offset { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Between Radius { get; init; }

    public Between Speed { get; init; }

    /// <summary>The rate at which the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; below 0, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed with which a falling particle leaves the ground again; without one it falls through.</summary>
    public float? Bounce { get; init; }

    /// <summary>Whether particles stay where they were born when the emitter moves on, as smoke does.</summary>
    public bool LeftBehind { get; init; }

    /// <summary>A sprite's width, or a mesh's scale.</summary>
    public Between Size { get; init; } = 1;

    public Curve? SizeOverLife { get; init; }
    public Between Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>Above 0, a sprite's top points the way it flies, and it grows by the distance flown in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Gradient? ColorOverLife { get; init; }

    /// <summary>How far from the emitter any of a particle can get.</summary>
    internal float Reach =>
        Offset.Length() + Radius.Max + Math.Max(Math.Abs(Speed.Min), Math.Abs(Speed.Max)) * (Lifetime.Max + Streak)
        + Math.Abs(Gravity) * Lifetime.Max * Lifetime.Max / 2 + 2 * Size.Max * (Mesh?.Reach ?? 1);
}
