/*
 * Moves the hero on foot, one Step per frame, and blends her animation between running ahead and
 * strafing. GetRoutine idles through a pause, then steps until the next pause ends it.
 * PlayerRiding shares GetInputDirection and IdleWhilePaused.
 */
namespace Kestrin.Battle;

/// <summary>The hero on foot: she runs where the player points and keeps facing the nearest enemy in range.</summary>
internal static class PlayerWalking
{
    /// <summary>The unit direction that the stick and the keys ask for, or zero.</summary>
    public static Vector2 GetInputDirection(PlayerBehaviour player)
    {
        // Stick and keys add up, and the sum is normalised: beyond the threshold, a half-pushed
        // stick counts as much as a full one.
        var input = Singleton.HUD.m_Stick.Current + new Vector2(KeyAxis(Key.A, Key.D), KeyAxis(Key.S, Key.W));
        return player.CanMove && !input.IsZero(Defines.Input.MoveThreshold.Square()) ? input.Normalized : Vector2.Zero;
    }

    public static IEnumerable<ActionIterator?> IdleWhilePaused(PlayerBehaviour player)
    {
        while (player.IsPausedPlayerControl)
        {
            player.MotionManipulator.Idle();
            yield return null;
        }
    }

    public static IEnumerable<ActionIterator?> GetRoutine(PlayerBehaviour player)
    {
        yield return IdleWhilePaused(player).AsAction();
        // A pause ends the routine instead of suspending it; a fresh one is needed to walk again.
        while (!player.IsPausedPlayerControl)
        {
            Step(player);
            yield return null;
        }
    }

    /// <summary>
    /// Holding both keys gives 0.
    /// </summary>
    private static float KeyAxis(Key negative, Key positive) =>
        (Input.IsHeld(positive) ? 1f : 0f) - (Input.IsHeld(negative) ? 1f : 0f);

    private static void Step(PlayerBehaviour player)
    {
        var (motion, animator) = (player.MotionManipulator, player.m_Animator);
        var direction = GetInputDirection(player);
        var nearest = AI.Utility.GetNearestAttackableEnemy(player);
        // With no enemy the distance is null, the comparison is false and there is no target.
        var target = nearest?.GetSurfaceDistance(player) < player.AttackRange ? nearest : null;

        // The animation's own ForwardSpeed curve scales the speed, so she stands still wherever
        // the curve is zero.
        player.velocity2d = direction * player.WalkSpeed * animator.GetFloat(Defines.AnimationCurveKey.ForwardSpeed);
        if (!direction.IsZero(CharacterMotionManipulator.NoDirection))
            motion.MoveForward(direction);
        else if (target is not null)
            motion.AttackPose();
        else
            motion.Idle();

        var strafe = Vector2.Zero;
        if (target is not null)
        {
            // Comes after MoveForward so that facing the target wins over facing the movement.
            motion.LookAtImmediately(target);
            strafe = GetStrafe(direction, motion.HeadTo(target.Transform).Normalized);
        }

        animator.SetFloat(Defines.AnimationCurveKey.Right, strafe.X);
        animator.SetFloat(Defines.AnimationCurveKey.Forward, strafe.Y);
    }

    /// <summary>The movement as the body feels it while facing elsewhere: x to its right, y ahead.</summary>
    private static Vector2 GetStrafe(Vector2 direction, Vector2 facing)
    {
        // The direction turned by 90 degrees. Facing north while moving east, this is south, so
        // the result is x = 1, y = 0: a pure step to her right.
        var right = (direction.GetAbsoluteAngleMinus180To180() - 90f).GetVector2FromAbsoludeAngle();
        return new Vector2(-Vector2.Dot(facing, right), Vector2.Dot(facing, direction)).Normalized;
    }
}
