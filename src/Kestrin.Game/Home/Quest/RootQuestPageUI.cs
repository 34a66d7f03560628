/*
 * Wires up the quest tab when it is set: the background camera, the hero's stats, the stage
 * selector, the start button and the panels for achievements and offers. The panels are started
 * and not waited for, so the page is ready before they are.
 */
namespace Kestrin.Home;

/// <summary>The middle tab: choose a stage and go into battle.</summary>
public sealed class RootQuestPageUI : RootPageUI
{
    public required CameraImageUI m_CameraImageUI;
    public required ButtonUI m_GoQuestButton;
    public required BattleStatsUI m_BattleStatsUI;
    public required AchievementPanelUI m_AchievementPanelUI;
    public required SpecialOfferPanelUI m_SpecialOfferPanelUI;
    public required StageSelectUI m_StageSelectUI;

    public StageSelectUI StageSelectUI => m_StageSelectUI;

    public AchievementPanelUI AchievementPanel => m_AchievementPanelUI;

    public override void Set(PageCanvasUI canvas)
    {
        base.Set(canvas);
        m_CameraImageUI.m_TargetCamera = canvas.Background3D.m_Camera;

        var hero = SaveDataRuntime.Instance.m_MainChara;
        m_BattleStatsUI.Set(hero.m_BattleStats, hero.Level);
        m_GoQuestButton.GetComponentInChildren<Label>()?.SetText(TextId.スタート);
        m_StageSelectUI.Set(canvas);
        // The stage id is read at the tap, so a stage selected after this setup is the one that
        // starts.
        m_GoQuestButton.SetTapListener(_ =>
            SceneSystem.Shared.ChangeScene(new GameSceneParameter(SaveDataStorage.Instance.m_SelectingStageId)).Forget());
        m_AchievementPanelUI.Set(canvas);
        m_SpecialOfferPanelUI.Set(canvas.PageGenerator).Forget();
    }
}
