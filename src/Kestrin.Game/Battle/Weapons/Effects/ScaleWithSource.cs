namespace Kestrin.Battle;

/// <summary>Grows its object by as much as the widening upgrade has grown the damage source above it.</summary>
public sealed class ScaleWithSource : Component
{
    protected override void OnStart()
    {
        if (this.GetComponentInParent<DamageSourceBase>() is { } source)
            Transform.LocalScale *= source.Skill.GetSizeRatio();
    }
}
