namespace Kestrin;

/// <summary>The easing equations.</summary>
public static class Easing
{
    /// <param name="x">The elapsed time again, for equations made from a curve.</param>
    /// <param name="t">The elapsed time.</param>
    /// <param name="b">The value at the beginning.</param>
    /// <param name="c">The change in value.</param>
    /// <param name="d">The duration.</param>
    public delegate float EasingFunction(float x, float t, float b, float c, float d);

    /// <summary>One equation for each <see cref="EasingMode"/>. Each family is one accelerating shape, mirrored to ease out.</summary>
    public static class Functions
    {
        private const float Overshoot = 1.70158f;

        /// <summary>The progress alone, t / d: unlike the others it reads neither the beginning nor the change.</summary>
        public static float Linear(float x, float t, float b, float c, float d) => t / d;
        public static float EaseIn(float x, float t, float b, float c, float d) => EaseInQuad(x, t, b, c, d);
        public static float EaseOut(float x, float t, float b, float c, float d) => EaseOutQuad(x, t, b, c, d);

        public static float EaseInQuad(float x, float t, float b, float c, float d) => b + c * Quad(t / d);
        public static float EaseOutQuad(float x, float t, float b, float c, float d) => b + c * Out(Quad, t / d);
        public static float EaseInOutQuad(float x, float t, float b, float c, float d) => b + c * InOut(Quad, t / d);

        public static float EaseInCubic(float x, float t, float b, float c, float d) => b + c * Cubic(t / d);
        public static float EaseOutCubic(float x, float t, float b, float c, float d) => b + c * Out(Cubic, t / d);
        public static float EaseInOutCubic(float x, float t, float b, float c, float d) => b + c * InOut(Cubic, t / d);

        public static float EaseInQuart(float x, float t, float b, float c, float d) => b + c * Quart(t / d);
        public static float EaseOutQuart(float x, float t, float b, float c, float d) => b + c * Out(Quart, t / d);
        public static float EaseInOutQuart(float x, float t, float b, float c, float d) => b + c * InOut(Quart, t / d);

        public static float EaseInQuint(float x, float t, float b, float c, float d) => b + c * Quint(t / d);
        public static float EaseOutQuint(float x, float t, float b, float c, float d) => b + c * Out(Quint, t / d);
        public static float EaseInOutQuint(float x, float t, float b, float c, float d) => b + c * InOut(Quint, t / d);

        public static float EaseInSine(float x, float t, float b, float c, float d) => b + c * Sine(t / d);
        public static float EaseOutSine(float x, float t, float b, float c, float d) => b + c * Out(Sine, t / d);
        public static float EaseInOutSine(float x, float t, float b, float c, float d) => b + c * InOut(Sine, t / d);

        public static float EaseInExpo(float x, float t, float b, float c, float d) => b + c * Expo(t / d);
        public static float EaseOutExpo(float x, float t, float b, float c, float d) => b + c * Out(Expo, t / d);
        public static float EaseInOutExpo(float x, float t, float b, float c, float d) => b + c * InOut(Expo, t / d);

        public static float EaseInCirc(float x, float t, float b, float c, float d) => b + c * Circ(t / d);
        public static float EaseOutCirc(float x, float t, float b, float c, float d) => b + c * Out(Circ, t / d);
        public static float EaseInOutCirc(float x, float t, float b, float c, float d) => b + c * InOut(Circ, t / d);

        public static float EaseInBack(float x, float t, float b, float c, float d) => b + c * Back(t / d);
        public static float EaseOutBack(float x, float t, float b, float c, float d) => b + c * Out(Back, t / d);
        public static float EaseInOutBack(float x, float t, float b, float c, float d) => b + c * InOut(WideBack, t / d);

        public static float EaseInBounce(float x, float t, float b, float c, float d) => b + c * Bounce(t / d);
        public static float EaseOutBounce(float x, float t, float b, float c, float d) => b + c * Out(Bounce, t / d);
        public static float EaseInOutBounce(float x, float t, float b, float c, float d) => b + c * InOut(Bounce, t / d);

        public static float EaseInElastic(float x, float t, float b, float c, float d) => b + c * Elastic(t / d);
        public static float EaseOutElastic(float x, float t, float b, float c, float d) => b + c * Out(Elastic, t / d);
        public static float EaseInOutElastic(float x, float t, float b, float c, float d) => b + c * InOut(WideElastic, t / d);

        /// <summary>Swings about 0, whatever the beginning and the change.</summary>
        public static float VibratePendulum(float x, float t, float b, float c, float d) =>
            (1f - t / d) * MathF.Sin(4f * MathF.PI * t / d);

        private static float Out(Func<float, float> shape, float u) => 1f - shape(1f - u);

        private static float InOut(Func<float, float> shape, float u) =>
            u < 0.5f ? shape(2f * u) / 2f : 1f - shape(2f - 2f * u) / 2f;

        private static float Quad(float u) => u * u;
        private static float Cubic(float u) => u * u * u;
        private static float Quart(float u) => Quad(u * u);
        private static float Quint(float u) => Quart(u) * u;
        private static float Sine(float u) => 1f - MathF.Cos(u * MathF.PI / 2f);
        private static float Expo(float u) => u == 0f ? 0f : MathF.Pow(2f, 10f * (u - 1f));
        private static float Circ(float u) => 1f - MathF.Sqrt(1f - u * u);
        private static float Back(float u) => PullBack(u, Overshoot);
        private static float WideBack(float u) => PullBack(u, Overshoot * 1.525f);
        private static float Elastic(float u) => Spring(u, period: 0.3f);
        private static float WideElastic(float u) => Spring(u, period: 0.45f);

        private static float PullBack(float u, float overshoot) => u * u * (u + overshoot * (u - 1f));

        private static float Spring(float u, float period) => Expo(u) * MathF.Cos((u - 1f) * MathF.Tau / period);

        /// <summary>Four parabolic hops, each a quarter as high as the next.</summary>
        private static float Bounce(float u)
        {
            var fall = (1f - u) * 2.75f;
            return fall switch
            {
                < 1f => 1f - Quad(fall),
                < 2f => 1f / 4f - Quad(fall - 1.5f),
                < 2.5f => 1f / 16f - Quad(fall - 2.25f),
                _ => 1f / 64f - Quad(fall - 2.625f),
            };
        }
    }
}
