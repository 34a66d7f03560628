/*
 * Checks the engine's rotation and stepping maths against values worked out by hand. The rotation
 * tests build a quaternion from Euler angles or from a direction, turn a known vector with it and
 * compare the result with AssertNear, since single precision rarely lands on the exact number. The
 * last two tests use exact equality in most places, because reaching a target or meeting a zero
 * vector must give a precise value.
 */
namespace Kestrin.Engine.Tests;

public class RotationTests
{
    [Fact]
    public void Euler_angles_turn_left_handed_about_z_then_x_then_y()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward));
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0).Rotate(Vector3.Forward));
        AssertNear(Vector3.Up, Quaternion.Euler(0, 0, 90).Rotate(Vector3.Right));

        // The innermost call acts first, so this is 70 about z, then 20 about x, then 50 about y.
        // Vector3.One has no zero component, so a swapped order would show.
        var inTurn =
            Quaternion.Euler(0, 50, 0).Rotate(Quaternion.Euler(20, 0, 0).Rotate(Quaternion.Euler(0, 0, 70).Rotate(Vector3.One)));
        AssertNear(inTurn, Quaternion.Euler(20, 50, 70).Rotate(Vector3.One));
    }

    /// <summary>
    /// The last three numbers are the angles read back. 120 about x comes back as 60, 180, 180. At
    /// x = 90, y and z turn about one axis, so just their difference stays, 50 - 20 = 30, and at
    /// -90 their sum, 50 + 20 = 70.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 70, 20, 50, 70)]
    [InlineData(-30, -90, 370, 330, 270, 10)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void Euler_angles_read_back_as_the_same_rotation(float x, float y, float z, float readX, float readY, float readZ)
    {
        var rotation = Quaternion.Euler(x, y, z);

        AssertNear(new Vector3(readX, readY, readZ), rotation.EulerAngles);
        Assert.Equal(0, Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0.01);
    }

    /// <summary>
    /// Straight back and straight up are the hard cases: a cross product with forward or with up
    /// vanishes there, so it gives no axis.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    public void Looking_and_turning_point_forward_along_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        var look = Quaternion.LookRotation(direction);

        AssertNear(direction.Normalized, look.Rotate(Vector3.Forward));
        // A level right side means that looking adds no roll.
        Assert.Equal(0, look.Rotate(Vector3.Right).Y, 1e-5);
        AssertNear(direction.Normalized, Quaternion.FromTo(Vector3.Forward, direction).Rotate(Vector3.Forward));
    }

    [Fact]
    public void Stepping_towards_a_target_takes_the_short_way_and_stops_there()
    {
        var target = Quaternion.Euler(0, 300, 0);

        // The short way to 300 is 60 backwards, so a step of 20 ends at 340, and a step of 61 must
        // stop at the target.
        Assert.Equal(340, Quaternion.RotateTowards(Quaternion.Identity, target, 20).EulerAngles.Y, 0.01);
        Assert.Equal(target, Quaternion.RotateTowards(Quaternion.Identity, target, 61));
        Assert.Equal(355, Scalar.MoveTowardsAngle(350, 10, 5));
        Assert.Equal(new Vector2(3, 4), Vector2.MoveTowards(Vector2.Zero, new Vector2(3, 4), 6));
    }

    [Fact]
    public void A_vector_without_a_direction_never_gives_NaN()
    {
        // This vector is about 1.7e-6 long and already counts as having no direction.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(Vector2.Zero, Vector2.Zero.Normalized);
        Assert.Equal(0, Vector2.SignedAngle(Vector2.Zero, Vector2.Up));
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.AngleAxis(30, Vector3.Zero));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}.");
}
