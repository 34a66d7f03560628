using Kestrin.Content;

namespace Kestrin.Game.Tests;

/// <summary>A bare battle whose hero, at the origin, makes whatever attack a test hands her.</summary>
public abstract class WeaponTest : IDisposable
{
    /// <summary>The skill that test behaviours stand in for. Any that isn't a main weapon would do.</summary>
    private const ItemKey Slot = ItemKey.ConfettiCannon;

    protected WeaponTest() => Battle = new TestBattle(Slot, ItemKey.YoYo, ItemKey.BlockRain);

    protected TestBattle Battle { get; }
    protected HeadlessHost Host => Battle.Host;
    protected PlayerBehaviour Hero => Battle.Hero;
    protected static DamageSourceBullet[] Bullets => [.. DamageSourceBulletPool.All];

    public void Dispose()
    {
        Battle.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BulletAttackSettings Shot() =>
        new() { m_Template = Template.Create("Bullet").Add(new DamageSourceBullet { m_Radius = 0.1f }), m_AttackRange = 30 };

    protected static Transform Blade(float radius = 0.5f) =>
        Template.Create("Blade").Add(new DamageSourceSimple { m_Radius = radius, m_連続ヒット間隔 = 1 }).Transform;

    protected static EffectAndSound Marker(string name) => new() { m_Effect = Template.Create(name) };

    protected static Transform[] Named(string name) => [.. Scenes.FindAll<Transform>().Where(found => found.Name == name)];

    protected static int Heading(Component bullet) => bullet.Transform.Forward.XZ.GetAbsoluteAngleMinus180To180().RoundToInt();

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected T Learn<T>(T behaviour) where T : SkillBehaviour
    {
        var root = Template.Create("Skill");
        root.Add(behaviour);
        GeneralSettings.Shared.m_AllSkills = [root.Add(new SkillSharedConfig { m_スキルID = (int)Slot })];
        return (T)Battle.Learn(Slot);
    }

    /// <summary>Learns a skill that makes the attack just once, from the next frame.</summary>
    protected CommonAttackSkill Attack(AttackSettingsBase attack, AttackDirection aim = AttackDirection.真上固定) =>
        Learn(new CommonAttackSkill { m_攻撃設定 = attack, m_攻撃方向 = aim, m_クールダウン時間 = 1000 });

    /// <summary>Sets an upgrade's level, and lets the skill accept it whatever its table row says.</summary>
    protected void Upgrade(SkillBehaviour skill, SkillUpgradeMasterId id, int level)
    {
        var upgrade = SaveDataRuntime.Instance.SkillUpgrades[id];
        ((IDictionary<SkillUpgradeMasterId, SkillUpgradeRuntime>)skill.AvailableUpgrades)[id] = upgrade;
        new SkillUpgradeChoice(Hero, upgrade, level).ExecuteUpgrade();
        Hero.SkillBag.Notify();
    }

    /// <summary>An enemy that stands still and outlasts any test.</summary>
    protected EnemyBehaviour Dummy(float x, float y, float life = 10000)
    {
        var template = TestToys.Enemy();
        (template.m_MaxLife, template.m_AttackPoint) = (life, 1);
        return Battle.Spawn(template, new Vector2(x, y));
    }

    /// <summary>How many plain hits of the hero's skill each has taken.</summary>
    protected int[] Hits(params EnemyBehaviour[] enemies)
    {
        var damage = Hero.SkillBag.m_Skills[(SkillMasterId)Slot].m_Instance.GetBaseDamage();
        return [.. enemies.Select(enemy => ((enemy.MaxLife - enemy.CurrentLife) / damage).RoundToInt())];
    }
}
