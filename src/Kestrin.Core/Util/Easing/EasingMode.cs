namespace Kestrin;

/// <summary>The shape of a tween's progress over time.</summary>
public enum EasingMode
{
    Linear = 0,
    EaseOut = 1,
    EaseOutBack = 2,
    EaseOutBounce = 3,
    EaseOutCirc = 4,
    EaseOutCubic = 5,
    EaseOutElastic = 6,
    EaseOutExpo = 7,
    EaseOutQuad = 8,
    EaseOutQuart = 9,
    EaseOutQuint = 10,
    EaseOutSine = 11,
    EaseIn = 12,
    EaseInBack = 13,
    EaseInBounce = 14,
    EaseInCirc = 15,
    EaseInCubic = 16,
    EaseInElastic = 17,
    EaseInExpo = 18,
    EaseInQuad = 19,
    EaseInQuart = 20,
    EaseInQuint = 21,
    EaseInSine = 22,
    EaseInOutBack = 23,
    EaseInOutBounce = 24,
    EaseInOutCirc = 25,
    EaseInOutCubic = 26,
    EaseInOutElastic = 27,
    EaseInOutExpo = 28,
    EaseInOutQuad = 29,
    EaseInOutQuart = 30,
    EaseInOutQuint = 31,
    EaseInOutSine = 32,

    /// <summary>Two swings that die away and end at 0.</summary>
    VibratePendulum = 33,
}
