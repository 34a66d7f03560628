namespace Kestrin.Battle;

/// <summary>Shows what the hero has gathered so far, and lets the player go on or give up.</summary>
public sealed class PauseDialog : DialogPageUI
{
    public required ButtonUI m_Retire;

    /// <summary>Resumes the battle.</summary>
    public required ButtonUI m_Cancel;

    public Transform? m_ScrollParent;
    public required CurrentSkillUI m_CurrentSkillUI;
    public required Label m_Coin;
    public required Label m_KillCount;
    public required Label m_Title;
    public required Label m_RetireText;
    public required Label m_CancelText;

    public async Task Show(PageGenerator generator)
    {
        var me = Singleton.Me;
        m_CurrentSkillUI.Set();
        ShowPocket(me.Pocket);
        m_Title.Text = TextId.一時停止.GetText();
        m_RetireText.Text = TextId.リタイア.GetText();
        m_CancelText.Text = TextId.再開.GetText();

        while (await PlayerAnswers.FirstTap(DestroyToken, m_Retire, m_Cancel) == 0)
        {
            if (await generator.ShowRetireDialog())
            {
                me.m_PlayState = PlayerGameState.Retired;
                break;
            }
        }

        DismissSelf();
    }

    // The tap that pauses comes in the middle of a frame, and the rest of that frame may still count a kill or a coin.
    // The HUD shows those, so the panel follows the pocket for as long as it is open.
    private void ShowPocket(Pocket pocket)
    {
        m_Coin.Text = HUDContainer.GetCoinString(pocket.CurrentCoin);
        m_KillCount.Text = HUDContainer.GetCountString(pocket.CurrentKillCount);
        pocket.CoinObservable.Subscribe(coins => m_Coin.Text = HUDContainer.GetCoinString(coins)).AddTo(SceneObject);
        pocket.KillCountObservable.Subscribe(kills => m_KillCount.Text = HUDContainer.GetCountString(kills)).AddTo(SceneObject);
    }
}
