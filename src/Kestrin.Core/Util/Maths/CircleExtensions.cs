/*
 * Scales a random point of the unit shape by the radius, then shifts it to the centre.
 */
namespace Kestrin;

/// <summary>Uniformly random points inside round shapes.</summary>
public static class CircleExtensions
{
    /// <summary>
    /// A radius of 0 gives the centre itself.
    /// </summary>
    public static Vector2 Random(this Circle circle) => circle.Center + Rng.InsideUnitCircle * circle.Radius;

    public static Vector3 Random(this Sphere sphere) => sphere.Center + Rng.InsideUnitSphere * sphere.Radius;
}
