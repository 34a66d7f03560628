namespace Kestrin.Battle;

/// <summary>What an item drop or a supply box holds.</summary>
public interface IDropItem
{
    /// <summary>False once it is no use any more; its drop is then cleared away.</summary>
    bool IsAvaliable => true;

    /// <summary>The picture on the drop.</summary>
    Sprite? Texture { get; }

    void OnRetrieve(CharacterBehaviour character);
}

/// <summary>An item to take home.</summary>
public sealed class OutgameDropItem(ItemRuntime itemRuntime) : IDropItem
{
    public readonly ItemRuntime m_itemRuntime = itemRuntime;

    public Sprite? Texture => m_itemRuntime.m_Icon;

    public void OnRetrieve(CharacterBehaviour character) => character.Pocket.AddItem(m_itemRuntime);
}

/// <summary>The one choice that an item box held.</summary>
public sealed class SkillUpgradeDropItem(ISkillUpgradeChoice option) : IDropItem
{
    public readonly ISkillUpgradeChoice m_Option = option;

    public bool IsAvaliable => m_Option.GetIsCurrentlyAvaliable(Singleton.Me.SkillBag);
    public Sprite? Texture { get; } = option.Icon;

    public void OnRetrieve(CharacterBehaviour character) =>
        (character as PlayerBehaviour)?.SkillBag.ShowUpgradeConfirm([m_Option]).Forget();
}

/// <summary>One to three choices, drawn when the box is opened.</summary>
public sealed class SupplyBoxDropItem : IDropItem
{
    public Sprite? Texture => GeneralSettings.Shared.Icons.m_宝箱;

    public void OnRetrieve(CharacterBehaviour character) =>
        (character as PlayerBehaviour)?.SkillBag.ShowOpenSupplyBox(Rng.Range(1, 4)).Forget();
}
