using static Kestrin.Content.Gaits;
using static Kestrin.Data.Defines.AnimationCurveKey;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>
/// One thing a toy does, written along its timeline in seconds. It turns after the hero while it <see cref="Aims"/>; from then
/// until the blow its aim is fixed and a warning lies on the ground, which is her time to step aside.
/// </summary>
internal sealed class Move(string name, double seconds)
{
    private readonly List<Func<ClipBuilder, ClipBuilder>> m_Steps = [];
    private double m_AimedAt;
    private (double From, double To, double Distance)? m_Dash;
    private bool m_Loops;

    public string Name => name;
    public bool ShowsAimingLine { get; private set; }
    public List<AttackSettingsBase> Attacks { get; } = [];
    public List<CharacterBehaviour.AniamtionEffectSettings> Effects { get; } = [];

    /// <summary>The move of a toy that has only one, and the only one that may show the aiming line.</summary>
    public static Move Attack(double seconds) => new(Defines.CharaMotionStates.STATE_ATTACK_STR, seconds);

    public Move Posed(Func<ClipBuilder, ClipBuilder> pose)
    {
        m_Steps.Add(pose);
        return this;
    }

    public Move Looping()
    {
        m_Loops = true;
        return this;
    }

    /// <param name="keenness">Its share of the toy's turning speed.</param>
    public Move Aims(double until, double keenness = 1.5)
    {
        m_AimedAt = until;
        return Posed(clip => clip.Parameter(ChaseRotationSpeed_Str, (0, keenness), (until, 0, Ease.Step)));
    }

    /// <summary>Follows the hero with a line until it fires.</summary>
    public Move WithAimingLine()
    {
        ShowsAimingLine = true;
        return this;
    }

    /// <summary>Keeps moving all the while, in walk speeds.</summary>
    public Move Drifts(double forward, double right = 0) =>
        Posed(clip => clip.Parameter(ForwardSpeed_Str, forward).Parameter(RightSpeed_Str, right));

    public Move Dashes(double from, double to, double distance)
    {
        m_Dash = (from, to, distance);
        return this;
    }

    /// <summary>Dashes down a marked lane. It is the toy's touch that hurts.</summary>
    public Move Charges(double from, double to, float distance, float width) =>
        Warns(Warnings.Lane(distance * 1.2f + width / 2, width, WarningTime(from))).Dashes(from, to, distance);

    /// <summary>Marks the ground round or before the toy, then strikes it.</summary>
    public Move Slams(double at, CircleAttackSettings slam) =>
        Warns(Warnings.Area(slam.m_DamageRadius, WarningTime(at), slam.m_DamageCircleAngle, slam.m_ForwardOffset)).Fires(slam, at);

    /// <summary>Points out where the first volley will fly, then fires one at each beat.</summary>
    public Move Shoots(BulletAttackSettings volley, params double[] beats) =>
        Warns(Warnings.Arrows(volley, WarningTime(beats[0]))).Fires(volley, beats);

    /// <summary>Crouches, jumps in an arc and lands with a squash.</summary>
    public Move Leaps(double at, JumpAttackSettings jump, double height)
    {
        var landing = at + jump.m_到着までの所要時間;
        return Fires(jump, at).Posed(clip => clip
            .Parameter(PositionY_Str, (at, 0), ((at + landing) / 2, height, Ease.Out), (landing, 0, Ease.In))
            .Bone(Root).Squash(
                (0, 1), (at - 0.05, 0.68), (at + 0.08, 1.25), (landing - 0.04, 1), (landing + 0.05, 0.65),
                (landing + 0.35, 1, Ease.OutBack)));
    }

    /// <summary>For attacks that bring their own warning.</summary>
    public Move Fires(AttackSettingsBase attack, params double[] beats)
    {
        Attacks.Add(attack);
        return Posed(clip => beats.Aggregate(clip,
            (timed, beat) => timed.Event(beat, nameof(RuleEnemyControl.Attack), attack.Name)));
    }

    /// <summary>Lays a warning before the toy as soon as its aim is fixed.</summary>
    public Move Warns(SceneObject warning) =>
        Plays(m_AimedAt, new EffectAndSound { m_Effect = warning, m_キャラに追従させる = true, m_キャラの向きに合わせる = true });

    public Move Plays(double at, SoundProfile sound) => Plays(at, new EffectAndSound { m_Sound = sound });

    public Move Plays(double at, EffectAndSound effect)
    {
        var effectName = $"{name}{Effects.Count + 1}";
        Effects.Add(new() { m_Name = effectName, m_Effect = effect });
        return Posed(clip => clip.Event(at, nameof(CharacterBehaviour.PlayEffect), effectName));
    }

    public ClipBuilder Write(float walkSpeed, Func<ClipBuilder, ClipBuilder> basis)
    {
        var clip = basis(m_Loops ? Loop(name, seconds) : Once(name, seconds));
        if (m_Dash is var (from, to, distance))
            clip.Parameter(ForwardSpeed_Str, (0, 0), (from, distance / (to - from) / walkSpeed, Ease.Step), (to, 0, Ease.Step));
        return m_Steps.Aggregate(clip, (written, step) => step(written));
    }

    private float WarningTime(double blow) => (float)(blow - m_AimedAt);
}
