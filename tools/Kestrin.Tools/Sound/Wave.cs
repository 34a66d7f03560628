namespace Kestrin.Tools.Sound;

/// <summary>One channel of synthesised sound. Waves are combined into new ones and never changed.</summary>
internal sealed class Wave(float[] samples)
{
    public const int Rate = 44_100;

    public float[] Samples => samples;

    public float Peak => samples.Max(Math.Abs);

    public static Wave operator +(Wave first, Wave second) => Mix([(0, first), (0, second)]);

    public static Wave operator *(Wave wave, double gain) => wave.Shaped(_ => gain);

    /// <summary>Samples a function of time, with edges just soft enough not to click.</summary>
    public static Wave Of(double seconds, Func<double, double> signal)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            samples[i] = (float)(signal(time) * Math.Min(1, time / 0.001) * Math.Min(1, (seconds - time) / 0.008));
        }
        return new Wave(samples);
    }

    public static Wave Mix(IEnumerable<(double Start, Wave Wave)> parts)
    {
        var placed = parts.Select(part => (Offset: (int)(part.Start * Rate), part.Wave.Samples)).ToArray();
        var sum = new float[placed.Max(part => part.Offset + part.Samples.Length)];
        foreach (var (offset, part) in placed)
        {
            for (var i = 0; i < part.Length; i++) sum[offset + i] += part[i];
        }
        return new Wave(sum);
    }

    /// <summary>A row of waves at even intervals, each made from its index.</summary>
    public static Wave Series(int count, double interval, Func<int, Wave> make) =>
        Mix(Enumerable.Range(0, count).Select(index => (index * interval, make(index))));

    public Wave After(double seconds) => Mix([(seconds, this)]);

    /// <summary>Multiplies by a gain that is given the progress through the wave, from 0 to 1.</summary>
    public Wave Shaped(Func<double, double> gain) =>
        new([.. samples.Select((sample, i) => (float)(sample * gain((double)i / samples.Length)))]);

    /// <summary>Dies away like something struck.</summary>
    public Wave Struck(double sharpness = 5) => Shaped(progress => Math.Exp(-sharpness * progress) * (1 - progress));

    /// <summary>Rises and falls again, like something passing by.</summary>
    public Wave Swelling() => Shaped(progress => Math.Pow(Math.Sin(Math.PI * progress), 1.5));

    /// <summary>Wobbles in loudness a number of times.</summary>
    public Wave Fluttering(double times) => Shaped(progress => 0.55 + 0.45 * Math.Sin(Math.Tau * times * progress));

    /// <summary>Played back faster and higher, or slower and lower.</summary>
    public Wave AtSpeed(double speed) => new([.. Enumerable.Range(0, (int)((samples.Length - 1) / speed)).Select(i =>
        float.Lerp(samples[(int)(i * speed)], samples[(int)(i * speed) + 1], (float)(i * speed % 1)))]);

    /// <summary>Fades out so as to end by the given time.</summary>
    public Wave CutTo(double seconds) => seconds * Rate >= samples.Length
        ? this
        : new Wave(samples[..(int)(seconds * Rate)]).Shaped(progress => Math.Min(1, (1 - progress) * 3));

    /// <summary>The reflections of a small wooden room, without the sound itself.</summary>
    public Wave Reflections(int spread)
    {
        var room = new float[samples.Length + 2 * Rate];
        foreach (var delay in (int[])[1201, 1327, 1459, 1583, 1709, 1847])
        {
            var line = new float[delay + spread];
            var damped = 0f;
            for (var i = 0; i < room.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                room[i] += slot / 6;
                damped = float.Lerp(slot, damped, 0.35f);
                slot = (i < samples.Length ? samples[i] : 0) + damped * 0.8f;
            }
        }
        foreach (var delay in (int[])[557, 223])
        {
            var line = new float[delay + spread];
            for (var i = 0; i < room.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                var fed = room[i] + slot * 0.5f;
                (room[i], slot) = (slot - fed * 0.5f, fed);
            }
        }
        return new Wave(room);
    }
}
