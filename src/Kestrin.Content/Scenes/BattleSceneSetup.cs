namespace Kestrin.Content;

/// <summary>The scene that every stage is played in. The ground and its light come with the stage.</summary>
public static class BattleSceneSetup
{
    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float CameraPitch = 50;

    public static void Build(SceneObject scene)
    {
        var rig = scene.AddChild("Camera");
        rig.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        rig.Transform.LocalPosition = rig.Transform.Forward * -40;
        var camera = rig.Add(new Camera { OrthographicSize = 12, Background = Palette.Ink });

        var hud = BattleHud.Create(out var hurtFlash);
        var pages = Pages();
        scene.With(hud, pages);

        var battle = scene.AddChild("Battle");
        battle.Add(new Singleton
        {
            // Aiming a little past her feet puts her body in the middle of what the HUD leaves free.
            m_Camera = rig.Add(new CameraManager { m_BaseDistance = 40, m_Offset = new Vector2(0, 1.5f) }),
            m_Physics = battle.AddComponent<PseudoPhysics>(),
            m_Coordinates = battle.Add(new CoordinatesBehaviour { m_CanvasScaler = hud.ParentCanvasScaler, m_WorldCamera = camera }),
            m_HUD = hud,
            m_PageGenerator = pages,
            m_DamageEffectImage = hurtFlash,
        });
        battle.AddComponent<GameScene>();
    }

    private static PageGenerator Pages()
    {
        var pages = PageCanvases.Create().PageGenerator;
        pages.m_UpgradeChoiceTemplate = UpgradeChoicePage.Create();
        pages.m_SupplyBoxUpgradeTemplate = SupplyBoxPage.Create();
        pages.m_PauseDialog = PausePages.Pause();
        pages.m_RetireDialog = PausePages.Retire();
        pages.m_GameReviveTemplate = PausePages.Revive();
        pages.m_GameResultTemplate = ResultPages.Result();
        pages.m_RewardUpDialog = ResultPages.RewardUp();
        pages.m_RewardUpResultDialog = ResultPages.RewardUpResult();
        return pages;
    }
}
