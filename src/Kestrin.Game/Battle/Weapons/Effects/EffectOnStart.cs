namespace Kestrin.Battle;

/// <summary>Plays an effect once, where its object first appears.</summary>
public sealed class EffectOnStart : Component
{
    public required EffectAndSound m_Effect;

    protected override void OnStart() => m_Effect.Play(Transform);
}
