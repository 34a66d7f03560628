using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

internal static class TutorialShots
{
    [Shot]
    public static void Steps(Photographer photographer) => Walk(photographer, LanguageType.en);

    /// <summary>Its long words make the bubbles largest.</summary>
    [Shot]
    public static void StepsInGerman(Photographer photographer) => Walk(photographer, LanguageType.de);

    /// <summary>With two rows of spares in the bag, each target has neighbours on every side.</summary>
    [Shot]
    public static void StepsWithSpares(Photographer photographer) => Walk(photographer, LanguageType.en, spares: 7);

    [Shot]
    public static void StepsWithSparesInGerman(Photographer photographer) => Walk(photographer, LanguageType.de, spares: 7);

    private static void Walk(Photographer photographer, LanguageType language, int spares = 0)
    {
        using var game = HeadlessGame.AtHome(save => save.PrepareEveryTutorial(language, spares));
        game.WalkTutorials(step => photographer.Snap($"{(int)step.Type}-{step.Index}"));
    }
}
