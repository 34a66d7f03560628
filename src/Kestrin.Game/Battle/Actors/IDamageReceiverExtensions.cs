namespace Kestrin.Battle;

/// <summary>Questions about one receiver. Distances are on the battle plane.</summary>
public static class IDamageReceiverExtensions
{
    extension(DamageReceivableBehaviour self)
    {
        public bool IsDead => self.NormalizedLife <= 0f;

        public bool IsMyTeam => self.Team == CharacterTeam.PlayerTeam;

        /// <summary>The templates are named after the side that dealt the damage.</summary>
        public DamageNumberUI GetDamageNumberTemplate()
        {
            var settings = GeneralSettings.Shared;
            if (self.IsMyTeam)
                return settings.m_EnemyTeamDamage;
            return self.IsDead ? settings.m_PlayerTeamDamageLethal : settings.m_PlayerTeamDamage;
        }

        /// <summary>Call it after the life has dropped, so that a killing hit gets its own look.</summary>
        public void ShowDamageNumber(float damage) =>
            Singleton.HUD.DamageNumbers.Show(self.GetDamageNumberTemplate(), damage.RoundToInt(), self.HudDisplayPosition);

        public float GetSurfaceDistance(DamageReceivableBehaviour other) =>
            MathF.Max(0f, self.GetVectorTo(other).Length() - (self.Radius + other.Radius));

        public float GetSurfaceDistance(Vector2 position2d) => MathF.Max(0f, self.GetVectorTo(position2d).Length() - self.Radius);

        public Vector2 GetVectorTo(DamageReceivableBehaviour other) => other.position2d - self.position2d;

        public Vector2 GetVectorTo(Vector2 position2d) => position2d - self.position2d;

        /// <summary>The vector to the other body shortened by either radius, down to zero.</summary>
        public Vector2 GetVectorTo(DamageReceivableBehaviour other, bool withoutSelfRadius, bool withoutOtherRadius)
        {
            var vector = self.GetVectorTo(other);
            var length = vector.Length() - (withoutSelfRadius ? self.Radius : 0f) - (withoutOtherRadius ? other.Radius : 0f);
            return length <= 0f ? Vector2.Zero : vector.Normalized * length;
        }
    }
}
