using System.Text;
using System.Text.Json.Nodes;
using Kestrin.Content;

namespace Kestrin.Harness;

/// <summary>Short cuts to a save that would take a while to play to.</summary>
public static class PreparedSaves
{
    /// <summary>The opening, the tutorial and today's bonus are all behind the player.</summary>
    public static void SettleIn(this SaveDataStorage save)
    {
        save.m_OpeningIsPlayed = true;
        save.m_LastLoginDateTicks = WallClock.Now.Ticks;
        foreach (var step in Enum<TutorialType>.All)
            save.m_TutorialProgress[step] = true;
    }

    /// <summary>Clears the first stages and selects the next. The offers that they open have been announced just now.</summary>
    public static void ClearStages(this SaveDataStorage save, int count)
    {
        var stages = MasterData.Instance.m_StageMasterDict.Keys.ToArray();
        foreach (var stage in stages.Take(count))
            save.StageData.GetOrAdd(stage).m_IsClear = true;

        save.m_SelectingStageId = stages[Math.Min(count, stages.Length - 1)];
        foreach (var (id, offer) in MasterData.Instance.m_SpecialOfferMasterDict)
        {
            if (save.StageData.GetOrAdd(offer.m_RequireStageId).m_IsClear)
                save.SpecialOfferData.GetOrAdd(id).OfferStartTime = WallClock.Now;
        }
    }

    public static void Give(this SaveDataStorage save, int coins = 0, int gems = 0, int scrap = 0, int gachaPoints = 0)
    {
        KestrinApp.ObtainCurrency(ItemMasterId.Coin, coins, save: false);
        KestrinApp.ObtainCurrency(ItemMasterId.Gem, gems, save: false);
        KestrinApp.ObtainCurrency(ItemMasterId.Scrap, scrap, save: false);
        KestrinApp.ObtainCurrency(ItemMasterId.GachaPoint, gachaPoints, save: false);
        save.Save();
    }

    /// <param name="rarity">Without one, the item's lowest.</param>
    public static void Give(
        this SaveDataStorage save, ItemKey key, RarityMasterId? rarity = null, int level = 1, int amount = 1, bool equip = false)
    {
        var item = Item(key, rarity, level, amount);
        KestrinApp.ObtainItem(item, save: false);
        save.Save();
        var items = SaveDataRuntime.Instance.Items.Values;
        if (equip)
            KestrinApp.ItemEquip(items.First(owned => owned.ItemSortKey == item.ItemSortKey), unEquip: false);
    }

    /// <summary>
    /// The bytes that the game would write for the save, with one part of its text replaced first. They decrypt and parse, so
    /// that only the replaced part is wrong.
    /// </summary>
    /// <param name="path">Member names and list positions joined by dots, such as <c>m_ItemBox.m_ItemDict</c>.</param>
    public static byte[] EncodedWith(this SaveDataStorage save, string path, string replacement)
    {
        var text = JsonNode.Parse(new Json<SaveDataStorage>().ObjectToByte(save))!;
        var steps = path.Split('.');
        var parent = steps[..^1].Aggregate(text, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);
        var value = JsonNode.Parse(replacement);
        if (parent is JsonArray list && int.TryParse(steps[^1], out var last) && last < list.Count)
            list[last] = value;
        else if (parent is JsonObject record && record.ContainsKey(steps[^1]))
            record[steps[^1]] = value;
        else
            throw new ArgumentException($"The save holds nothing at {path}.", nameof(path));

        PipelineResolver[] pipelines = [new Compression(), new Encryption()];
        return pipelines.Aggregate(Encoding.UTF8.GetBytes(text.ToJsonString()), (bytes, step) => step.Save(bytes));
    }

    /// <summary>
    /// A file that the game's own encoder made, of about a kilobyte for each megabyte of zeros that it unpacks to: members
    /// of 16 MiB each, one after another, as a compressed stream may hold them.
    /// </summary>
    public static byte[] UnpackingTo(long bytes)
    {
        const int memberBytes = 16 << 20;
        var member = new Compression().Save(new byte[memberBytes]);
        var members = (int)((bytes + memberBytes - 1) / memberBytes);
        return new Encryption().Save([.. Enumerable.Repeat(member, members).SelectMany(packed => packed)]);
    }

    /// <summary>An item that nobody owns.</summary>
    public static ItemRuntime Item(ItemKey key, RarityMasterId? rarity = null, int level = 1, int amount = 1)
    {
        var id = (ItemMasterId)key;
        return ItemRuntime.CreateRuntime(new ItemData(id, rarity ?? id.GetMaster().GetMinimumRarity(), level, amount));
    }
}
