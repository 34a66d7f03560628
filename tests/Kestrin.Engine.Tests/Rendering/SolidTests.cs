/*
 * Checks the solids by the volume their triangles enclose, and that mirrored parts of a model land
 * on the right bones. VolumeOf adds up signed volumes, so a hole or a triangle facing inwards
 * changes the sum.
 */
using static Kestrin.Engine.Solids;

namespace Kestrin.Engine.Tests;

public sealed class SolidTests
{
    /// <summary>The volume comes out right only if the surface is closed and every triangle faces outwards.</summary>
    [Fact]
    public void Solids_are_closed_and_face_outwards()
    {
        // The L covers 3 square units and is extruded by 2, hence 6. The rounded box is a core of
        // 1, six slabs making 3, twelve quarter cylinders and eight corners that make one sphere.
        // The capsule's 3 is its whole height, caps included.
        Vector2[] clockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];
        (Solid Solid, double Volume)[] cases =
        [
            (Box(1, 2, 3), 6),
            (RoundedBox(2, 2, 2, 0.5f, steps: 8), 1 + 3 + 0.75 * Math.PI + Math.PI / 6),
            (Sphere(1, sides: 48), 4 * Math.PI / 3),
            (Capsule(1, 3, sides: 48), 7 * Math.PI / 3),
            (Cone(1, 3, sides: 48), Math.PI),
            (Torus(2, 0.5f, sides: 48, tubeSides: 32), Math.PI * Math.PI),
            (Lathe([(0, 0), (1, 0), (1, 2), (0, 2)], sides: 48), 2 * Math.PI),
            (Tube([Vector3.Zero, Vector3.Down, Vector3.Down * 2], 1, sides: 48), 2 * Math.PI),
            (Extrude(clockwiseL, 2), 6),
            (Box(1, 1, 1).Faceted().At(2, 0, 0).Mirrored(), 2),
        ];

        // Flat sides only come near a round volume, hence the 2 percent. The shift off the origin
        // matters, as a missing face in a plane through the origin would add nothing and go
        // unnoticed.
        Assert.All(cases, shape => Assert.Equal(1, VolumeOf(new Mesh(shape.Solid.At(3, 4, 5))) / shape.Volume, tolerance: 0.02));
    }

    [Fact]
    public void A_mirrored_part_moves_to_the_other_bone_and_an_unknown_bone_is_named()
    {
        var skeleton = new Skeleton(new Bone("Body", default), new Bone("LeftArm", default), new Bone("RightArm", default));

        var model = new Model(skeleton, Box(1, 1, 1).At(-2, 0, 0).On("LeftArm").Mirrored());

        // Bones are numbered as listed, so the box on the left stays on 1 and its mirror image
        // goes to 2.
        Assert.All(model.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X < 0 ? 1 : 2, vertex.Bone));
        Assert.Contains("Tail", Assert.Throws<ArgumentException>(() => new Model(skeleton, Box(1, 1, 1).On("Tail"))).Message);
    }

    private static double VolumeOf(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6.0);
}
