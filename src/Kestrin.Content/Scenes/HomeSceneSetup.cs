/*
 * Wires the home scene together from templates and two filmed sets. The sets are added to the
 * scene first, because the background and the gear tab each need an object from them. The finished
 * page canvases then go to HomeScene, which gets them with its music, tutorial and badges.
 */
namespace Kestrin.Content;

/// <summary>The scene between battles: five pages under a header and over a footer.</summary>
public static class HomeSceneSetup
{
    public static void Build(SceneObject scene)
    {
        var pages = PageCanvases.CreateWithChrome();
        pages.m_HomeBackground3D = HomeSets.AddLookout(scene);

        var generator = pages.PageGenerator;
        var gearTab = GearTab.Create(HomeSets.AddWorkshop(scene));
        // Only the gear tab is created here, since it needs this scene's workshop camera; the
        // others are ready templates.
        generator.m_RootPages = [ShopTab.Template, gearTab, QuestTab.Template, GachaTab.Template, SettingsTab.Template];
        generator.m_GachaPlayPage = GachaPlayPage.Template;
        generator.m_LoginBonusDialog = DailyBonusLook.Template;
        generator.m_SpecialOfferDialog = OfferLook.Template;
        generator.m_SellConfirmDialog = SellSparesLook.Template;
        generator.m_ItemConsumptionDialog = ShopDialogs.Consumption;
        generator.m_SettingDialog = SettingsTab.AsDialog;
        generator.m_LanguageOptionDialog = ChoiceDialogs.Languages;
        generator.m_OptionDialog = ChoiceDialogs.Options;
        scene.With(pages);

        var home = scene.AddChild("Home");
        home.Add(new HomeScene
        {
            m_BGM = Music.Home,
            m_Page = pages,
            m_TutorialTemplate = TutorialOverlay.Template,
            m_BadgeSystem = home.Add(new BadgeSystemBehaviour { m_BadgeTemplate = Badge.Template }),
        });
    }
}
