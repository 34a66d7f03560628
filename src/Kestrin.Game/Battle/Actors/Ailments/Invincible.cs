/*
 * Blocks damage but leaves movement and attacks free; the colour's alpha caps the body's pulse at
 * 0.5.
 */
namespace Kestrin.Battle.Ailments;

/// <summary>The grace after a revive.</summary>
public sealed class Invincible(CharacterBehaviour self, AilmentArgs args) : StatusAilment(self, args)
{
    public override bool CanMove => true;
    public override bool CanAttack => true;
    public override bool IsNoDamage => true;
    public override Color? StatusColor => Color.White.WithAlpha(0.5f);
}
