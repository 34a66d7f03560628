namespace Kestrin.Engine;

/// <summary>
/// Writes an <see cref="AnimationClip"/>: choose a target with <see cref="On"/> or <see cref="Bone"/>, then give it curves.
/// Moves, turns and scales are relative to the target's rest; times are seconds and angles degrees.
/// </summary>
public sealed class ClipBuilder
{
    private readonly string m_Name;
    private readonly float m_Length;
    private readonly bool m_IsLooping;
    private readonly OrderedDictionary<string, ClipTrack> m_Bones = [];
    private readonly OrderedDictionary<string, ClipTrack> m_Objects = [];
    private readonly OrderedDictionary<string, ClipCurve> m_Parameters = [];
    private readonly List<ClipEvent> m_Events = [];
    private bool m_TargetIsBone;
    private string m_Target = "";

    internal ClipBuilder(string name, float length, bool isLooping)
    {
        if (!(length > 0))
            throw new ArgumentOutOfRangeException(nameof(length), $"Clip '{name}' must last some time.");
        m_Name = name;
        m_Length = length;
        m_IsLooping = isLooping;
    }

    /// <summary>In seconds.</summary>
    public float Length => m_Length;

    public static implicit operator AnimationClip(ClipBuilder builder) => builder.Build();

    /// <summary>
    /// Targets a child by path ("Panel/Title") or a rig's part by name. At first the target is the object itself, "".
    /// </summary>
    public ClipBuilder On(string path) => Select(path, isBone: false);

    /// <summary>Targets a bone of the animator's skeleton. Bones move, turn and scale; they have no colour.</summary>
    public ClipBuilder Bone(string name) => Select(name, isBone: true);

    public ClipBuilder MoveX(params ClipCurve curve) => Change(track => track with { Offset = track.Offset with { X = curve } });

    public ClipBuilder MoveY(params ClipCurve curve) => Change(track => track with { Offset = track.Offset with { Y = curve } });

    public ClipBuilder MoveZ(params ClipCurve curve) => Change(track => track with { Offset = track.Offset with { Z = curve } });

    /// <summary>Pitch: positive tips the top forward and swings a hanging limb back.</summary>
    public ClipBuilder TurnX(params ClipCurve curve) => Change(track => track with { Turn = track.Turn with { X = curve } });

    /// <summary>Yaw: positive turns to the right.</summary>
    public ClipBuilder TurnY(params ClipCurve curve) => Change(track => track with { Turn = track.Turn with { Y = curve } });

    /// <summary>Roll: positive is counter-clockwise on screen. The turn of flat things.</summary>
    public ClipBuilder TurnZ(params ClipCurve curve) => Change(track => track with { Turn = track.Turn with { Z = curve } });

    public ClipBuilder Scale(params ClipCurve curve) => ScaleX(curve).ScaleY(curve).ScaleZ(curve);

    public ClipBuilder ScaleX(params ClipCurve curve) => Change(track => track with { Scale = track.Scale with { X = curve } });

    public ClipBuilder ScaleY(params ClipCurve curve) => Change(track => track with { Scale = track.Scale with { Y = curve } });

    public ClipBuilder ScaleZ(params ClipCurve curve) => Change(track => track with { Scale = track.Scale with { Z = curve } });

    /// <summary>Scales the height by the curve and the girth the other way, so that the volume stays.</summary>
    public ClipBuilder Squash(params ClipCurve curve)
    {
        var length = m_Length;
        var girth = new ClipCurve(t => 1 / MathF.Sqrt(MathF.Max(curve.Evaluate(t * length, length), 0.1f)));
        return ScaleX(girth).ScaleY(curve).ScaleZ(girth);
    }

    /// <summary>
    /// The opacity of the target's canvas group, or else of its graphic or renderer. A bare rectangle gains a group.
    /// </summary>
    public ClipBuilder Alpha(params ClipCurve curve) => Change(track => track with { Alpha = curve });

    /// <summary>The colour of the target's image, label or sprite, leaving its opacity to <see cref="Alpha"/>.</summary>
    public ClipBuilder Tint(params (double Time, Color Color)[] keys)
    {
        ClipCurve Component(Func<Color, float> read) => [.. keys.Select(key => new ClipKey((float)key.Time, read(key.Color)))];
        var tint = new VectorCurves(Component(color => color.R), Component(color => color.G), Component(color => color.B));
        return Change(track => track with { Tint = tint });
    }

    /// <summary>Switches the target on and off; the first key also holds before its time.</summary>
    public ClipBuilder Active(params (double Time, bool IsActive)[] keys)
    {
        ClipCurve curve = [.. keys.Select(key => new ClipKey((float)key.Time, key.IsActive ? 1 : 0, Ease.Step))];
        return Change(track => track with { Active = curve });
    }

    /// <summary>Hidden until the given time.</summary>
    public ClipBuilder Show(double time = 0) => Active((0, false), (time, true));

    /// <summary>Shown until the given time.</summary>
    public ClipBuilder Hide(double time = 0) => Active((0, true), (time, false));

    /// <summary>Writes an animator parameter while the clip plays.</summary>
    public ClipBuilder Parameter(string name, params ClipCurve curve)
    {
        m_Parameters[name] = curve;
        return this;
    }

    /// <summary>Calls the method of that name on the playing object's components. A rig tells its listeners instead.</summary>
    public ClipBuilder Event(double time, string name, string argument = "")
    {
        if (time < 0 || (float)time > m_Length + 1e-4f)
            throw new ArgumentOutOfRangeException(nameof(time), $"Event '{name}' at {time} s lies outside clip '{m_Name}'.");
        m_Events.Add(new ClipEvent(MathF.Min((float)time, m_Length), name, argument));
        return this;
    }

    /// <summary>Adds curves written once for many clips, such as a turning key.</summary>
    public ClipBuilder With(Func<ClipBuilder, ClipBuilder> curves) => curves(this);

    public AnimationClip Build() => new()
    {
        Name = m_Name,
        Length = m_Length,
        IsLooping = m_IsLooping,
        Bones = [.. m_Bones.Values],
        Objects = [.. m_Objects.Values],
        Parameters = new(m_Parameters),
        EventArray = [.. m_Events.OrderBy(clipEvent => clipEvent.Time)],
    };

    private ClipBuilder Select(string target, bool isBone)
    {
        m_Target = target;
        m_TargetIsBone = isBone;
        return this;
    }

    private ClipBuilder Change(Func<ClipTrack, ClipTrack> change)
    {
        var tracks = m_TargetIsBone ? m_Bones : m_Objects;
        tracks[m_Target] = change(tracks.GetValueOrDefault(m_Target) ?? new ClipTrack(m_Target));
        return this;
    }
}
