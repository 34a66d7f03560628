/*
 * Runs a loop for as long as achievements are found: fill the panel, play it open, wait for a tap,
 * claim, play it closed, look for the next. The first one not yet reached ends the loop and stays
 * on show as the goal. Destroying the component cancels the waits for taps and animations.
 */
namespace Kestrin.Home;

/// <summary>Shows the next goal, and lets the player claim those that are reached, one after another.</summary>
public sealed class AchievementPanelUI : Component
{
    public required Label m_Description;
    public required Label m_Progress;
    public required Image m_RewardIcon;
    public required Label m_RewardCount;
    public required ButtonUI m_Button;

    /// <summary>Knows the clips "PanelOpen" and "PanelClose".</summary>
    public required ClipPlayer m_Animation;
    public required SceneObject m_ClearHighlightObject;

    public ButtonUI Button => m_Button;

    public void Set(PageCanvasUI canvas) => UpdateAchievementPanel(canvas, DestroyToken).Forget();

    private static async Task Claim(AchievementRuntime achievement, PageGenerator pages)
    {
        ItemRuntime[] rewards =
        [
            .. achievement.Rewards.Select(reward => ItemRuntime.CreateRuntime(
                new ItemData(reward.Key, reward.Key.GetMaster().GetMinimumRarity(), level: 1, reward.Value))),
        ];
        var save = SaveDataStorage.Instance;
        // Has to be read before the rewards are obtained, since afterwards the item would be in
        // the box and no longer look new.
        var isOneNewItem = rewards is [var only] && !save.ItemBox.HasItem(only);
        SaveScope.Run(() =>
        {
            // Left unsaved one by one, so the rewards, the claimed mark and the counter's reset
            // belong to the surrounding save scope.
            foreach (var reward in rewards) KestrinApp.ObtainItem(reward, save: false);
            achievement.Data.m_RewardObtained = true;
            save.AchievementCounter.ResetDelta();
        }).Forget();

        if (isOneNewItem) await pages.ShowNewAcquisitionEquipmentDialog(rewards[0]);
        else await pages.ShowItemListDialog(rewards, TextId.アイテム一覧.GetText());
    }

    private async Task UpdateAchievementPanel(PageCanvasUI canvas, CancellationToken token)
    {
        while (AchievementHelper.GetLatestAchievement() is { } achievement)
        {
            Fill(achievement);
            Log.Info("AchievementPanel Will open!");
            m_Animation.Play("PanelOpen");
            await WaitAnimation(token);
            Log.Info("AchievementPanel is opened.");
            if (!achievement.IsClear) return;

            await m_Button.WaitForTap(token);
            await Claim(achievement, canvas.PageGenerator);
            // Claim takes no token, so a panel destroyed while its dialog was open is caught here,
            // before the animation is touched.
            token.ThrowIfCancellationRequested();

            m_Animation.Play("PanelClose");
            await WaitAnimation(token);
            await Wait.NextFrame(token);
        }
    }

    private Task WaitAnimation(CancellationToken token) => Wait.While(() => m_Animation.IsPlaying, token);

    private void Fill(AchievementRuntime achievement)
    {
        var condition = achievement.m_Condition;
        // Needs at least one reward, as First throws on none. The panel shows the first, while
        // Claim hands out the whole set.
        var (item, count) = achievement.Rewards.First();
        m_Description.Text = achievement.GetDescription();
        var figures = NumberText.Current;
        // Progress past the goal is capped, so 12 of 10 reads (10/10).
        m_Progress.Text = "({0}/{1})".FormatBy(
            figures.Count(Math.Min(condition.GetProgressCount(), condition.LimitCount)), figures.Count(condition.LimitCount));
        m_RewardIcon.Sprite = item.GetMaster().GetIcon();
        m_RewardCount.Text = figures.Count(count);
        m_Button.Enabled = achievement.IsClear;
        m_ClearHighlightObject.SetActive(achievement.IsClear);
    }
}
