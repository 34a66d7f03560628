/*
 * Plays a seeded campaign through the harness, then replays single stages to show that a passive
 * or unequipped player fails.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_bot_plays_from_a_new_save_to_the_ending_and_could_not_have_stood_still()
    {
        // Add throws on a repeated key, so handing over two saves under one number fails the run.
        Dictionary<int, byte[]> saves = [];

        var battles = Campaign.Play(seed: 1, saves.Add).ToArray();

        Assert.True(battles[0].Cleared);
        Assert.Equal(Enumerable.Range(1, 20), battles.Where(battle => battle.Cleared).Select(battle => battle.Stage));
        Assert.InRange(battles[^1].PeakEnemies, 300, int.MaxValue);
        Assert.False(Campaign.StandStill(stage: 8, saves[8], seed: 1).Cleared);
        Assert.False(Campaign.GoUnequipped(stage: 11, seed: 1).Cleared);
    }
}
