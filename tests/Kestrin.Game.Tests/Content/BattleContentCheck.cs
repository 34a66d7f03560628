/*
 * Walks everything reachable from a root object and gathers one line of text per broken rule, so a
 * single run shows the faults together. FindFaults builds a ContentGraph, then sends its
 * characters, enemies, stages and finally all parts through the matching check. The checks share
 * one list of faults and add to it only through Require, which puts the owning template's name in
 * front.
 */
using static Kestrin.Data.Defines.AnimationCurveKey;
using static Kestrin.Data.Defines.CharaMotionStates;

namespace Kestrin.Game.Tests;

/// <summary>Finds what the compiler can't in the battle's templates: names that lead nowhere, and numbers that would stall.</summary>
internal sealed class BattleContentCheck(ContentGraph content)
{
    /// <summary>A motion is cut off at this share of its clip, and later events never fire.</summary>
    private const float MotionEnd = 0.9f;

    /// <summary>
    /// Demanded of each character, enemy or not; states that only some need are demanded where
    /// their AI or rules are checked.
    /// </summary>
    private static readonly string[] s_CommonStates =
    [
        STATE_IDLE_STR, STATE_RUN_STR, STATE_DEATH_STR, STATE_CONFUSION_STR, STATE_DOWN_BLOWN_HEADUP_STR,
        STATE_DOWN_BLOWN_HEADDOWN_STR, STATE_DOWN_SMASHED_HEADDOWN_STR, STATE_WAKEUP_HEADUP_STR, STATE_WAKEUP_HEADDOWN_STR,
    ];

    private readonly List<string> m_Faults = [];

    public static List<string> FindFaults(object root)
    {
        var content = new ContentGraph(root);
        var check = new BattleContentCheck(content);
        // All matches derived types too, so an enemy goes through CheckMotions here and through
        // CheckEnemy next.
        content.All<CharacterBehaviour>().ToList().ForEach(check.CheckMotions);
        content.All<EnemyBehaviour>().ToList().ForEach(check.CheckEnemy);
        content.All<StageSharedConfig>().ToList().ForEach(check.CheckStage);
        content.All<object>().ToList().ForEach(check.CheckNumbers);
        return check.m_Faults;
    }

    private void CheckMotions(CharacterBehaviour character)
    {
        var animator = character.Require<Animator>();
        RequireStates(character, s_CommonStates);
        // A missing parameter and one whose default is zero fail alike, since the pattern needs
        // both the name and a positive default.
        Require(character, animator.Controller.Parameters.Any(it => it is { Name: MotionSpeed_Str, Default: > 0 }),
            "has no motion speed");
        foreach (var (state, clip) in animator.Controller.States)
        {
            // Reads as "if this is the run state, then its clip must drive the forward speed";
            // other states pass at once.
            Require(character, state != STATE_RUN_STR || clip.ParameterNames.Contains(ForwardSpeed_Str),
                "runs without a forward speed");
            foreach (var bone in clip.BoneNames)
                Require(character, animator.Skeleton!.IndexOf(bone) >= 0, $"{state} moves the missing bone {bone}");
            foreach (var effect in clip.Events.Where(it => it.Name == nameof(character.PlayEffect)).Select(it => it.Argument))
                Require(character, character.m_呼出しエフェクト設定.Any(it => it.m_Name == effect),
                    $"{state} plays the missing effect {effect}");
        }
    }

    /// <summary>
    /// Without an attackable AI, mind is null and both lookups below come out false, so any attack
    /// event in the enemy's clips is a fault.
    /// </summary>
    private void CheckEnemy(EnemyBehaviour enemy)
    {
        var mind = enemy.m_特殊敵AI as AttackableEnemyControlBehaviour;
        foreach (var (state, clip) in enemy.Require<Animator>().Controller.States)
        {
            foreach (var (time, _, attack) in clip.Events.Where(it => it.Name == nameof(mind.Attack)))
            {
                // An event with no name stands for the main attacker, which must exist. A named
                // one must match exactly one sub-attacker: no match is a dead name, and two are
                // ambiguous.
                var isKnown = attack == "" ? mind?.Attacker is not null : mind?.SubAttackers.Count(it => it.Name == attack) == 1;
                Require(enemy, isKnown, $"{state} needs exactly one attack named '{attack}'");
                // The bound is strict: in a clip of length 1, an event at 0.89 passes, while 0.9
                // and 0.95 are faults.
                Require(enemy, time < MotionEnd * clip.Length, $"{state} attacks after it has been cut off");
            }
        }

        if (mind is SimpleAttackEnemyControl)
            RequireStates(enemy, STATE_ATTACK_STR);
        if (mind is RuleEnemyControl rules)
            CheckRule(enemy, rules.m_AI設定);
    }

    /// <summary>
    /// Descends the rule tree depth first. An empty node is reported here, and the null-conditional
    /// call below then gives it no children, so the walk goes on with its siblings.
    /// </summary>
    private void CheckRule(EnemyBehaviour enemy, RuleNode rule)
    {
        Require(enemy, rule.m_CurrentNode is not null, "has an empty rule");
        if (rule.m_CurrentNode is RuleNodeRandomMove flight)
            RequireStates(enemy, flight.m_移動準備モーション名, flight.m_移動モーション名);
        if (rule.m_CurrentNode is RuleNodePlayMotion motion)
        {
            RequireStates(enemy, motion.m_StateName);
            // Only a motion that shows the warning line is held to the Attack state; one without
            // it may use any state that exists.
            Require(enemy, !motion.m_攻撃予告ラインを表示 || motion.m_StateName == STATE_ATTACK_STR, "aims a line outside its Attack state");
        }

        foreach (var child in rule.m_CurrentNode?.GetChildren() ?? [])
            CheckRule(enemy, child);
    }

    private void CheckStage(StageSharedConfig stage)
    {
        // The index counts from zero, so "event 0" in a fault is the first entry of the stage's
        // list.
        foreach (var (i, it) in stage.m_イベント.Index())
        {
            Require(stage, it.m_発生時刻 < stage.m_クリア時間, $"event {i} comes after the clear time");
            Require(stage, it.m_敵_強さ倍率 is { m_Life: > 0, m_Atk: > 0 }, $"event {i} has no strength");
            // Each event type is asked only for the fields listed in its own arm, and a type
            // without an arm passes.
            Require(stage, it.m_イベントタイプ switch
            {
                StageEvent.EventType.敵発生 => it is { m_敵発生_敵: not null, m_継続時間: > 0 }
                    && it.m_敵発生_発生間隔.ToRange().Min > 0 && it.m_敵発生_群あたり発生数レンジ.ToRange().Min > 0,
                StageEvent.EventType.ボス発生 => it.m_ボス発生_敵 is not null,
                StageEvent.EventType.カメラ画角変更 => it.m_画角変更_カメラ画角 > 0,
                _ => true,
            }, $"event {i} lacks its enemy, or a positive time, count or size");

            // The item must be in the master table and have a defined rarity, but this matters
            // only if the drop rate isn't zero; an event that drops nothing may leave both unset.
            var drops = it.m_敵_ドロップ設定;
            var isRealItem = MasterData.Instance.m_ItemMasterDict.ContainsKey(drops.アイテム)
                && drops.アイテムのレア度 != RarityMasterId.Undefined;
            Require(stage, drops.アイテムドロップ率 == 0 || isRealItem, $"event {i} drops an unknown item");
        }
    }

    /// <summary>What the battle divides by or waits for.</summary>
    private void CheckNumbers(object part)
    {
        // The first matching arm decides which numbers count. A part of any other type gives an
        // empty array, which passes, so a new kind of attack goes unchecked until it gets an arm.
        float[] numbers = part switch
        {
            EnemyBehaviour it => [it.m_MaxLife, it.m_重量, it.m_ヒットバック抵抗, it.m_キャラ半径, it.m_キャラ振向速度, it.m_AI計算フレーム間隔],
            PlayerSharedConfig it => [it.Mass, it.HitbackResistance, it.Radius, it.BaseWalkSpeed, it.BaseRotationSpeed],
            SimpleAttackEnemyControl it => [it.m_攻撃時間間隔.Min],
            RuleNodeRandomMove it => [it.m_移動速度],
            BulletAttackSettings it => [it.m_Lifetime, it.m_連射間隔, it.m_連射回数, it.m_同時発射数, it.m_貫通ダメージ間隔],
            ThrowAttackSettings it => [it.m_Speed, it.m_連射間隔, it.m_連射回数, it.m_同時発射数],
            ContinuousAttackSettings it => [it.m_継続時間, it.m_連続ヒット間隔],
            JumpAttackSettings it => [it.m_到着までの所要時間],
            DamageSourceSimple it => [it.m_連続ヒット間隔],
            AttackSkillBehaviour it => [it.m_クールダウン時間],
            _ => [],
        };
        // One bad number fails the part, and the message prints the whole row to show which. NaN
        // fails as well, because it isn't greater than zero.
        Require(part, numbers.All(number => number > 0),
            $"{part.GetType().Name} needs positive numbers, not {string.Join(", ", numbers)}");
    }

    private void RequireStates(CharacterBehaviour character, params string[] states)
    {
        foreach (var state in states)
            Require(character, character.Require<Animator>().HasState(Animator.Hash(state)), $"lacks the state {state}");
    }

    /// <summary>
    /// The part must have come from this graph, since looking up the owner of an unknown object
    /// throws. The lookup happens only when the rule is broken.
    /// </summary>
    private void Require(object part, bool holds, string fault)
    {
        if (!holds)
            m_Faults.Add($"{content.OwnerOf(part)}: {fault}");
    }
}
