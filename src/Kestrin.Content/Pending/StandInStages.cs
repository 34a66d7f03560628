/*
 * Fills the settings with twenty stages, numbered from 1, in four biomes of five.
 */
namespace Kestrin.Content;

public static class StandInStages
{
    /// <summary>
    /// Stage 6 has i = 5, and 5 / 5 = 1 picks Scrapyard; beyond twenty stages the index would
    /// overrun the array.
    /// </summary>
    public static void AddTo(GeneralSettings settings) => settings.m_AllStages =
    [
        .. Enumerable.Range(0, 20).Select(i => Template.Create("Stage").Add(new StageSharedConfig
        {
            m_ステージID = i + 1,
            m_背景用テンプレート = new[] { Biomes.Meadow, Biomes.Scrapyard, Biomes.Lake, Biomes.Foundry }[i / 5],
            m_背景テンプレートの大きさ = Biomes.TileSize,
        })),
    ];
}
