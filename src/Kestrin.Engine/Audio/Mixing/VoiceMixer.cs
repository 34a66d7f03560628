using System.Runtime.InteropServices;

namespace Kestrin.Engine;

/// <summary>Sums the playing voices into stereo samples. This is the only part of the engine that a device's thread calls.</summary>
public sealed class VoiceMixer
{
    /// <summary>About 5 ms: volume changes and stops are smoothed over one block.</summary>
    internal const int BlockFrames = 256;

    /// <summary>A listener that asks for nothing for this long has gone, and the frames keep time again.</summary>
    private const float ListenerPatience = 0.25f;

    private readonly Limiter m_Limiter = new();
    private float m_SinceLastMix = ListenerPatience;

    internal VoiceMixer() { }

    internal Lock Lock { get; } = new();

    internal List<Voice> Voices { get; } = [];

    internal List<Reverb> Reverbs { get; } = [];

    internal int RealVoices { get; set; } = 32;

    internal int VirtualVoices { get; set; } = 512;

    internal bool HasListener => m_SinceLastMix < ListenerPatience;

    /// <summary>Fills <paramref name="samples"/> with what comes next, left and right in turn. Never waits for a decoder.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (Lock)
        {
            m_SinceLastMix = 0;
            for (var start = 0; start < frames.Length; start += BlockFrames)
                MixBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        }
    }

    /// <summary>Lets a frame's time pass, unless a listener is already moving the voices on. Call with the lock held.</summary>
    internal void KeepTime(float seconds)
    {
        m_SinceLastMix += seconds;
        if (!HasListener)
        {
            foreach (var voice in Voices)
                voice.Skip(seconds);
        }

        Voices.RemoveAll(static voice => voice.HasEnded);
    }

    /// <summary>Puts the voices that deserve to be heard first and ends those beyond the limit. Call with the lock held.</summary>
    internal void ApplyLimits()
    {
        if (Voices.Count <= RealVoices)
            return;

        // An insertion sort is stable, so equals don't swap in and out of hearing, and the list is nearly sorted already.
        for (var i = 1; i < Voices.Count; i++)
        {
            for (var j = i; j > 0 && Voices[j].Priority > Voices[j - 1].Priority; j--)
                (Voices[j], Voices[j - 1]) = (Voices[j - 1], Voices[j]);
        }

        for (var i = VirtualVoices; i < Voices.Count; i++)
            Voices[i].End();
    }

    private void MixBlock(Span<Vector2> block)
    {
        var rank = 0;
        foreach (var voice in Voices)
        {
            if (voice.HasEnded)
                continue;
            var audible = !voice.IsReleased && rank++ < RealVoices;
            voice.Mix(voice.Settings.Reverb is { } room ? room.Input.AsSpan(0, block.Length) : block, audible);
        }

        foreach (var reverb in Reverbs)
            reverb.Process(block);
        m_Limiter.Process(block);
    }
}
