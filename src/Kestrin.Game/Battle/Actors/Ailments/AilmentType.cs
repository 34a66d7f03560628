/*
 * Names the ailments that a hit can carry and turns each name into the object that runs it. A new
 * value also needs a case in CreateInstance, which throws for any value without one.
 */
namespace Kestrin.Battle;

public enum AilmentType
{
    /// <summary>
    /// OnDamage checks for this and inflicts nothing; CreateInstance has no case for it.
    /// </summary>
    None = 0,
    BlownHeadUp = 1,
    BlownHeadDown = 2,
    SmashedHeadDown = 3,
    Confusion = 4,
    Sleep = 5,
    JumpAttack = 6,
    Invincible = 100,
}

/// <summary>
/// OnDamage makes a default instance when a hit names an ailment without arguments.
/// </summary>
public sealed class AilmentArgs
{
    /// <summary>Duration in seconds.</summary>
    public float m_継続時間 = 1.5f;
}

public static class AilmentTypeExtensions
{
    public static StatusAilment CreateInstance(this AilmentType type, CharacterBehaviour self, AilmentArgs args) => type switch
    {
        AilmentType.BlownHeadUp => new Ailments.BlownHeadUp(self, args),
        AilmentType.BlownHeadDown => new Ailments.BlownHeadDown(self, args),
        AilmentType.SmashedHeadDown => new Ailments.SmashedHeadDown(self, args),
        AilmentType.Confusion => new Ailments.Confusion(self, args),
        AilmentType.Sleep => new Ailments.Sleep(self, args),
        AilmentType.JumpAttack => new Ailments.JumpAttack(self, args),
        AilmentType.Invincible => new Ailments.Invincible(self, args),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
