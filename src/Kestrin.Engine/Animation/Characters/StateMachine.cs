/*
 * Plays one state at a time and fades from the state before it. Step advances the playheads,
 * writes the clips' curves into the parameter values, sends due events and then moves on to the
 * next state if the clip has ended. Sample only reads this progress to produce a pose, so it can
 * be called at any point between steps.
 */
namespace Kestrin.Engine;

/// <summary>One animator's place in its controller: the state, the one it is fading from, and the parameters' values.</summary>
internal sealed class StateMachine
{
    private readonly float[] m_Values;
    private Playhead m_Playhead;
    /// <summary>
    /// Null whenever no fade is running; FadeWeight means something only while this is set.
    /// </summary>
    private StateTable.State? m_Previous;
    private Playhead m_PreviousPlayhead;
    private float m_FadeSeconds;
    private float m_FadeElapsed;
    private bool m_FadesCurves;

    /// <summary>Counts changes of state, so that a step can tell when an event's receiver has made one.</summary>
    private int m_Changes;

    public StateMachine(StateTable table)
    {
        Table = table;
        State = table.States[0];
        m_Values = [.. table.Defaults];
        m_Playhead = new Playhead(State.Source.Clip, State.Source.Clip.IsLooping);
        WriteCurves();
    }

    public StateTable Table { get; }

    public StateTable.State State { get; private set; }

    public ref readonly Playhead Playhead => ref m_Playhead;

    private float FadeWeight => m_FadeElapsed / m_FadeSeconds;

    public float GetValue(int hash) => Table.IndexOfParameter(hash) is >= 0 and var index ? m_Values[index] : 0;

    public void SetValue(int hash, float value)
    {
        if (Table.IndexOfParameter(hash) is >= 0 and var index)
            m_Values[index] = value;
    }

    /// <summary>
    /// Parameter curves are not written here, so they keep their old values until the next Step. If
    /// A enters B and then C follows before a step, the fade runs from A to C.
    /// </summary>
    public void Enter(StateTable.State state, float normalizedTime, float fadeSeconds, bool fadesCurves)
    {
        // A state that never got a step has never been seen, so the fade goes on from what was.
        var wasSeen = m_Previous is null || m_FadeElapsed > 0;
        if (wasSeen)
            (m_Previous, m_PreviousPlayhead) = (State, m_Playhead);
        if (fadeSeconds <= 0)
            m_Previous = null;

        var clip = state.Source.Clip;
        State = state;
        m_Playhead = new Playhead(clip, clip.IsLooping, normalizedTime * clip.Length);
        m_FadeSeconds = fadeSeconds;
        m_FadeElapsed = 0;
        m_FadesCurves = fadesCurves;
        m_Changes++;
    }

    public void Step(float seconds, SceneObject eventReceiver)
    {
        // Only the clips are scaled by the speed parameter; the fade below runs on unscaled
        // seconds.
        var clipSeconds = Table.SpeedParameter < 0 ? seconds : seconds * m_Values[Table.SpeedParameter];
        m_Playhead.Advance(clipSeconds * State.Source.Speed);
        if (m_Previous is not null)
        {
            m_PreviousPlayhead.Advance(clipSeconds * m_Previous.Source.Speed);
            m_FadeElapsed += seconds;
            if (m_FadeElapsed >= m_FadeSeconds)
                m_Previous = null;
        }
        // Written before the events go out, so that receivers read values for the current time.
        WriteCurves();

        // A receiver may call Enter, which replaces the playhead. The loop then stops, leaving the
        // new state's events for a later step, and the automatic move to Next is skipped so it
        // can't override that choice.
        var changes = m_Changes;
        while (changes == m_Changes && m_Playhead.TryTakeEvent(out var clipEvent))
            ClipEventSender.Send(eventReceiver, clipEvent);

        if (m_Playhead.HasEnded && changes == m_Changes && State.Source.Next is { } next)
            Enter(Table.Find(Animator.Hash(next))!, 0, State.Source.NextFade, fadesCurves: true);
    }

    public void Sample(Skeleton skeleton, Span<BonePose> bones)
    {
        Sample(State, m_Playhead, skeleton, bones);
        if (m_Previous is null)
            return;

        Span<BonePose> previous = stackalloc BonePose[bones.Length];
        Sample(m_Previous, m_PreviousPlayhead, skeleton, previous);
        // At 0.05 s into a 0.2 s fade FadeWeight is 0.25, so the previous pose counts for 0.75.
        Mix(bones, previous, 1 - FadeWeight);
    }

    private static void Mix(Span<BonePose> bones, ReadOnlySpan<BonePose> other, float weight)
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i] = BonePose.Lerp(bones[i], other[i], weight);
    }

    private void Sample(StateTable.State state, in Playhead playhead, Skeleton skeleton, Span<BonePose> bones)
    {
        // Clips set only the bones they key, so the rest must be reset first.
        bones.Fill(BonePose.Rest);
        playhead.Clip.Sample(skeleton, playhead.Time, bones);
        if (state.BlendParameters.Length == 0)
            return;

        Span<BonePose> blended = stackalloc BonePose[bones.Length];
        for (var i = 0; i < state.BlendParameters.Length; i++)
        {
            var (_, fullAt, clip) = state.Source.Blends[i];
            // A value of 1.5 with fullAt 2 gives 0.75; larger values stop at 1. The negated test
            // below also skips NaN, as from 0 / 0.
            var weight = MathF.Min(m_Values[state.BlendParameters[i]] / fullAt, 1);
            if (!(weight > 0))
                continue;
            // Starting from the pose so far leaves bones that the blend's clip doesn't key
            // unchanged by the mix.
            bones.CopyTo(blended);
            // Matches the clips by fraction: 0.3 s of a 0.6 s clip samples a 1 s clip at 0.5 s.
            clip.Sample(skeleton, playhead.Time / playhead.Clip.Length * clip.Length, blended);
            Mix(bones, blended, weight);
        }
    }

    /// <summary>
    /// Overwrites each parameter that some clip writes, so a SetValue on one lasts only until the
    /// next step. A state without a curve for it brings back the default.
    /// </summary>
    private void WriteCurves()
    {
        var written = Table.Written;
        for (var i = 0; i < written.Length; i++)
        {
            var value = Read(State, m_Playhead, i);
            if (m_FadesCurves && m_Previous is not null)
                value = float.Lerp(Read(m_Previous, m_PreviousPlayhead, i), value, FadeWeight);
            m_Values[written[i]] = value;
        }
    }

    private float Read(StateTable.State state, in Playhead playhead, int curve) =>
        state.Curves[curve]?.Evaluate(playhead.Time, playhead.Clip.Length) ?? Table.Defaults[Table.Written[curve]];
}
