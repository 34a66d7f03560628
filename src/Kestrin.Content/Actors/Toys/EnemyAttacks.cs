using Place = Kestrin.Battle.CircleAttackSettings.AttackPosition;

namespace Kestrin.Content;

/// <summary>
/// The attacks that a <see cref="Move"/> can fire. A motion's event finds its attack by name, so each is named after its shape.
/// Lengths are in world units, times in seconds and angles in degrees.
/// </summary>
internal static class EnemyAttacks
{
    /// <summary>Farther than the arena's diagonal.</summary>
    private const float FarAway = 34;

    /// <summary>The hero's ailments are brief: being helpless in a crowd is dear.</summary>
    public static AilmentArgs DurationOf(AilmentType ailment) =>
        new() { m_継続時間 = ailment is AilmentType.Confusion or AilmentType.Sleep ? 1.2f : 0.5f };

    /// <summary>A blow in a slice in front.</summary>
    public static CircleAttackSettings Swipe(float reach, float angle, AilmentType ailment = AilmentType.None) => new()
    {
        Name = $"Swipe {reach} {angle}",
        m_DamageRadius = reach, m_DamageCircleAngle = angle, m_HitBackPower = reach / 2,
        m_追加状態異常 = ailment, m_追加状態異常_設定 = DurationOf(ailment),
    };

    /// <summary>A shock all round.</summary>
    public static CircleAttackSettings Quake(float radius, SoundProfile sound, AilmentType ailment = AilmentType.None) => new()
    {
        Name = $"Quake {radius}",
        m_DamageRadius = radius, m_HitBackPower = 2.5f, m_インパクト時のエフェクト = Shock(radius, sound),
        m_追加状態異常 = ailment, m_追加状態異常_設定 = DurationOf(ailment),
    };

    /// <summary>The toy itself goes off.</summary>
    public static CircleAttackSettings Blast(float radius) => new()
    {
        Name = $"Blast {radius}",
        m_DamageRadius = radius, m_HitBackPower = 2.5f, m_インパクト時のエフェクト = Effects.HostileExplosion(radius),
    };

    /// <summary>Things that fall on marked places round the toy.</summary>
    public static CircleAttackSettings Hail(DamageSourceBullet look, int count, float spread, float radius) =>
        Falling($"Hail {count}", look, radius, strike =>
            (strike.m_攻撃位置, strike.m_スキル同時発動数, strike.m_AttackRange) = (Place.攻撃範囲内でランダム, count, spread));

    /// <summary>A thing that falls on a mark which creeps after the hero.</summary>
    public static CircleAttackSettings Stalker(DamageSourceBullet look, float radius) =>
        Falling("Stalker", look, radius, strike => (strike.m_攻撃位置, strike.m_Impactまでの追尾速度) = (Place.一番近い敵, 2.2f));

    /// <summary>An odd number of shots spread over an angle.</summary>
    public static BulletAttackSettings Fan(DamageSourceBullet shot, int count, float angle, float speed, float muzzle = 1.6f) => new()
    {
        Name = $"{count} of {shot.Name} over {angle} at {speed}",
        m_Template = shot, m_同時発射数 = count, m_同時発射時の角度 = angle, m_Speed = speed, m_AttackRange = FarAway,
        m_等間隔_両端が重複しないように発射 = angle >= 360, m_射出位置オフセット = new(muzzle, muzzle), m_Lifetime = 5,
        m_発射時のエフェクト = new() { m_Sound = Sounds.EnemyShot },
    };

    public static BulletAttackSettings Ring(DamageSourceBullet shot, int count, float speed) => Fan(shot, count, 360, speed);

    /// <summary>Throws in an arc on to marked ground about as far off as the hero.</summary>
    public static ThrowAttackSettings Lob(
        DamageSourceThrow missile, float speed, int count = 1, float angle = 0, float scatter = 0) => new()
        {
            Name = $"{count} of {missile.Name} lobbed",
            m_Template = missile, m_Speed = speed, m_同時発射数 = count, m_同時発射時の角度 = angle, m_到達距離ランダム = new(-scatter, scatter),

            // Even the shortest throw leaves time to step off its mark.
            m_MinAttackDistance = 0.7f * speed + scatter, m_AttackRange = 14,
            m_攻撃予測テンプレート = Effects.LandingMarker, m_着弾時のエフェクト = Effects.HostileExplosion(missile.m_Radius),
        };

    public static JumpAttackSettings Jump(float distance, float seconds, float radius, AilmentType ailment = AilmentType.None) => new()
    {
        Name = $"Jump {distance}",
        m_移動距離 = distance, m_到着までの所要時間 = seconds, m_DamageRadius = radius, m_HitBackPower = radius / 2,
        m_移動カーブ = Curve.Linear((0, 0), (1, 1)), m_攻撃予測テンプレート = Effects.LandingMarker,
        m_発射時のエフェクト = new() { m_Sound = Sounds.Leap },
        m_到着時のエフェクト = radius > 2 ? Shock(radius, Sounds.Stomp) : Effects.Dust.With(sound: null),
        m_追加状態異常 = ailment, m_追加状態異常_設定 = DurationOf(ailment),
    };

    /// <summary>A ring of harm that travels with the toy.</summary>
    public static ContinuousAttackSettings Whirl(float radius, float seconds) => new()
    {
        Name = $"Whirl {radius}",
        m_DamageRadius = radius, m_継続時間 = seconds, m_連続ヒット間隔 = 0.8f, m_HitBackPower = 2.5f,
        m_発射時のエフェクト = new()
        {
            m_Sound = Sounds.Twirl, m_キャラに追従させる = true,
            m_Effect = Effects.Looping("Whirl",
                Particles.Ring(Paints.Danger, 2 * radius + 1) with { Burst = 0, Rate = 6 },
                new ParticleLayer
                {
                    Sprite = Shapes.Slash, Facing = Facing.Flat, Rate = 9, Lifetime = 0.35f, Size = (1.6f * radius, 2 * radius + 1),
                    Rotation = (0, 360), Spin = -900, Colors = [Paints.Magenta, Paints.Danger],
                    ColorOverLife = Particles.FadeInAndOut,
                    Offset = Vector3.Up * 0.6f,
                }),
        },
    };

    /// <summary>Hits at once whoever stands in a narrow cone.</summary>
    public static GunshotAttackSettings Musket(float reach, float angle) => new()
    {
        Name = "Musket", m_AttackRange = reach, m_ShotAngle = angle, m_HitBackPower = 2,
        m_ヒット時のエフェクト = Effects.HostileExplosion(1),
    };

    public static SummonAttackSettings Summon(EnemyBehaviour toy, int count, float within) => new()
    {
        Name = $"Summon {count} of {toy.Name}",
        m_敵テンプレート = toy, m_召喚数 = count, m_召喚範囲 = within, m_召喚時間 = 0.4f, m_発射時のエフェクト = new() { m_Sound = Sounds.Summon },
    };

    /// <summary>Posts guards round the arena's edge, dismissing the last ones.</summary>
    public static SummonAttackSettings PostGuards(EnemyBehaviour guard, int count) =>
        Summon(guard, count, within: 6).Tuned(call => (call.m_ユニオンタイプ, call.m_召喚前に同ユニオンを全削除) = (UnionFormationType.ボスエリア外周, true));

    /// <summary>The toy comes apart into smaller ones.</summary>
    public static SummonAttackSettings Split(EnemyBehaviour toy, int count) => new()
    {
        Name = "Split", m_敵テンプレート = toy, m_召喚数 = count, m_召喚範囲 = 0.9f, m_召喚時間 = 0, m_召喚時にスポーンエフェクトを再生 = false,
        m_発射時のエフェクト = Effects.Once("Split", Particles.Puffs(Paints.Paper, 6, 6), Particles.Confetti(8, 9)).With(Sounds.EnemyDefeat),
    };

    /// <summary>A spray from the toy's front that only shows a blow; the attack does the harm.</summary>
    public static EffectAndSound Spray(float reach, float angle, SoundProfile? sound) => new()
    {
        m_Sound = sound, m_キャラの向きに合わせる = true,
        m_Effect = Effects.Once("Spray", Particles.Sparks(Paints.Danger, (int)(3 * reach), 5.5f * reach).Raised(0.7f) with
        {
            Shape = EmitShape.Jet,
            Spread = MathF.Min(angle / 2, 80),
            Size = (0.25f, 0.45f),
        }),
    };

    extension(BulletAttackSettings volley)
    {
        /// <summary>Fires again and again while the aim turns by some degrees a second.</summary>
        public BulletAttackSettings Repeating(int times, float every, float turning = 0) =>
            volley.Tuned(it => (it.m_連射回数, it.m_連射間隔, it.m_発射方向回転速度) = (times, every, turning));

        public BulletAttackSettings Scattered() => volley.Tuned(it => it.m_同時発射時の挙動 = ShootMethod.ランダム);

        /// <summary>Rebounds from the arena's walls.</summary>
        public BulletAttackSettings Bouncing(int times) => volley.Tuned(it => (it.m_BounceWall, it.m_Lifetime) = (times, 7));

        /// <summary>Bends after the hero, less and less as it tires.</summary>
        public BulletAttackSettings Seeking(float degreesPerSecond) => volley.Tuned(it =>
            (it.m_HomingPower, it.m_HomingMaxAngle, it.m_カーブ_HomingPower) =
                (degreesPerSecond, 150, Curve.Linear((0, 1), (0.7f, 0))));
    }

    /// <summary>What comes out where the missile lands.</summary>
    public static ThrowAttackSettings Releasing(this ThrowAttackSettings lob, AttackSettingsBase contents) =>
        lob.Tuned(it => it.m_この弾からさらに派生発射する攻撃 = [new() { m_攻撃設定 = contents, m_攻撃方向 = AttackDirection.ランダム }]);

    private static T Tuned<T>(this T attack, Action<T> change) where T : AttackSettingsBase
    {
        change(attack);
        return attack;
    }

    private static EffectAndSound Shock(float radius, SoundProfile sound) =>
        Effects.Shockwave(Paints.Danger, radius).With(sound, shake: 0.6f);

    private static CircleAttackSettings Falling(string name, DamageSourceBullet look, float radius,
        Action<CircleAttackSettings> aim)
    {
        const float Warned = 1.3f, Fall = 0.45f, Height = 12;
        var warning = Warnings.Area(radius, Warned);
        Effects.Once("Falling", new ParticleLayer
        {
            Sprite = look.Require<SpriteRenderer>().Sprite, Burst = 1, Delay = Warned - Fall, Lifetime = Fall, Size = radius,
            Rotation = 180, Offset = Vector3.Up * Height, Gravity = 2 * Height / (Fall * Fall),
        }).Transform.SetParent(warning.Transform);
        return new CircleAttackSettings
        {
            Name = name, m_DamageRadius = radius, m_ImpactTimeOffset = Warned, m_HitBackPower = 1.5f,
            m_発射時のエフェクト = warning.With(sound: null), m_インパクト時のエフェクト = Effects.HostileExplosion(radius),
        }.Tuned(aim);
    }
}
