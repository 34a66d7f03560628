using static Kestrin.Content.Gaits;
using static Kestrin.Content.ToyParts;
using static Kestrin.Data.Defines.AnimationCurveKey;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>A toy's numbers before its stage's multipliers.</summary>
/// <param name="Speed">Units per second.</param>
/// <param name="Worth">The experience it drops, and its share of the stage's coins.</param>
internal sealed record ToyStats(float Life, float Attack, float Speed, float Radius, float Worth = 1)
{
    /// <summary>How hard it is to push aside and to knock back, where a beetle is 1.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Half-turns per second.</summary>
    public float Turning { get; init; } = 2;

    /// <summary>Whether shots from in front glance off it.</summary>
    public bool HasShield { get; init; }
}

/// <summary>Where a toy's winding key sits.</summary>
/// <param name="Tilt">Degrees up from pointing straight back.</param>
internal sealed record KeyHole(Vector3 At, float Length, float Tilt = 30, string Bone = Body);

/// <summary>The description of one kind of enemy: its numbers, its looks, its walk and its mind. It faces +z.</summary>
internal abstract class Toy
{
    private const string KeyBone = "Key";

    /// <summary>Common toys are shown larger than they are drawn up, so that their faces read in a crowd.</summary>
    private const float CommonScale = 1.2f;

    // A boss is hit without a break, so its flash is only a blush: the paint and the wind-ups must stay readable.
    private static readonly Material s_Outlined = new() { Name = "Boss", Outline = 0.05f, FlashCover = 0.2f };

    /// <summary>Beyond white, so that a beaten boss glows although its paint takes so little of a flash.</summary>
    private static readonly Color s_DeathGlow = new(2.5f, 2.5f, 2.5f);

    protected abstract ToyStats Stats { get; }
    protected abstract KeyHole Key { get; }

    /// <summary>The joints beyond the root and the body.</summary>
    protected virtual Bone[] Bones => [];

    protected abstract Solid[] Parts { get; }

    /// <summary>The loop it moves with; start it with <see cref="Run"/>.</summary>
    protected abstract ClipBuilder Gait { get; }

    /// <summary>Without one, it just walks at the hero.</summary>
    protected virtual Mind? Mind => null;

    /// <summary>What it does in place of bursting when it is defeated.</summary>
    protected virtual AttackSettingsBase? PartingShot => null;

    protected virtual bool IsBoss => false;

    /// <param name="variant">The name of a recolour.</param>
    public EnemyBehaviour Build(string? variant = null)
    {
        var (stats, mind, model) = (Stats, Mind, BuildModel());
        var toy = Template.Create(variant ?? GetType().Name);
        var scale = IsBoss ? 1 : CommonScale;
        toy.Transform.LocalScale = new Vector3(scale);
        toy.Add(new Animator { Controller = BuildMotions(mind), Skeleton = model.Skeleton });
        var material = IsBoss ? s_Outlined : null;
        toy.Add(new ModelRenderer { Model = model, ShadowRadius = stats.Radius * 1.1f, SharedMaterial = material });
        return toy.Add(new EnemyBehaviour
        {
            m_MaxLife = stats.Life,
            m_AttackPoint = stats.Attack,
            m_基本移動速度 = stats.Speed,
            m_キャラ振向速度 = stats.Turning,
            m_キャラ半径 = stats.Radius * MathF.Sqrt(scale),
            m_重量 = 10 * stats.Weight,
            m_ヒットバック抵抗 = stats.Weight,
            m_正面からの攻撃はバリアで防ぐ = stats.HasShield,
            m_ドロップ設定 = new DropSettings { 経験値 = stats.Worth },
            m_AI計算フレーム間隔 = IsBoss ? 1 : 2,
            m_死んでから爆発までの時間 = IsBoss ? ToyReactions.BossDeathSeconds : 0,
            m_死亡時の色 = s_DeathGlow,
            m_死亡時爆発を攻撃に置き換える = PartingShot,
            m_特殊敵AI = mind?.AddTo(toy),
            m_呼出しエフェクト設定 = [.. mind?.Moves.SelectMany(move => move.Effects) ?? []],
        });
    }

    /// <summary>The start of a gait whose cycle takes the given seconds.</summary>
    protected static ClipBuilder Run(double seconds) =>
        Loop(Defines.CharaMotionStates.STATE_RUN_STR, seconds).Parameter(ForwardSpeed_Str, 1);

    /// <summary>Curves that every motion starts from, such as wings that never stop beating.</summary>
    protected virtual ClipBuilder Always(ClipBuilder clip) => clip;

    private Model BuildModel()
    {
        var key = (IsBoss ? GrandWindingKey() : WindingKey()).Scaled(Key.Length).At(Key.At).On(KeyBone);
        var body = Solid.Group(Parts).On(Body);
        var height = new Mesh(body).Bounds.Max.Y;
        var skeleton = new Skeleton(
        [
            new(Root, Vector3.Zero),
            new(Body, Vector3.Zero, Root),
            new(HumanBones.Neck, Vector3.Up * (height * 0.9f)),
            .. Bones,
            new(KeyBone, Key.At, Key.Bone),
        ]);
        return new Model(skeleton, body, key);
    }

    private AnimatorController BuildMotions(Mind? mind)
    {
        var moves = mind?.Moves ?? [];
        AnimatorState[] states =
        [
            Wound(Always(ToyReactions.Idle()), turnsPerSecond: 0.4),
            Wound(Gait, turnsPerSecond: 0.8),
            Wound(Always(ToyReactions.Arrival(IsBoss)), turnsPerSecond: 2),
            .. moves.Select(move => (AnimatorState)Wound(move.Write(Stats.Speed, Always), turnsPerSecond: 2)),
            Wound(ToyReactions.Breakdown(), turnsPerSecond: 5),
            Wound(ToyReactions.Daze(), turnsPerSecond: 0),
            .. ToyReactions.Falls(IsBoss).Select(fall => (AnimatorState)Wound(fall, turnsPerSecond: 0)),
        ];

        // Varying the pace keeps a crowd out of step, but would put a blow out of time with its warning.
        return new AnimatorController(states)
        {
            Defaults = [new(MotionSpeed_Str, 1), new(PostMotionSpeed_Str, 1)],
            SpeedParameter = moves.Count == 0 ? PostMotionSpeed_Str : null,
        };
    }

    /// <summary>Turns the key through whole half-turns, after which it looks the same, so that loops have no jump.</summary>
    private ClipBuilder Wound(ClipBuilder clip, double turnsPerSecond) =>
        clip.Bone(KeyBone).TurnX(Key.Tilt).TurnZ(Ramp(0, 180 * Math.Ceiling(2 * turnsPerSecond * clip.Length)));
}

/// <summary>A toy that is fought alone in the arena: finely made, outlined, and too heavy to push.</summary>
internal abstract class Boss : Toy
{
    protected sealed override bool IsBoss => true;

    protected static ToyStats Heavy(float life, float attack, float speed, float radius) =>
        new(life, attack, speed, radius, Worth: 40) { Weight = 60, Turning = 1.5f };
}
