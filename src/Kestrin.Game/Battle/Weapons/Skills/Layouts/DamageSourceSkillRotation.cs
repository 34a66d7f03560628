/*
 * The sources keep fixed local places, and the base class turns their parent to Orientation on
 * every update, so none needs moving by itself.
 */
namespace Kestrin.Battle;

/// <summary>A ring of sources that circles the player clockwise.</summary>
public sealed class DamageSourceSkillRotation : DamageSourceSkill
{
    /// <summary>Radians per second.</summary>
    public float m_RotationSpeed = 1f;

    public float m_RotateRadius = 6f;
    public int m_Count = 2;

    public override int SourceCount => this.GetUpgraded(SkillUpgradeMasterId.カッター刃追加, m_Count);
    public override bool NeedUpdatePosition => false;
    protected override Quaternion Orientation => Quaternion.CreateFromAxisAngle(Vector3.Up, Time.Elapsed * m_RotationSpeed);

    /// <summary>
    /// The cast avoids integer division: two sources get 0 and 0.5 turns.
    /// </summary>
    public override Vector3 GetSourceLocalPosition(int index, float time) => CirclePoint(m_RotateRadius, (float)index / SourceCount);
}
