/*
 * Draws a stage on the selector and lets the player claim the reward for its first clear. Set
 * picks the picture, builds the reward item and passes it to RefreshRewardUI, which decides the
 * check mark, highlight and tap from the stage's saved state. Claim changes that state and calls
 * RefreshRewardUI again. SetSelecting handles the look of the chosen stage apart from all this.
 */
namespace Kestrin.Home;

public enum StageIconType
{
    Clear = 0,
    Unlocked = 1,
    Lock = 2,
    Lock_ChapterEnd = 3,
}

/// <summary>One stage on the selector, under the reward for its first clear.</summary>
public sealed class StageIcon : Component
{
    /// <summary>
    /// Heights of the reward's frame on a cleared stage, after and before the reward is taken.
    /// </summary>
    private const float ReceivedRewardHeight = 127;
    private const float WaitingRewardHeight = 150;

    private static readonly Color s_ReceivedTint = new(0.5f, 0.5f, 0.5f, 1);

    public required Image m_Icon;
    public required Image m_IconOutline;
    public required UiTransform m_IconTransform;
    public required Label m_StageName;
    public required ButtonUI m_SelectButton;
    public required UiTransform m_RewardTransform;
    public required Image m_RewardImage;
    public required ItemUI m_RewardItemUI;
    public required Image m_RewardItemCheckIcon;
    public required SceneObject m_RewardHighlight;
    public required ButtonUI m_GetReward;
    public required Sprite m_ClearIcon;
    public required Sprite m_LatestIcon;
    public required Sprite m_LockIcon;
    public required Sprite m_ChapterEndLockIcon;

    private StageRuntime m_StageRuntime = null!;

    public ButtonUI SelectButton => m_SelectButton;

    public ButtonUI RewardButton => m_GetReward;

    public StageRuntime StageRuntime => m_StageRuntime;

    public void Set(PageGenerator pageGenerator, StageRuntime stage, StageIconType stageState)
    {
        m_StageRuntime = stage;
        m_StageName.Text = stage.ChapterName;
        // The last arm takes Lock_ChapterEnd and any value outside the enum.
        m_Icon.Sprite = stageState switch
        {
            StageIconType.Clear => m_ClearIcon,
            StageIconType.Unlocked => m_LatestIcon,
            StageIconType.Lock => m_LockIcon,
            _ => m_ChapterEndLockIcon,
        };

        var master = stage.Master;
        var hasReward = master.m_FirstRewardId != ItemMasterId.None;
        m_RewardTransform.SceneObject.SetActive(hasReward);
        // Without a reward its whole branch is hidden, so the reward's item and button are left
        // unset.
        if (!hasReward) return;

        // An undefined rarity in the master data is taken as N, so the item is created with a
        // definite one.
        var rarity = master.m_FirstRewardRarity == RarityMasterId.Undefined ? RarityMasterId.N : master.m_FirstRewardRarity;
        var reward = ItemRuntime.CreateRuntime(new ItemData(master.m_FirstRewardId, rarity, level: 1, master.m_FirstRewardCount));
        m_RewardItemUI.Set(reward, amount: reward.Amount, hideAmountWhenSingle: true, hideItemBase: true);
        // On a cleared stage the long-tap explanation is left out, and RefreshRewardUI gives the
        // reward its claiming tap while it waits.
        if (stageState != StageIconType.Clear) m_RewardItemUI.ExplainOnLongTap(pageGenerator);
        RefreshRewardUI(pageGenerator, stage, reward);
    }

    public void RefreshRewardUI(PageGenerator pageGenerator, StageRuntime stage, ItemRuntime rewardItemRuntime)
    {
        // Gives three cases: not cleared has neither check nor highlight, cleared and waiting has
        // the highlight and a live button, cleared and received has the check and a grey tint. A
        // received mark on an uncleared stage doesn't count.
        var received = stage.IsClear && stage.Data.m_RewardReceived;
        m_RewardItemCheckIcon.SceneObject.SetActive(received);
        // Disabled rather than switched off, so that a tap on a reward that can't be claimed stops here
        // and doesn't choose the stage whose medal the balloon hangs from.
        var claimable = stage.IsClear && !received;
        m_GetReward.SetEnabled(claimable);
        m_RewardHighlight.SetActive(claimable);
        // An uncleared stage leaves before the height, tint and tap, so these stay as they were.
        if (!stage.IsClear) return;

        m_RewardTransform.SizeDelta = m_RewardTransform.SizeDelta.WithY(received ? ReceivedRewardHeight : WaitingRewardHeight);
        if (received) m_RewardImage.Color = m_RewardItemUI.ItemBase.Color = m_RewardItemUI.ItemIcon.Color = s_ReceivedTint;
        else m_GetReward.SetTapListener(_ => Claim(pageGenerator, stage, rewardItemRuntime));
    }

    public void SetSelecting(bool selecting)
    {
        // The first number is the icon's height. The second is used twice, with opposite signs: a
        // selected stage has its reward at 71 and its name at -71, others at 56 and -56.
        var (height, reach) = selecting ? (110, 71) : (80, 56);
        m_IconTransform.SizeDelta = m_IconTransform.SizeDelta.WithY(height);
        m_RewardTransform.LocalPosition = new Vector3(m_RewardTransform.LocalPosition.X, reach, 0);
        m_StageName.Transform.LocalPosition = new Vector3(m_StageName.Transform.LocalPosition.X, -reach, 0);
        m_IconOutline.SceneObject.SetActive(selecting);
    }

    private void Claim(PageGenerator pageGenerator, StageRuntime stage, ItemRuntime reward)
    {
        pageGenerator.ShowItemListDialog([reward], TextId.アイテム一覧.GetText()).Forget();
        SaveScope.Run(() =>
        {
            // The received mark and the goods share a save scope, and the inner saves are turned
            // off so that neither is written alone. Currency is added by id and amount, anything
            // else as an item.
            stage.Data.m_RewardReceived = true;
            if (reward.IsCurrencyItem) KestrinApp.ObtainCurrency(reward.MasterId, reward.Amount, save: false);
            else KestrinApp.ObtainItem(reward, save: false);
        }).Forget();
        // Reads the received mark again, so it has to follow the change above; once marked, the
        // button is disabled and the reward greyed.
        RefreshRewardUI(pageGenerator, stage, reward);
    }
}
