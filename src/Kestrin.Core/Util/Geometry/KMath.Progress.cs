using System.Collections;

namespace Kestrin;

// Values that approach a target as time passes, for showing work of unknown length.
public static partial class KMath
{
    /// <summary>Starts at min and slows towards max without ever reaching it.</summary>
    public static float ProgressLerp(float time, float min, float max, float speed) => max - (max - min) / (1f + time * speed);

    public static SimpleProgressLerp CreateSimpleLerp(float min, float max, float duration, EasingMode easing) =>
        new(min, max, duration, easing);

    public static NoisedProgressLerp CreateNoisedLerp(float min, float max, float speed) => new(min, max, speed);

    /// <summary>Eases from min to max over a duration that starts when it is made.</summary>
    public sealed class SimpleProgressLerp(float min, float max, float duration, EasingMode easing) : IEnumerable<float>
    {
        public readonly float started = Time.Elapsed;

        public float time => Time.Elapsed - started;

        public float Value => Scalar.Lerp(min, max, easing.Lerp(time, duration));

        /// <summary>The value at each step of the first second, then 1. Take one step per frame.</summary>
        public IEnumerator<float> GetEnumerator()
        {
            while (time < 1f)
            {
                yield return Value;
            }

            yield return 1f;
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>A <see cref="ProgressLerp"/> that advances unevenly but never goes back.</summary>
    public sealed class NoisedProgressLerp(float min, float max, float speed)
    {
        public readonly float started = Time.Elapsed;
        public float noise_period = 1f;
        public float noise_size = 1f;

        private float m_Highest;

        public float Value
        {
            get
            {
                var wobble = (Noise.Sample(Time.Elapsed * noise_period * speed, 0f) - 0.5f) * noise_size;
                m_Highest = MathF.Max(m_Highest, ProgressLerp((Time.Elapsed - started) * speed + wobble, min, max, speed: 1f));
                return m_Highest;
            }
        }
    }
}
