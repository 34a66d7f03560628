using Kestrin.Content;

namespace Kestrin.Game.Tests;

/// <summary>A battle with no stage: the hub, a bare HUD and the hero at the origin. An error in the log fails the test.</summary>
public sealed class TestBattle : IDisposable
{
    public static readonly Vector2 AcrossDirection = Vector2.Left;

    private const CharaMasterId HeroId = (CharaMasterId)1;

    /// <summary>The hero is unarmed; she wears or may learn only the given items, each at the highest rarity it comes in.</summary>
    public TestBattle(params ItemKey[] equipment)
    {
        Resources.Register(GeneralSettings.path, CreateSettings);
        CachedApplicationPath.Init();
        Template.Place(TestHud.CreateHub());
        Singleton.Stage = SaveDataRuntime.Instance.Stages.Values.First();

        var items = new Wardrobe(equipment);
        var chara = new CharaRuntime(new CharaData(HeroId, 1, [.. items.Items.Keys]), items);
        Hero = PlayerBehaviour.Instantiate(chara, Vector3.Zero, Quaternion.Identity);
        Singleton.SetMe(Hero);
        Host.Step();
    }

    public HeadlessHost Host { get; } = new();
    public PlayerBehaviour Hero { get; }

    /// <summary>Spawns an enemy facing up the screen and runs its first frame.</summary>
    public EnemyBehaviour Spawn(EnemyBehaviour template, Vector2 place, DropSettings? drops = null, bool makesEntrance = false)
    {
        var args = new EnemyBehaviour.InstantiateArgs(
            SpecialCharacterTag.None, makesEntrance, drops ?? DropSettings.Default, BattleStats.One,
            ScreenOutMode.そのまま残る, AcrossDirection, StageEvent.GaugeType.雑魚敵, new SummonAttackArgs());
        var enemy = EnemyBehaviour.Instantiate(template, place.ToVector3(), Quaternion.Identity, args);
        Host.Step();
        return enemy;
    }

    /// <summary>Lands a hit from the origin, credited to the hero but made by no character; false when it was blocked.</summary>
    public bool Strike(
        DamageReceivableBehaviour target, float damage, AilmentType ailment = AilmentType.None,
        float hitBack = 0, Vector3 direction = default)
    {
        var hit = new DamageArgs(damage, Hero.CharaId, Vector3.Zero, direction, ailment, hitBack, new AilmentArgs { m_継続時間 = 1 });
        return target.OnDamage(hit, new SubAttacker(TestToys.Enemy(), 0, Singleton.Physics.Transform));
    }

    /// <summary>Has the hero learn one of the skills that she was equipped with.</summary>
    public SkillBehaviour Learn(ItemKey skill)
    {
        var bag = Hero.SkillBag;
        bag.AddNewSkill(bag.m_AvailableSkillItems.Single(item => item.MasterId == (ItemMasterId)skill));
        bag.Notify();
        return bag.m_Skills[(SkillMasterId)skill].m_Instance;
    }

    public void Dispose()
    {
        List<string> errors = [.. Host.Errors];
        Host.Dispose();
        Assert.Empty(errors);
    }

    private static GeneralSettings CreateSettings()
    {
        var orb = Template.Create("Orb").AddComponent<DropExpBahaviour>();
        var item = Template.Create("Item");
        var settings = new GeneralSettings
        {
            m_AllCharacters = [TestToys.Hero(HeroId)],
            m_AllSkills = [TestToys.Vehicle(ItemKey.KickScooter), TestToys.Vehicle(ItemKey.RocketHorse)],
            m_HakuTemplates = new() { m_HakuTemplateS = orb, m_HakuTemplateM = orb, m_HakuTemplateL = orb, m_HakuTemplateXL = orb },
            m_CoinTemplate = Template.Create("Coin").AddComponent<DropCoinBehaviour>(),
            m_ItemTemplate = item.Add(new DropItemBehaviour { m_ItemTexRenderer = item.AddComponent<SpriteRenderer>() }),
            m_SupplyBoxTemplate = Template.Create("SupplyBox").AddComponent<DropSupplyBoxBehaviour>(),
            m_ShootLineTemplate = Template.Create("ShootLine"),
            m_ConfusionTemplate = Template.Create("Confusion"),
            m_SleepTemplate = Template.Create("Sleep"),
            m_SpeedToFov = Curve.Linear((0, 0), (100, 100)),
            Ailment = new() { m_復活時の無敵状態 = new AilmentArgs() },
            Effects = new() { m_Death = new(), m_SimpleDeath = new(), m_Spawn = new(), m_MyDamage = new() },
        };
        TestHud.AddTo(settings);
        return settings;
    }

    private sealed class Wardrobe(ItemKey[] keys) : IRuntimeItemBox
    {
        public IReadOnlyDictionary<ItemDataId, ItemRuntime> Items { get; } = keys
            .Select(key => ((ItemMasterId)key).GetMaster())
            .Select(row => ItemRuntime.CreateRuntime(new ItemData(row.MasterId, row.m_Rarities.Keys.Max(), 1, 1)))
            .ToDictionary(item => item.m_Data.DataId);
    }
}
