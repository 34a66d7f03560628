namespace Kestrin.Battle;

/// <summary>Puts one team's characters nearby to sleep, once, as it appears.</summary>
public sealed class SleepyDance : Component
{
    public float m_Radius = 7f;

    /// <summary>A note for designers: the sleep lasts as long as <see cref="m_AilmentArgs"/> says.</summary>
    public float m_Duration = 5f;

    public CharacterTeam m_TargetTag = CharacterTeam.EnemyTeam;
    public AilmentArgs m_AilmentArgs = new();

    protected override void OnStart()
    {
        foreach (var character in DamageReceiverPool.Get(m_TargetTag).OfType<CharacterBehaviour>())
        {
            if (!character.IsDead && Vector2.Distance(character.position2d, Transform.Position.XZ) < m_Radius)
                character.SetStatusAilment(AilmentType.Sleep, m_AilmentArgs);
        }
    }
}
