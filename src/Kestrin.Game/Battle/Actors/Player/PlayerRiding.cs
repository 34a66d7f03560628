/*
 * Drives the rider frame by frame: input and the last velocity give a new velocity, and the turn
 * still wanted gives the lean. GetRoutine loops without an end of its own, so it must be stopped
 * from outside, as PlayerBehaviour does when the vehicle changes.
 */
namespace Kestrin.Battle;

/// <summary>The hero on a vehicle: she gathers speed, steers in arcs, leans into them and bobs.</summary>
internal static class PlayerRiding
{
    /// <summary>The share of the gap that the lean closes each frame.</summary>
    private const float LeanResponse = 0.3f;

    public static IEnumerable<ActionIterator?> GetRoutine(PlayerBehaviour player, VehicleBehaviour vehicle)
    {
        yield return PlayerWalking.IdleWhilePaused(player).AsAction();

        // The ride starts from a standstill; walking speed is not carried over.
        player.velocity2d = Vector2.Zero;
        player.MotionManipulator.PlayMotion(Defines.CharaMotionStates.STATE_RIDE);
        var curveFeedback = 0f;
        while (true)
        {
            player.MotionManipulator.LookAtImmediately(player.velocity2d);
            player.velocity2d = GetVehicleVelocity(vehicle, player.velocity2d, PlayerWalking.GetInputDirection(player), out var turn);
            // With a range of 60, a wanted turn of 30 degrees aims at 0.5; from 0 the lean goes to
            // 0.15, then 0.255. The clamp keeps sharper turns at a full curve.
            curveFeedback = Scalar.Lerp(curveFeedback, Scalar.Clamp(turn / vehicle.m_CurveFeedback_Range, -1f, 1f), LeanResponse);
            ShowCurve(player.Transform, vehicle, curveFeedback);
            yield return null;
        }
    }

    /// <summary>The velocity after this frame; <paramref name="turn"/> is the whole change of heading wanted, in degrees.</summary>
    private static Vector2 GetVehicleVelocity(VehicleBehaviour vehicle, Vector2 velocity, Vector2 direction, out float turn)
    {
        var heading = velocity.ToDegree();
        turn = 0f;
        if (direction != Vector2.Zero)
        {
            turn = heading.GetModVector(360f, direction.ToDegree());
            // Turns by at most HandlePower times the frame time: at 90 degrees per second and 0.02
            // seconds, 1.8 degrees. Without input the heading stays.
            heading = Scalar.MoveTowardsAngle(heading, direction.ToDegree(), vehicle.HandlePower * Time.DeltaTime);
        }

        var speed = velocity.Length();
        // Drag grows with speed until it cancels the thrust. With thrust 1 and top speed 10,
        // Resistance is 0.1: full input gains 0.5 per second at speed 5 and nothing at 10.
        speed += (direction.Length() * vehicle.AccelPower - vehicle.Resistance * speed) * Time.DeltaTime;
        return heading.ToUnitVector() * speed;
    }

    private static void ShowCurve(Transform rider, VehicleBehaviour vehicle, float curveFeedback)
    {
        rider.Rotation = rider.Rotation.Z(curveFeedback * vehicle.m_CurveFeedback_Power_Tilt);
        vehicle.m_HandleTransform?.LocalRotation = Quaternion.Euler(0f, -vehicle.m_CurveFeedback_Power_Handle * curveFeedback, 0f);

        var bob = Noise.Sample(vehicle.m_PositionYNoizeSpeed * Time.Elapsed, 0f) * vehicle.m_PositionYNoizePower;
        // Sets the height instead of adding to it, so the bob can't drift.
        rider.Position = rider.Position.WithY(bob);
    }
}
