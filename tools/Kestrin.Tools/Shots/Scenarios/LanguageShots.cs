/*
 * Sends a ScreenTour through the game once per language and photographs each stop the first time
 * the tour reports it.
 */
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>Every screen in the languages whose scripts and word lengths differ most.</summary>
internal static class LanguageShots
{
    [Shot]
    public static void English(Photographer photographer) => Tour(photographer, LanguageType.en);

    [Shot]
    public static void Japanese(Photographer photographer) => Tour(photographer, LanguageType.ja);

    [Shot]
    public static void German(Photographer photographer) => Tour(photographer, LanguageType.de);

    [Shot]
    public static void Arabic(Photographer photographer) => Tour(photographer, LanguageType.ar);

    [Shot]
    public static void Thai(Photographer photographer) => Tour(photographer, LanguageType.th);

    [Shot]
    public static void Hindi(Photographer photographer) => Tour(photographer, LanguageType.hi);

    private static void Tour(Photographer photographer, LanguageType language)
    {
        // Add returns false for a stop already seen, so a repeated stop costs no time and gives no
        // second picture. The set belongs to one tour, so another language starts afresh.
        HashSet<string> taken = [];
        new ScreenTour(language, (game, stop) =>
        {
            if (!taken.Add(stop)) return;

            game.RunFor(0.5f);
            photographer.Snap(stop);
        }).Run();
    }
}
