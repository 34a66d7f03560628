/*
 * Registers builder methods under the keys by which resources and scenes are looked up, and names
 * the scene and background to start with.
 */
namespace Kestrin.Content;

/// <summary>Hands the game's scenes and resources to the engine.</summary>
public sealed class KestrinGame : IGame
{
    public string FirstScene => "Boot";

    public Color FirstBackground => Palette.Sky;

    public void Register()
    {
        Resources.Register(GeneralSettings.path, GameSettings.Create);
        Resources.Register(LoadFailureSheet.ResourcePath, LoadFailureLook.Build);
        Resources.Register(SaveNotices.ResourcePath, PageCanvases.CreateForSaveNotices);
        Resources.Register(DiskWaitNote.ResourcePath, DiskWaitLook.Build);
        // Registers the fonts and the remap table, then makes labels follow the language.
        LanguageFonts.Register();
        ServiceSheets.Register();
        CapsuleMachines.SeparateLayers();
        // Uses FirstScene as the key, so the starting name and the registered one can't drift
        // apart.
        Scenes.Register(FirstScene, BootSceneSetup.Build);
        Scenes.Register("Home", HomeSceneSetup.Build);
        Scenes.Register("Game", BattleSceneSetup.Build);
        Scenes.Register("Opening", OpeningSceneSetup.Build);
        Scenes.Register("Endroll", EndrollSceneSetup.Build);
    }
}
