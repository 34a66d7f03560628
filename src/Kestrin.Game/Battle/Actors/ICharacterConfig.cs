namespace Kestrin.Battle;

/// <summary>What a character's template says about its body.</summary>
public interface ICharacterConfig : ICollider
{
    float Mass { get; }
    float HitbackResistance { get; }

    /// <summary>Plane units per second, before any multiplier.</summary>
    float BaseWalkSpeed { get; }

    /// <summary>Half-turns per second.</summary>
    float BaseRotationSpeed { get; }

    /// <summary>Where gauges, damage numbers and ailment effects attach.</summary>
    Transform Neck { get; }

    /// <summary>Where shots start.</summary>
    Transform RightHand { get; }

    DropSettings DropSettings { get; }

    /// <summary>A barrier blocks hits that come from in front.</summary>
    bool IgnoreFrontDamage { get; }

    /// <summary>Seconds from dying to exploding.</summary>
    float TimeDurationToDeathExplosion { get; }

    internal static InvalidOperationException MissingNeck(Component character) =>
        new($"[{character.Name}.AvatorTarget] Neckが設定されていません！");
}

public enum SpecialCharacterTag
{
    None = 0,
    Boss = 1,
}
