namespace Kestrin.Engine;

/// <summary>One playing of a rig's animation.</summary>
public sealed class RigPlayback(string animation)
{
    public string Animation => animation;

    /// <summary>Its first pass has ended, or it was cut short: either way there is nothing left to wait for.</summary>
    public bool IsComplete { get; internal set; }
}

/// <summary>How a part in its skin is to be drawn: its sprite is centred on the origin at its size, then placed.</summary>
public readonly record struct PosedPart(RigPart Part, Matrix3x2 Placement, Color Color);

/// <summary>The skin and animation that one rig is showing, whether in the world or in the interface.</summary>
public sealed class RigPlayer
{
    private readonly Pose m_Pose;
    private readonly RigPart[] m_Skinned;
    private readonly PosedPart[] m_Posed;
    private readonly Color[] m_Colors;
    private readonly bool[] m_Shown;
    private Playhead m_Playhead;
    private bool m_IsStale = true;

    public RigPlayer(Rig rig, string? skin = null, string? animation = null)
    {
        Rig = rig;
        m_Pose = new Pose(rig.Skeleton);
        m_Skinned = [.. rig.Parts];
        m_Posed = new PosedPart[m_Skinned.Length];
        m_Colors = new Color[m_Skinned.Length];
        m_Shown = new bool[m_Skinned.Length];
        if (skin is not null)
            SetSkin(skin);
        if (animation is not null && Play(animation, rig.FindClip(animation)?.IsLooping ?? false) is null)
            Log.Error($"Rig '{rig}' has no animation '{animation}' to start with.");
    }

    /// <summary>Gives the animation's name, then the event's.</summary>
    public event Action<string, string>? EventFired;

    /// <summary>Gives the name of an animation that has reached its end; a loop does on every pass.</summary>
    public event Action<string>? Completed;

    public Rig Rig { get; }

    /// <summary>What it plays, or holds the last pose of.</summary>
    public RigPlayback? Current { get; private set; }

    /// <summary>The parts as they are now, back to front; hidden ones are clear.</summary>
    public ReadOnlySpan<PosedPart> Parts
    {
        get
        {
            Solve();
            return m_Posed;
        }
    }

    public void SetSkin(string name)
    {
        var skin = Rig.Skins.FirstOrDefault(skin => skin.Name == name)
            ?? throw new ArgumentException($"Rig '{Rig}' has no skin '{name}'.", nameof(name));
        for (var i = 0; i < m_Skinned.Length; i++)
            m_Skinned[i] = Rig.Parts[i];
        foreach (var change in skin.Parts)
        {
            ref var part = ref m_Skinned[Rig.Skeleton.IndexOf(change.Part)];
            part = part with { Sprite = change.Sprite ?? part.Sprite, Color = change.Color ?? part.Color };
        }
        m_IsStale = true;
    }

    /// <summary>
    /// Starts an animation in place of the current one. Without one of that name it changes nothing and gives none.
    /// </summary>
    public RigPlayback? Play(string animation, bool loop = false)
    {
        if (Rig.FindClip(animation) is not { } clip)
            return null;
        Clear();
        m_Playhead = new Playhead(clip, loop);
        return Current = new RigPlayback(animation);
    }

    /// <summary>Stops, and goes back to rest.</summary>
    public void Clear()
    {
        Current?.IsComplete = true;
        Current = null;
        m_IsStale = true;
    }

    public void Advance(float seconds)
    {
        if (Current is not { } playback || m_Playhead.HasEnded || seconds <= 0)
            return;

        var passes = m_Playhead.Passes;
        m_Playhead.Advance(seconds);
        m_IsStale = true;
        var hasCompleted = m_Playhead.HasEnded || m_Playhead.Passes > passes;
        playback.IsComplete |= hasCompleted;

        // A listener may start another animation, which ends this one's turn.
        while (Current == playback && m_Playhead.TryTakeEvent(out var clipEvent))
            EventFired?.Invoke(playback.Animation, clipEvent.Name);
        if (hasCompleted && Current == playback)
            Completed?.Invoke(playback.Animation);
    }

    /// <summary>What takes a point of the resting rig to where a part has carried it, and how visible that part is.</summary>
    internal (Matrix3x2 Motion, float Alpha) Follow(string part)
    {
        if (Rig.Skeleton.IndexOf(part) is not (>= 0 and var index))
            throw new ArgumentException($"Rig '{Rig}' has no part '{part}'.", nameof(part));
        Solve();
        return (MotionOf(index), m_Posed[index].Color.A);
    }

    private Matrix3x2 MotionOf(int part)
    {
        ref readonly var matrix = ref m_Pose.Matrices[part];
        return new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    private void Solve()
    {
        if (!m_IsStale)
            return;
        m_IsStale = false;

        Sample();
        m_Pose.Solve();
        for (var i = 0; i < m_Skinned.Length; i++)
        {
            var part = m_Skinned[i];
            var parent = Rig.Skeleton.ParentOf(i);
            var alpha = m_Shown[i] ? m_Colors[i].A * (parent < 0 ? 1 : m_Posed[parent].Color.A) : 0;
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(part.Angle)) * Matrix3x2.CreateTranslation(part.Position);
            m_Posed[i] = new PosedPart(part, placement * MotionOf(i), m_Colors[i].WithAlpha(alpha));
        }
    }

    private void Sample()
    {
        m_Pose.Reset();
        for (var i = 0; i < m_Skinned.Length; i++)
            (m_Colors[i], m_Shown[i]) = (m_Skinned[i].Color, !m_Skinned[i].IsHidden);
        if (Current is null)
            return;

        var (time, length) = (m_Playhead.Time, m_Playhead.Clip.Length);
        foreach (var track in m_Playhead.Clip.Objects)
        {
            var i = Rig.Skeleton.IndexOf(track.Target);
            m_Pose.Bones[i] = track.Sample(time, length);
            m_Colors[i] = track.Recolor(m_Colors[i], time, length);
            m_Shown[i] = track.IsActive(time, length) ?? m_Shown[i];
        }
    }
}
