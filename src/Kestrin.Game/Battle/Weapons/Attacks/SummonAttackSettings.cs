namespace Kestrin.Battle;

/// <summary>Calls enemies into a ring round the attacker, or on to a formation.</summary>
public sealed class SummonAttackSettings : AttackSettingsBase
{
    /// <summary>The summoned play their entrance.</summary>
    public bool m_召喚時にスポーンエフェクトを再生 = true;

    /// <summary>The ring's outer radius.</summary>
    public float m_召喚範囲 = 10f;

    /// <summary>The enemy that is summoned.</summary>
    public required EnemyBehaviour m_敵テンプレート;

    /// <summary>How many are summoned.</summary>
    public int m_召喚数 = 1;

    /// <summary>Each appears after its own random delay within this many seconds.</summary>
    public float m_召喚時間 = 0.1f;

    /// <summary>The formation that they are placed on and join.</summary>
    public UnionFormationType m_ユニオンタイプ;

    /// <summary>Removes that formation's present members first.</summary>
    public bool m_召喚前に同ユニオンを全削除;

    public EnemyBehaviour EnemyTemplate => m_敵テンプレート;

    public static Vector2 ClampEnemyPositionToLimitedArea(Vector2 position, Rect area) =>
        new(Scalar.Clamp(position.X, area.XMin + 1f, area.XMax - 1f), Scalar.Clamp(position.Y, area.YMin + 1f, area.YMax - 1f));

    public override float AttackRange(IAttacker upgrades) => m_召喚範囲;

    public override IEnumerable<ActionIterator?> AttackRoutine(IAttacker skill, Vector3 direction)
    {
        ShotEffect.Play(skill.attackerTransform);
        var inherited = skill.SummonAttackArgs;
        var args = new EnemyBehaviour.InstantiateArgs(
            SpecialCharacterTag.None, m_召喚時にスポーンエフェクトを再生, inherited.m_敵_ドロップ設定, inherited.m_敵_強さ倍率,
            inherited.m_敵_画面から出た時の挙動, Rng.OnUnitCircle, StageEvent.GaugeType.雑魚敵, inherited);

        var formation = Singleton.GetUnionFormation(m_ユニオンタイプ);
        if (m_召喚前に同ユニオンを全削除)
        {
            foreach (var member in formation?.AllCharacters ?? [])
                member.SceneObject.Destroy();
        }

        // A count below 1 summons nobody, and the routine ends with the start effect.
        var summons = Enumerable.Range(0, Math.Max(m_召喚数, 0)).Select(index => Summon(skill, formation, index, args));
        yield return summons.MergeLong().AsAction();
    }

    private IEnumerable<ActionIterator?> Summon(
        IAttacker skill, UnionFormation? formation, int index, EnemyBehaviour.InstantiateArgs args)
    {
        yield return ActionFactory.Await(Rng.Range(0f, m_召喚時間));

        var position = formation?.GetPosition(index, m_召喚数)
            ?? skill.position2d + Rng.OnUnitCircle * Rng.Range(skill.attackerRadius, m_召喚範囲);
        if (Singleton.Physics.LimitedArea is { } arena)
            position = ClampEnemyPositionToLimitedArea(position, arena.rect);

        var enemy = EnemyBehaviour.Instantiate(m_敵テンプレート, position.ToVector3(), Quaternion.Euler(0f, Rng.Range(0f, 360f), 0f), args);
        formation?.TryRegister(enemy);
        yield return null;
    }
}

/// <summary>What summoned enemies receive, and hand on to those that they summon in turn.</summary>
public sealed class SummonAttackArgs
{
    /// <summary>Their drops.</summary>
    public DropSettings m_敵_ドロップ設定 = new();

    /// <summary>Multiplies their life and attack.</summary>
    public BattleStats m_敵_強さ倍率 = new(1f, 1f);

    /// <summary>What becomes of them far behind the view.</summary>
    public ScreenOutMode m_敵_画面から出た時の挙動 = ScreenOutMode.ループする;
}
