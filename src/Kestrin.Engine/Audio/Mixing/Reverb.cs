/*
 * Computes a stereo reverb one frame at a time. Configure turns a filter's levels, frequencies and
 * times into gains, coefficients and delays, and leaves the delay lines alone so that a ringing
 * tail survives the change. Process sends the input through Tone into the room line, reads that
 * line at two delays and passes the later one through Tail. Voices must have filled Input before
 * Process runs for a block, and the callers of both methods hold the mixer's lock, which guards
 * all this state.
 */
namespace Kestrin.Engine;

/// <summary>A room: one early reflection, and a tail of four damped echoes smeared by two all-pass stages.</summary>
internal sealed class Reverb
{
    private const float MaxDelaySeconds = 0.4f;

    // Lengths that share no factor, so the echoes don't pile up into a pitch.
    private static readonly int[] s_EchoFrames = [1427, 1783, 1973, 2099];

    private readonly DelayLine m_Room = new((int)(MaxDelaySeconds * Audio.SampleRate) + 1);
    private readonly DelayLine[] m_Echoes = [.. s_EchoFrames.Select(frames => new DelayLine(frames))];
    private readonly DelayLine[] m_Diffusers = [new(241), new(83)];
    private readonly Vector2[] m_EchoLows = new Vector2[s_EchoFrames.Length];
    private readonly (int Frames, float LowGain, float HighGain)[] m_Feedback = new (int, float, float)[s_EchoFrames.Length];

    private Vector2 m_BelowHigh;
    private Vector2 m_BelowLow;
    private float m_Dry;
    private float m_Early;
    private float m_Late;
    private float m_HighGain;
    private float m_LowGain;
    private float m_HighSplit;
    private float m_LowSplit;
    private float m_Diffusion;
    private int m_EarlyFrames;
    private int m_LateFrames;

    /// <summary>Voices add their block here instead of to the output.</summary>
    public Vector2[] Input { get; } = new Vector2[VoiceMixer.BlockFrames];

    public void Configure(ReverbFilter filter)
    {
        m_Dry = Gain(filter.DryLevel);
        m_Early = Gain(filter.Room + filter.ReflectionsLevel);
        // Tail returns the sum of the echoes, so their count is divided out here.
        m_Late = Gain(filter.Room + filter.ReverbLevel) / m_Echoes.Length;
        m_HighGain = Gain(filter.RoomHF);
        m_LowGain = Gain(filter.RoomLF);
        m_HighSplit = LowPass(filter.HFReference);
        m_LowSplit = LowPass(filter.LFReference);
        m_Diffusion = 0.7f * Math.Clamp(filter.Diffusion / 100, 0, 1);
        m_EarlyFrames = Frames(filter.ReflectionsDelay);
        // Both delays read the same line, so their sum is what gets capped at 0.4 s.
        m_LateFrames = Frames(filter.ReflectionsDelay + filter.ReverbDelay);

        var decay = Math.Max(0.1f, filter.DecayTime) * Audio.SampleRate;
        var highDecay = decay * Math.Max(0.1f, filter.DecayHFRatio);
        for (var i = 0; i < m_Feedback.Length; i++)
        {
            var frames = (int)(s_EchoFrames[i] * (0.5f + 0.5f * Math.Clamp(filter.Density / 100, 0, 1)));
            // A round trip of n frames multiplies the echo by 0.001^(n / decay), which adds up to
            // -60 dB after the decay time. With 1 s and 1427 frames that is about 0.81 per trip,
            // and 0.66 for highs that decay in half the time. The floors of 0.1 above keep both
            // gains below 1, so the loop dies away.
            m_Feedback[i] = (frames, MathF.Pow(0.001f, frames / decay), MathF.Pow(0.001f, frames / highDecay));
        }
    }

    /// <summary>Adds the dry and the wet sound to <paramref name="block"/> and empties the input.</summary>
    public void Process(Span<Vector2> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var early = m_Room.Read(m_EarlyFrames);
            var late = Tail(m_Room.Read(m_LateFrames));
            m_Room.Write(Tone(Input[i]));
            block[i] += Input[i] * m_Dry + early * m_Early + late * m_Late;
        }

        // Voices add to the input, so anything left here would sound again in the next block.
        Array.Clear(Input);
    }

    private Vector2 Tone(Vector2 input)
    {
        // The faint offset keeps a dying tail out of the denormal floats, which are very slow.
        input += new Vector2(1e-15f);
        m_BelowHigh += (input - m_BelowHigh) * m_HighSplit;
        m_BelowLow += (m_BelowHigh - m_BelowLow) * m_LowSplit;
        // The three bands sum back to the input when both gains are 1.
        return m_BelowLow * m_LowGain + (m_BelowHigh - m_BelowLow) + (input - m_BelowHigh) * m_HighGain;
    }

    private Vector2 Tail(Vector2 input)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < m_Echoes.Length; i++)
        {
            var (frames, lowGain, highGain) = m_Feedback[i];
            var echo = m_Echoes[i].Read(frames);
            m_EchoLows[i] += (echo - m_EchoLows[i]) * m_HighSplit;
            // Highs lose more on each trip than lows, so the tail grows duller as it fades.
            m_Echoes[i].Write(input + m_EchoLows[i] * lowGain + (echo - m_EchoLows[i]) * highGain);
            sum += echo;
        }

        foreach (var diffuser in m_Diffusers)
        {
            var delayed = diffuser.Read(diffuser.Length);
            var fed = sum + delayed * m_Diffusion;
            diffuser.Write(fed);
            // With the factor at 0 this is a plain delay; at its maximum of 0.7 the feedback still
            // dies out.
            sum = delayed - fed * m_Diffusion;
        }

        return sum;
    }

    /// <summary>
    /// 0 gives 1, -2000 gives 0.1, and -10000 gives 0.00001 rather than exact silence.
    /// </summary>
    private static float Gain(float millibels) => MathF.Pow(10, millibels / 2000);

    private static float LowPass(float hertz) => 1 - MathF.Exp(-MathF.Tau * Math.Max(1, hertz) / Audio.SampleRate);

    /// <summary>
    /// Lines are read before they are written, so the newest frame is 1 back and even no delay
    /// costs one frame.
    /// </summary>
    private static int Frames(float seconds) => 1 + (int)(Math.Clamp(seconds, 0, MaxDelaySeconds) * Audio.SampleRate);

    private sealed class DelayLine(int length)
    {
        private readonly Vector2[] m_Frames = new Vector2[length];
        private int m_Next;

        public int Length => m_Frames.Length;

        /// <summary>
        /// Takes 1 to Length; Length gives the oldest frame, in the slot that the next write
        /// replaces.
        /// </summary>
        public Vector2 Read(int framesAgo) => m_Frames[(m_Next - framesAgo + Length) % Length];

        public void Write(Vector2 frame)
        {
            m_Frames[m_Next] = frame;
            m_Next = (m_Next + 1) % Length;
        }
    }
}
