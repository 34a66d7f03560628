namespace Kestrin.Content;

/// <summary>
/// The floor tiles: one for each stage, on its chapter's ground. Each brings its own sun and its chapter's music. A chapter's
/// floor, where no one stage is meant (the home screen, the ending), is that of its first stage.
/// </summary>
public static class Biomes
{
    /// <summary>The edge of a tile. Four of them must cover the widest view wherever it is, so it exceeds that view's depth.</summary>
    public const float TileSize = 64;

    public static StageBackgroundTemplate Meadow => FirstWindUp;
    public static StageBackgroundTemplate Scrapyard => RustyGate;
    public static StageBackgroundTemplate Lake => ThinIce;
    public static StageBackgroundTemplate Foundry => NightShift;

    public static StageBackgroundTemplate FirstWindUp => field ??= CloverMeadow.FirstWindUp();
    public static StageBackgroundTemplate PicnicPanic => field ??= CloverMeadow.PicnicPanic();
    public static StageBackgroundTemplate ParadeGround => field ??= CloverMeadow.ParadeGround();
    public static StageBackgroundTemplate LilyPond => field ??= CloverMeadow.LilyPond();
    public static StageBackgroundTemplate FrogKing => field ??= CloverMeadow.FrogKing();

    public static StageBackgroundTemplate RustyGate => field ??= SunbakedScrapyard.RustyGate();
    public static StageBackgroundTemplate TyreCanyon => field ??= SunbakedScrapyard.TyreCanyon();
    public static StageBackgroundTemplate CrusherYard => field ??= SunbakedScrapyard.CrusherYard();
    public static StageBackgroundTemplate CannonAlley => field ??= SunbakedScrapyard.CannonAlley();
    public static StageBackgroundTemplate EndOfTheLine => field ??= SunbakedScrapyard.EndOfTheLine();

    public static StageBackgroundTemplate ThinIce => field ??= FrostglassLake.ThinIce();
    public static StageBackgroundTemplate PenguinSlide => field ??= FrostglassLake.PenguinSlide();
    public static StageBackgroundTemplate MusicBoxWaltz => field ??= FrostglassLake.MusicBoxWaltz();
    public static StageBackgroundTemplate Whiteout => field ??= FrostglassLake.Whiteout();
    public static StageBackgroundTemplate NutcrackersCourt => field ??= FrostglassLake.NutcrackersCourt();

    public static StageBackgroundTemplate NightShift => field ??= MidnightFoundry.NightShift();
    public static StageBackgroundTemplate ConveyorMaze => field ??= MidnightFoundry.ConveyorMaze();
    public static StageBackgroundTemplate JacksSurprise => field ??= MidnightFoundry.JacksSurprise();
    public static StageBackgroundTemplate EmberVents => field ??= MidnightFoundry.EmberVents();
    public static StageBackgroundTemplate HeartOfTheFoundry => field ??= MidnightFoundry.HeartOfTheFoundry();
}
