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

    private static void Walk(Photographer photographer, LanguageType language)
    {
        using var game = HeadlessGame.AtHome(save =>
        {
            LanguageConfig.LanguageType = language;
            save.ForgetTutorials();
            save.ClearStages(1);
            save.Give(coins: 860);
            save.Give(ItemKey.WoolMittens, amount: 3);
        });
        game.WalkTutorials(step => photographer.Snap($"{(int)step.Type}-{step.Index}"));
    }
}
