namespace Kestrin.Battle;

/// <summary>Marks a method that animation clips call by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnimationCallbackAttribute(string discription = "") : Attribute
{
    public string discription { get; } = discription;
}
