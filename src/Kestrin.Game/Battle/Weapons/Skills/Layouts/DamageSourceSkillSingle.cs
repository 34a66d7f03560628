/*
 * Sits on the centre axis, so the base class leaves the source in its template's rotation.
 */
namespace Kestrin.Battle;

/// <summary>One source, centred on the player.</summary>
public sealed class DamageSourceSkillSingle : DamageSourceSkill
{
    public override int SourceCount => 1;
    public override bool NeedUpdatePosition => false;

    public override Vector3 GetSourceLocalPosition(int index, float time) => Vector3.Up * SourceHeight;
}
