using static Kestrin.Content.EnemyAttacks;
using static Kestrin.Content.Gaits;
using static Kestrin.Content.Rule;
using static Kestrin.Content.ToyPaint;

namespace Kestrin.Content;

/// <summary>A boss's own soldier. He holds a post on the arena's edge and fires across it, then joins the fight.</summary>
internal sealed class Sentry : ToySoldier
{
    protected override Color Coat => Violet;

    protected override Mind Mind =>
        InTurn(Repeat(4, ByGapToPost((1.5f, InTurn(Rest(2.5f), Fire)), (Beyond, FallIn()))), Repeat(100, Skirmish));

    private static Move Fire => Move.Attack(1.5).WithAimingLine().Fires(Fan(Missiles.Pellet, 1, 0, speed: 6.5f, muzzle: 1), 0.9)
        .Posed(clip => clip.Bone("Rifle").TurnX(Strike(90, 65, 0.9)).Bone(Body).TurnX(Strike(4, -14, 0.9)));
}
