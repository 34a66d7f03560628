/*
 * Turns an item type into a choice: the constructor settles icon, title and sentence, and
 * ExecuteUpgrade later applies the effect to the current player. SkillBag builds one per type for
 * each draw and drops those that fail the availability check. That check reads a count kept in the
 * player's pocket, so separate instances share one coin limit.
 */
namespace Kestrin.Battle;

public enum IngameItemType
{
    Heart = 0,
    Magnet = 1,
    Coin = 2,
}

/// <summary>Something used on the spot: a heart that heals, a magnet that draws in every drop, or a purse of coins.</summary>
public sealed class IngameItemChoice : ChoiceBase
{
    /// <summary>The share of the maximum life that a heart restores.</summary>
    public const float HEART_RESTORE_RATIO = 0.6f;

    private const float HeartEffectHeight = 1.1f;

    public readonly IngameItemType m_ItemType;

    public IngameItemChoice(IngameItemType itemType)
    {
        m_ItemType = itemType;
        var icons = GeneralSettings.Shared.Icons;
        (Icon, var title, Sentence) = itemType switch
        {
            IngameItemType.Heart =>
                (icons.m_ハート, TextId.ハート, TextId.ingame_msg_ハート.GetText().FormatBy(NumberText.Current.Count((HEART_RESTORE_RATIO * 100f).RoundToInt()))),
            IngameItemType.Magnet => (icons.m_磁石, TextId.マグネット, TextId.ingame_msg_マグネット.GetText()),
            IngameItemType.Coin => (icons.m_コイン, TextId.コイン, TextId.ingame_msg_コイン.GetText().FormatBy(NumberText.Current.Count(CoinsInPurse))),
            _ => throw new NotSupportedException("Not implemented for " + itemType),
        };
        Title = title.GetText();
    }

    public override Sprite? Icon { get; }
    public override string Title { get; }
    public override string Sentence { get; }

    /// <summary>
    /// Read both for the sentence and on taking, so the purse pays what its text promises.
    /// </summary>
    private static int CoinsInPurse => Singleton.Stage.Config.m_ゲーム内アイテムコイン数;

    public override void ExecuteUpgrade()
    {
        var me = Singleton.Me;
        switch (m_ItemType)
        {
            case IngameItemType.Heart:
                // Capped at the maximum: with 70 of 100 life, 70 + 60 = 130 becomes 100.
                me.CurrentLife = MathF.Min(me.CurrentLife + HEART_RESTORE_RATIO * me.MaxLife, me.MaxLife);
                GeneralSettings.Shared.Effects.m_HeartGain.Play(me.Transform.Position.WithY(HeartEffectHeight), me.Transform);
                break;
            case IngameItemType.Magnet:
                // Flags just the drops present now; later ones aren't drawn in by this magnet.
                foreach (var drop in DropPool.All)
                    drop.ForceVaccuming = true;
                break;
            case IngameItemType.Coin:
                // Counts purses, not coins.
                me.Pocket.CoinItemSelectedCount++;
                me.Pocket.CoinInc(CoinsInPurse);
                break;
        }
    }

    /// <summary>
    /// With a limit of 3, coins are on offer at counts 0 to 2.
    /// </summary>
    public override bool GetIsCurrentlyAvaliable(SkillBag bag) =>
        m_ItemType != IngameItemType.Coin
            || Singleton.Me.Pocket.CoinItemSelectedCount < GeneralSettings.Shared.m_CoinItemEarningMaxLimit;
}
