namespace Kestrin.Battle;

/// <summary>One thing that a level-up or a box can give: an upgrade's next level, a new skill or an item.</summary>
public interface ISkillUpgradeChoice
{
    Sprite? Icon { get; }
    string Title { get; }

    /// <summary>The line that describes it.</summary>
    string Sentence { get; }

    bool IsNewSkill { get; }

    /// <summary>For an upgrade, the level that this choice gives and the highest there is.</summary>
    (int Level, int MaxLevel)? UpgradeLevel { get; }

    /// <summary>For an upgrade, the items of the held skills that it strengthens.</summary>
    ItemRuntime[]? ReinforcingSkillItems { get; }

    RarityMasterId? Rarity { get; }

    void ExecuteUpgrade();

    /// <summary>Paints the choice into an item tile.</summary>
    void SetItemUI(ItemUI ui);

    /// <summary>Whether the choice still makes sense.</summary>
    bool GetIsCurrentlyAvaliable(SkillBag bag);
}

/// <summary>A choice that shows as a bare icon and has no level or rarity, until a kind says otherwise.</summary>
public abstract class ChoiceBase : ISkillUpgradeChoice
{
    public abstract Sprite? Icon { get; }
    public abstract string Title { get; }
    public abstract string Sentence { get; }
    public virtual bool IsNewSkill => false;
    public virtual (int Level, int MaxLevel)? UpgradeLevel => null;
    public virtual ItemRuntime[]? ReinforcingSkillItems => null;
    public virtual RarityMasterId? Rarity => null;

    public abstract void ExecuteUpgrade();

    public abstract bool GetIsCurrentlyAvaliable(SkillBag bag);

    public virtual void SetItemUI(ItemUI ui)
    {
        ui.ItemIcon.Sprite = Icon;
        ui.ItemBase.SceneObject.SetActive(Rarity is not null);
        if (Rarity is { } rarity)
            ui.ItemBase.Sprite = rarity.GetMaster().GetBaseSprite();
    }
}
