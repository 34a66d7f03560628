namespace Kestrin.Battle.Ailments;

/// <summary>In the air: out of reach, and unable to attack.</summary>
public sealed class JumpAttack(CharacterBehaviour self, AilmentArgs args) : StatusAilment(self, args)
{
    public override bool CanMove => true;
    public override bool CanAttack => false;
    public override bool IsNoDamage => true;
}
