namespace Kestrin.Battle;

/// <summary>The player's growth within one battle: the skills she holds, and the choices that add to them.</summary>
public sealed class SkillBag
{
    /// <summary>In the order learned.</summary>
    public readonly OrderedDictionary<SkillMasterId, InstantiatedSkill> m_Skills = [];

    private readonly SimpleSubject<SkillBag> m_SkillUpdateSubject = new();
    private PlayerBehaviour m_Self = null!;

    /// <summary>The equipped skill items: all that can be learned in this battle.</summary>
    public SkillItemRuntime[] m_AvailableSkillItems { get; private set; } = [];

    /// <summary>The skills held plus all upgrade levels taken.</summary>
    public int SkillBagLevel { get; private set; }

    public float SkillNextLevelUpExp { get; private set; }
    public IObservable<SkillBag> OnSkillUpdated => m_SkillUpdateSubject;

    /// <summary>Learns the main skill and puts its weapon in the player's hand.</summary>
    public void Set(PlayerBehaviour self, SkillItemRuntime[] availableSkillItems)
    {
        (m_Self, m_AvailableSkillItems) = (self, availableSkillItems);
        m_SkillUpdateSubject.Subscribe(_ => OnChanged()).AddTo(self.SceneObject);
        if (self.Chara.m_MainSkill is { } main)
        {
            AddNewSkill(main);
            if (main.m_Skill.Config.WeaponTemplate is { } weapon)
                self.SetWeaponTemplate(weapon);
        }

        Notify();
    }

    /// <summary>Tells everyone that the bag has changed; due after <see cref="AddNewSkill"/> or executing a choice.</summary>
    public void Notify() => m_SkillUpdateSubject.Invoke(this);

    public void AddNewSkill(SkillItemRuntime item)
    {
        if (m_Skills.ContainsKey(item.m_Skill.Id))
            throw new InvalidOperationException("このスキルは習得済みです。");

        var skill = item.m_Skill.Config.Instantiate(m_Self.Transform).Require<SkillBehaviour>();
        skill.Transform.LocalPosition = Vector3.Zero;
        skill.Transform.LocalRotation = Quaternion.Identity;
        skill.Set(m_Self);
        m_Skills[item.m_Skill.Id] = new InstantiatedSkill(skill, item);
    }

    public void RemoveSkill(SkillMasterId id)
    {
        m_Skills[id].m_Instance.DestroySelf();
        m_Skills.Remove(id);
        Notify();
    }

    /// <summary>The next level of every upgrade that a held skill accepts and that isn't at its highest.</summary>
    public IEnumerable<SkillUpgradeChoice> GetAvailableSkillUpgrades() =>
        from id in m_Skills.Values.SelectMany(skill => skill.m_Instance.AvailableUpgrades.Keys).Distinct()
        let upgrade = SaveDataRuntime.Instance.SkillUpgrades[id]
        let nextLevel = m_Self.Upgrades.LevelOf(id) + 1
        where nextLevel <= upgrade.MaxLevel
        select new SkillUpgradeChoice(m_Self, upgrade, nextLevel);

    public IEnumerable<NewSkillChoice> GetAvailableNewSkills() =>
        from item in m_AvailableSkillItems
        where !m_Skills.ContainsKey(item.m_Skill.Id) && item.m_Skill.Master.m_AvailabilityLevel <= SkillBagLevel + 1
        select new NewSkillChoice(this, item);

    public IEnumerable<IngameItemChoice> GetAvaliavleItems() =>
        Enum<IngameItemType>.All.Select(type => new IngameItemChoice(type)).Where(item => item.GetIsCurrentlyAvaliable(this));

    /// <summary>Draws some choices from the upgrades and new skills alone, then some from everything; items fill any gap.</summary>
    public ISkillUpgradeChoice[] GetUpgradeOptions(int skillOnlyCount, int allGenreCount)
    {
        ISkillUpgradeChoice[] skills = [.. GetAvailableSkillUpgrades(), .. GetAvailableNewSkills()];
        ISkillUpgradeChoice[] items = [.. GetAvaliavleItems()];
        var first = skills.Shuffle().Take(skillOnlyCount).ToArray();
        var rest = skills.Except(first).Concat(items).Shuffle();
        return [.. first.Concat(rest).Concat(items.Shuffle()).Take(skillOnlyCount + allGenreCount)];
    }

    /// <summary>A level-up: the player picks one of three.</summary>
    public Task ShowSelectUpgradeChoice() =>
        Offer(async () => [await Singleton.PageGenerator.ShowUpgradeSelection(GetUpgradeOptions(2, 1))]);

    /// <summary>Shows what an item box held, and gives it.</summary>
    public Task ShowUpgradeConfirm(ISkillUpgradeChoice[] options) => Offer(async () =>
    {
        await Singleton.PageGenerator.ShowUpgradeConfirm(options);
        return options;
    });

    /// <summary>Opens a supply box and gives all that is in it.</summary>
    public Task ShowOpenSupplyBox(int itemCount) => Offer(async () =>
    {
        var options = itemCount == 1 ? GetUpgradeOptions(1, 0) : GetUpgradeOptions(itemCount - 1, 1);
        await Singleton.PageGenerator.ShowSupplyBoxUpgrade(options);
        await Singleton.PageGenerator.ShowUpgradeConfirm(options);
        return options;
    });

    public Task PlayPlayerLevelUpEffect()
    {
        var effects = GeneralSettings.Shared.Effects;
        effects.m_PowerUp.Play(m_Self.Transform);
        return Wait.RealSeconds(effects.m_PowerUpDuration, m_Self.DestroyToken);
    }

    /// <summary>Everything from drawing to notifying happens within one turn at the pause, so the next offer is never stale.</summary>
    private async Task Offer(Func<Task<ISkillUpgradeChoice[]>> showDialogs)
    {
        using var pause = await TimePause.CreatePauseAsync(m_Self.DestroyToken);
        if (!m_Self.IsBattleOver)
            await PlayPlayerLevelUpEffect();

        // The result may also come in while the effect plays.
        if (m_Self.IsBattleOver)
            return;
        foreach (var choice in await showDialogs())
            choice.ExecuteUpgrade();
        Notify();
    }

    private void OnChanged()
    {
        SkillBagLevel = m_Self.Upgrades.Values.Sum(taken => taken.Level) + m_Skills.Count;
        SkillNextLevelUpExp = MasterData.Instance.m_SkillExpTable.GetExp(SkillBagLevel);
        foreach (var skill in m_Skills.Values)
            skill.m_Instance.OnSkillUpgraded();

        Log.Info("新たにスキルを獲得したので更新します。現在のスキルレベル: {0}lv, 次に必要な経験値: {1}exp".FormatBy(SkillBagLevel, SkillNextLevelUpExp));
        foreach (var drop in DropItemPool.All)
        {
            if (!drop.DropItem.IsAvaliable)
                drop.DestroySelf();
        }
    }

    /// <summary>A held skill with the item that carries it.</summary>
    public sealed class InstantiatedSkill(SkillBehaviour instance, SkillItemRuntime item)
    {
        public readonly SkillBehaviour m_Instance = instance;
        public readonly SkillItemRuntime m_ItemRuntime = item;
        public readonly SkillRuntime m_SkillRuntime = item.m_Skill;

        public bool IsMaxUpgraded() =>
            m_Instance.AvailableUpgrades.Values.All(upgrade => m_Instance.Upgrades.LevelOf(upgrade.Id) >= upgrade.MaxLevel);
    }
}
