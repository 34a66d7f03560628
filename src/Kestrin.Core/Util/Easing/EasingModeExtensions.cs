/*
 * Resolves an easing mode either to its member name, for text, or to the function that computes
 * its curve. EasingExtension.Lerp goes through ToEasingFunction on each call that starts from a
 * mode, then feeds the returned function the time and duration. The two lookups treat an undefined
 * number differently: Name gives null, while ToEasingFunction throws.
 */
namespace Kestrin;

/// <summary>From a mode to its name and its equation.</summary>
public static class EasingModeExtensions
{
    /// <summary>Null for a number that is no mode.</summary>
    public static string? Name(this EasingMode obj) => Enum.GetName(obj);

    /// <summary>
    /// Picks the function by an explicit arm per mode, so a new EasingMode member needs its own arm
    /// here. Without one the code still compiles, because the discard arm catches it, and it fails
    /// only when that mode is first used: a cast such as (EasingMode)34 ends in the
    /// InvalidOperationException. EasingExtension.Lerp resolves the mode before it looks at the
    /// time, so the exception comes even for a negative time.
    /// </summary>
    public static Easing.EasingFunction ToEasingFunction(this EasingMode mode) => mode switch
    {
        EasingMode.Linear => Easing.Functions.Linear,
        EasingMode.EaseOut => Easing.Functions.EaseOut,
        EasingMode.EaseOutBack => Easing.Functions.EaseOutBack,
        EasingMode.EaseOutBounce => Easing.Functions.EaseOutBounce,
        EasingMode.EaseOutCirc => Easing.Functions.EaseOutCirc,
        EasingMode.EaseOutCubic => Easing.Functions.EaseOutCubic,
        EasingMode.EaseOutElastic => Easing.Functions.EaseOutElastic,
        EasingMode.EaseOutExpo => Easing.Functions.EaseOutExpo,
        EasingMode.EaseOutQuad => Easing.Functions.EaseOutQuad,
        EasingMode.EaseOutQuart => Easing.Functions.EaseOutQuart,
        EasingMode.EaseOutQuint => Easing.Functions.EaseOutQuint,
        EasingMode.EaseOutSine => Easing.Functions.EaseOutSine,
        EasingMode.EaseIn => Easing.Functions.EaseIn,
        EasingMode.EaseInBack => Easing.Functions.EaseInBack,
        EasingMode.EaseInBounce => Easing.Functions.EaseInBounce,
        EasingMode.EaseInCirc => Easing.Functions.EaseInCirc,
        EasingMode.EaseInCubic => Easing.Functions.EaseInCubic,
        EasingMode.EaseInElastic => Easing.Functions.EaseInElastic,
        EasingMode.EaseInExpo => Easing.Functions.EaseInExpo,
        EasingMode.EaseInQuad => Easing.Functions.EaseInQuad,
        EasingMode.EaseInQuart => Easing.Functions.EaseInQuart,
        EasingMode.EaseInQuint => Easing.Functions.EaseInQuint,
        EasingMode.EaseInSine => Easing.Functions.EaseInSine,
        EasingMode.EaseInOutBack => Easing.Functions.EaseInOutBack,
        EasingMode.EaseInOutBounce => Easing.Functions.EaseInOutBounce,
        EasingMode.EaseInOutCirc => Easing.Functions.EaseInOutCirc,
        EasingMode.EaseInOutCubic => Easing.Functions.EaseInOutCubic,
        EasingMode.EaseInOutElastic => Easing.Functions.EaseInOutElastic,
        EasingMode.EaseInOutExpo => Easing.Functions.EaseInOutExpo,
        EasingMode.EaseInOutQuad => Easing.Functions.EaseInOutQuad,
        EasingMode.EaseInOutQuart => Easing.Functions.EaseInOutQuart,
        EasingMode.EaseInOutQuint => Easing.Functions.EaseInOutQuint,
        EasingMode.EaseInOutSine => Easing.Functions.EaseInOutSine,
        EasingMode.VibratePendulum => Easing.Functions.VibratePendulum,
        _ => throw new InvalidOperationException("{0}というイージング関数が見つかりませんでした。".FormatBy((int)mode)),
    };
}
