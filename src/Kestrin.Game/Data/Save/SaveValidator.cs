using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kestrin.Data;

/// <summary>Rejects a save that parses but that the game could not run on.</summary>
internal static class SaveValidator
{
    /// <summary>Raises <see cref="InvalidDataException"/>, and nothing else, for a save that the game could not run on.</summary>
    public static void Validate(SaveDataStorage save)
    {
        RequireWhole(save);
        RequireOwnKeys(save.CharaBox.m_ItemDict, chara => chara.m_DataId);
        RequireOwnKeys(save.ItemBox.m_ItemDict, item => item.m_DataId);
        RequireOwnKeys(save.GachaData, gacha => gacha.m_GachaId);
        RequireOwnKeys(save.SpecialOfferData, offer => offer.m_MasterId);
        RequireOwnKeys(save.StageData, stage => stage.m_StageId);
        RequireOwnKeys(save.AchievementData, achievement => achievement.m_Id);
        RequireOwnKeys(save.ShopItemData, pack => pack.m_Id);
        RequireOwnKeys(save.AchievementCounter, counter => counter.m_CounterId);
        ValidateItems(save.ItemBox);
        ValidateCharacters(save);

        // Any date that a clock can read is taken, however far ahead it is set: sums with stored dates hold at the last date.
        long[] ticks =
        [
            save.m_LastSaveDateTicks,
            save.m_LastLoginDateTicks,
            .. save.GachaData.Values.Select(gacha => gacha.m_UnlockStartTimeTicks),
            .. save.SpecialOfferData.Values.Select(offer => offer.m_OfferStartTimeTicks),
        ];
        Require(ticks.All(time => time >= 0 && time <= DateTime.MaxValue.Ticks), "a date is out of range");
        Require(save.StageData.Values.All(stage => float.IsFinite(stage.m_BestRecord)), "a record time is out of range");
        RequireNoNegativeCounts(save);
    }

    /// <summary>Nothing the game does takes one of these below zero: a save that holds such a count was altered or damaged.</summary>
    private static void RequireNoNegativeCounts(SaveDataStorage save)
    {
        var pairs = save.AchievementCounter.Values.SelectMany(counter => counter.m_Table.Values).ToArray();
        Require(save.StageData.Values.All(stage => stage.m_BestRecord >= 0), "a record time is negative");
        Require(save.ShopItemData.Values.All(pack => pack.m_PurchaseCount >= 0), "a purchase count is negative");
        Require(pairs.All(pair => pair is { m_TotalCount: >= 0, m_DeltaCount: >= 0 }), "an achievement count is negative");
        Require(save.m_DaysElapsed >= 0, "the count of login days is negative");
        Require(save.GachaData.Values.All(gacha => gacha.m_AcceleratedTicks >= 0), "a shortened wait is negative");
    }

    private static void ValidateItems(ItemBox box)
    {
        var tables = MasterData.Instance;
        HashSet<ItemMasterId> currencies = [];
        foreach (var item in box.All)
        {
            Require(tables.m_ItemMasterDict.ContainsKey(item.m_MasterId), $"there is no item {item.m_MasterId}");
            Require(tables.m_RarityMasterDict.ContainsKey(item.m_Rarity), $"there is no rarity {item.m_Rarity}");
            var isCurrency = item.m_MasterId.GetMaster().IsCurrencyItem;
            Require(!isCurrency || currencies.Add(item.m_MasterId), $"{item.m_MasterId} is held twice");
            Require(item.m_Amount >= 0, $"it holds {item.m_Amount} of {item.m_MasterId}");
            Require(item.m_Level >= 1, $"{item.m_MasterId} is at level {item.m_Level}");
        }
    }

    private static void ValidateCharacters(SaveDataStorage save)
    {
        Require(save.CharaBox.All.Any(), "it has no character");
        foreach (var chara in save.CharaBox.All)
        {
            Require(MasterData.Instance.m_CharaMasterDict.ContainsKey(chara.MasterId), $"there is no character {chara.MasterId}");
            Require(chara.m_EquipmentDataIds.All(save.ItemBox.Has), "a character wears an item that isn't owned");
            Require(chara.m_Level >= 1, $"character {chara.MasterId} is at level {chara.m_Level}");
            Require(chara.m_CurrentExp >= 0, $"character {chara.MasterId} has {chara.m_CurrentExp} experience");
        }
    }

    private static void RequireOwnKeys<TKey, TValue>(SerializedDictionary<TKey, TValue> table, Func<TValue, TKey> keyOf)
        where TKey : notnull =>
        Require(table.Values.Select(keyOf).SequenceEqual(table.Keys), $"a {typeof(TValue).Name} is filed under another's id");

    /// <summary>
    /// The text may hold a null in place of any table, list or record, and the reader lets some through. Nothing in a save
    /// may be null, and everything after this reads all of it.
    /// </summary>
    private static void RequireWhole(SaveDataStorage save)
    {
        if (FirstHole(save) is { } hole) Require(false, $"the save{hole} is missing");
    }

    /// <summary>
    /// Where the first null lies within the part, as ".m_ItemBox.m_ItemDict[3]"; null when there is none. The place is only
    /// spelt out for a hole, as a large save holds millions of entries.
    /// </summary>
    private static string? FirstHole(object? part)
    {
        switch (part)
        {
            case null:
                return "";
            case ValueType or string:
                return null;
            case IDictionary table:
                return FirstHoleAmong(table.Values);
            case IEnumerable list:
                return FirstHoleAmong(list);
            default:
                foreach (var member in FieldJson.MembersOf(part.GetType()))
                {
                    if (FirstHole(member.Get!(part)) is { } hole) return $".{member.Name}{hole}";
                }

                return null;
        }
    }

    private static string? FirstHoleAmong(IEnumerable items)
    {
        var index = 0;
        foreach (var item in items)
        {
            if (FirstHole(item) is { } hole) return $"[{index}]{hole}";
            index++;
        }

        return null;
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException($"The save can't be used: {fault}.");
        }
    }
}
