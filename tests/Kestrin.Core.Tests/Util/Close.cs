/*
 * Compares by the length of the difference against 0.001; a null actual gives a null length, which
 * fails the assertion as well.
 */
namespace Kestrin.Core.Tests;

/// <summary>Asserts that vectors are equal but for rounding.</summary>
internal static class Close
{
    public static void To(float x, float y, Vector2? actual) => To(x, y, 0, actual?.WithZ(0));

    public static void To(float x, float y, float z, Vector3? actual)
    {
        var expected = new Vector3(x, y, z);
        Assert.True((actual - expected)?.Length() < 1e-3f, $"Expected {expected} but found {actual}.");
    }
}
