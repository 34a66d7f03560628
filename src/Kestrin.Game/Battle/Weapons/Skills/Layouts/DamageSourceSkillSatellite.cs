namespace Kestrin.Battle;

/// <summary>Blades close to the player, in a fan ahead of her or in a ring, as the level of its own upgrade says.</summary>
public sealed class DamageSourceSkillSatellite : DamageSourceSkill
{
    /// <summary>One entry for each level of the upgrade, from level 0.</summary>
    public required Level[] m_レベルごとの挙動;

    /// <summary>The blades' distance from the centre.</summary>
    public float m_OffsetZ = 0.5f;

    public Level CurrentLevel => m_レベルごとの挙動[this.GetUpgraded(SkillUpgradeMasterId.電磁カッター刃強化, 0)];
    public override int SourceCount => CurrentLevel.m_カッター刃数;
    public override bool NeedUpdatePosition => false;
    public override float CoolDownTime => CurrentLevel.m_クールダウン時間;

    public override Vector3 GetSourceLocalPosition(int index, float time)
    {
        var (level, count) = (CurrentLevel, SourceCount);
        if (!level.m_前方に発射するか)
            return CirclePoint(m_OffsetZ, (float)index / count).WithY(0f);

        var angle = Self.Transform.Forward.XZ.GetAbsoluteAngleMinus180To180();
        if (count > 1)
            angle += Scalar.Lerp(-level.m_前方に発射する場合の角度, level.m_前方に発射する場合の角度, index / (count - 1f));
        return CirclePoint(m_OffsetZ, angle / 360f).WithY(0f);
    }

    public sealed class Level
    {
        /// <summary>A fan ahead of the player rather than a ring.</summary>
        public bool m_前方に発射するか = true;

        /// <summary>Half the fan's spread, in degrees.</summary>
        public float m_前方に発射する場合の角度 = 30f;

        /// <summary>The number of blades.</summary>
        public int m_カッター刃数 = 3;

        /// <summary>The cooldown in seconds, which no other upgrade shortens.</summary>
        public float m_クールダウン時間 = 2f;
    }
}
