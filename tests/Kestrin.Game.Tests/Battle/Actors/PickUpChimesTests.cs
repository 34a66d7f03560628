/*
 * Checks that coins gained on three frames in a row leave a single source playing a coin clip, so
 * quick gains share one chime.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class PickUpChimesTests
{
    [Fact]
    public void A_heap_of_coins_gathered_at_once_chimes_once()
    {
        using var game = HeadlessGame.InBattle();
        game.Step();

        for (var frame = 0; frame < 3; frame++)
        {
            game.Hero.Pocket.CoinInc(5);
            game.Step();
        }

        Assert.Single(Scenes.FindAll<AudioSource>(), source => source.IsPlaying && Sounds.PickCoin.m_Clips.Contains(source.Clip));
    }
}
