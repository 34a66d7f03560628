namespace Kestrin.Engine;

/// <summary>A place in a clip that hands out each event it has passed exactly once, however long the step.</summary>
internal struct Playhead
{
    private int m_EventPass;
    private int m_NextEvent;

    /// <summary>Events before <paramref name="time"/> are skipped; one right at it still fires.</summary>
    public Playhead(AnimationClip clip, bool isLooping, float time = 0)
    {
        Clip = clip;
        IsLooping = isLooping;
        Advance(time);
        m_EventPass = Passes;
        while (m_NextEvent < clip.EventArray.Length && clip.EventArray[m_NextEvent].Time < Time)
            m_NextEvent++;
    }

    public AnimationClip Clip { get; }

    public bool IsLooping { get; }

    /// <summary>Seconds into the current pass, never beyond the clip's length.</summary>
    public float Time { get; private set; }

    /// <summary>How often a loop has wrapped.</summary>
    public int Passes { get; private set; }

    public readonly bool HasEnded => !IsLooping && Time >= Clip.Length;

    /// <summary>Lengths played: 1 at the end of a single pass, growing on with a loop.</summary>
    public readonly float NormalizedTime => Passes + Time / Clip.Length;

    public void Advance(float seconds)
    {
        Time += MathF.Max(seconds, 0);
        if (Time < Clip.Length)
            return;

        if (IsLooping)
        {
            Passes += (int)(Time / Clip.Length);
            Time %= Clip.Length;
        }
        else
        {
            Time = Clip.Length;
        }
    }

    public bool TryTakeEvent(out ClipEvent clipEvent)
    {
        var events = Clip.EventArray;
        if (m_NextEvent == events.Length && m_EventPass < Passes)
        {
            m_EventPass++;
            m_NextEvent = 0;
        }

        var isDue = m_NextEvent < events.Length && (m_EventPass < Passes || events[m_NextEvent].Time <= Time);
        clipEvent = isDue ? events[m_NextEvent++] : default;
        return isDue;
    }
}
