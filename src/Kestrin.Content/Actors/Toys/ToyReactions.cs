using static Kestrin.Content.Gaits;
using static Kestrin.Data.Defines.CharaMotionStates;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>What any toy does when it arrives, waits, reels, falls and breaks. These move only the root and the body.</summary>
internal static class ToyReactions
{
    public const float BossDeathSeconds = 1.4f;

    public static ClipBuilder Idle() => Loop(STATE_IDLE_STR, 1.2).Bone(Body).Squash(Wave(0.035, centre: 1));

    public static ClipBuilder Arrival(bool isBoss) => isBoss
        ? Once(STATE_APPEAL_STR, 1.9)
            .Bone(Root).Scale((0, 0.1), (0.7, 1, Ease.OutBack)).TurnY((0, -360), (0.7, 0, Ease.Out))
            .Bone(Body).Squash(Pump(0.82, 1.15, 1.2)).TurnX(Strike(12, -14, 1.2))
        : Once(STATE_APPEAL_STR, 0.9).Bone(Root).Scale((0, 0.1), (0.6, 1, Ease.Spring));

    public static ClipBuilder Breakdown() => Once(STATE_DEATH_STR, BossDeathSeconds)
        .Bone(Root).TurnZ(Wave(7, cycles: 11)).Squash((0, 1), (1.1, 0.8), (BossDeathSeconds, 1.25, Ease.In));

    public static ClipBuilder Daze() => Loop(STATE_CONFUSION_STR, 1.1).Bone(Root).TurnX(Wave(11)).TurnZ(Wave(11, phase: 0.25));

    /// <summary>The three knock-downs and the ways up from them. A boss is too heavy to be thrown, and only staggers.</summary>
    public static IEnumerable<ClipBuilder> Falls(bool isBoss)
    {
        var (tumble, height, lying, flat) = isBoss ? (18, 0.4, 0, 0.8) : (440, 2.2, 0.35, 0.22);
        yield return Thrown(STATE_DOWN_BLOWN_HEADUP_STR, -tumble);
        yield return Thrown(STATE_DOWN_BLOWN_HEADDOWN_STR, tumble);
        yield return Once(STATE_DOWN_SMASHED_HEADDOWN_STR, 0.3).Bone(Root).Squash((0, 1), (0.08, flat, Ease.In));
        yield return Once(STATE_WAKEUP_HEADUP_STR, 0.6).Bone(Root).MoveY(Hop(height / 4));
        yield return Once(STATE_WAKEUP_HEADDOWN_STR, 0.6).Bone(Root).Squash(Shake(0.25, cycles: 2, centre: 1));

        ClipBuilder Thrown(string state, double degrees) => Once(state, 0.7).Bone(Root)
            .MoveY((0, 0), (0.28, height, Ease.Out), (0.7, lying, Ease.Bounce)).TurnX((0, 0), (0.5, degrees, Ease.Out));
    }
}
