namespace Kestrin.Content;

/// <summary>The four chapters' floor tiles. Each brings its own sun and music.</summary>
public static class Biomes
{
    /// <summary>The edge of a tile. Four of them must cover the widest view wherever it is, so it exceeds that view's depth.</summary>
    public const float TileSize = 64;

    public static StageBackgroundTemplate Meadow => field ??= CloverMeadow.Create();
    public static StageBackgroundTemplate Scrapyard => field ??= SunbakedScrapyard.Create();
    public static StageBackgroundTemplate Lake => field ??= FrostglassLake.Create();
    public static StageBackgroundTemplate Foundry => field ??= MidnightFoundry.Create();
}
