namespace Kestrin.Battle;

/// <summary>What a defeated enemy leaves.</summary>
public sealed class DropSettings
{
    /// <summary>Experience; rounded up.</summary>
    public float 経験値 = 1f;

    /// <summary>A coin count that is no longer used.</summary>
    public float m_使用禁止_旧コイン数;

    /// <summary>Number of coins.</summary>
    public SpanRange コイン量 = new(1f, 0f);

    /// <summary>The item that may drop.</summary>
    public ItemMasterId アイテム;

    /// <summary>That item's rarity.</summary>
    public RarityMasterId アイテムのレア度;

    /// <summary>The item's chance, 0 to 1.</summary>
    public float アイテムドロップ率;

    /// <summary>A supply box's chance, 0 to 1.</summary>
    public float 宝箱ドロップ率;

    public DropSettings() { }

    public DropSettings(float exp, SpanRange coins, ItemMasterId item, RarityMasterId rarity, float itemChance, float supplyBoxChance)
    {
        経験値 = exp;
        コイン量 = coins;
        アイテム = item;
        アイテムのレア度 = rarity;
        アイテムドロップ率 = itemChance;
        宝箱ドロップ率 = supplyBoxChance;
    }

    /// <summary>One experience and one coin.</summary>
    public static DropSettings Default { get; } = new();

    /// <summary>
    /// Rolls the drops and lays them out for the character that earned them: the item and the supply box each have a die of
    /// their own.
    /// </summary>
    public void Scatter(CharacterBehaviour destroyer, Vector3 position)
    {
        DropExpBahaviour.Drop(destroyer, position, 経験値.CeilToInt());
        DropCoinBehaviour.Drop(destroyer, position, コイン量.RandomToInt());

        // A die that comes up equal to the chance drops, so a chance of 0 drops on a die of exactly 0. An enemy that carries no
        // item, as most don't, then has none to drop, though its die is rolled all the same.
        if (アイテムドロップ率 >= Rng.Value && アイテム != ItemMasterId.None)
        {
            var item = ItemRuntime.CreateRuntime(new ItemData(アイテム, アイテムのレア度, 1, 1));
            DropItemBehaviour.Drop(destroyer, position, new OutgameDropItem(item));
        }

        if (宝箱ドロップ率 >= Rng.Value)
            DropSupplyBoxBehaviour.Drop(destroyer, position, new SupplyBoxDropItem());
    }
}
