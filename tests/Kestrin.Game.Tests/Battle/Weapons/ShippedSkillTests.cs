/*
 * Pits each skill, alone in its own game, against a practice crowd, first fresh and then fully
 * upgraded.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class ShippedSkillTests
{
    /// <summary>
    /// Range takes a count, so starting from 1 it ends with ThunderKey itself.
    /// </summary>
    public static TheoryData<ItemKey> Keys => [.. Enumerable.Range(1, (int)ItemKey.ThunderKey).Select(id => (ItemKey)id)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_skill_hurts_a_crowd_both_fresh_and_fully_upgraded(ItemKey key)
    {
        using var game = SkillRange.OpenWithOnly(key);
        var crowd = new PracticeCrowd(Enemies.TinBeetle, size: 16, life: 60, distance: 4);

        crowd.Fight(game, seconds: 4);
        var fresh = crowd.DamageTaken;
        SkillRange.UpgradeFully();
        crowd.Fight(game, seconds: 6);

        // DamageTaken keeps adding up, so the second fight must raise it.
        Assert.True(fresh > 0 && crowd.DamageTaken > fresh, $"It dealt {fresh}, and {crowd.DamageTaken} in all.");
    }
}
