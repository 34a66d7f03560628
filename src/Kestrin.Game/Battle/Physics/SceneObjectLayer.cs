namespace Kestrin.Battle;

/// <summary>The numbered layers that the game gives a meaning.</summary>
public enum SceneObjectLayer
{
    Player = 16,
    Enemy = 17,

    /// <summary>What a capsule bounces on once it has left the machine.</summary>
    Gacha_TankGuard = 21,
    Gacha_TankBall01 = 22,
    Gacha_TankBall02 = 23,
    Gacha_ShootBall = 24,
}
