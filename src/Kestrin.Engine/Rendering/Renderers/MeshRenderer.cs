namespace Kestrin.Engine;

/// <summary>Shows a mesh. All that show the same one are drawn in a single call.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>Beyond this a mesh is a road or a floor, which a box fits far better than a sphere does.</summary>
    private const float SprawlingReach = 16;

    public Mesh? Mesh { get; set; }

    /// <summary>The box in world space round the mesh at rest.</summary>
    public Bounds Bounds
    {
        get
        {
            var (center, size) = Mesh?.Bounds ?? default;
            ref readonly var world = ref Transform.LocalToWorld;
            var extent = Vector4.Abs(world.X) * size.X + Vector4.Abs(world.Y) * size.Y + Vector4.Abs(world.Z) * size.Z;
            return new Bounds(Vector3.Transform(center, world), extent.AsVector3());
        }
    }

    /// <summary>How much farther than at rest the mesh may reach.</summary>
    private protected virtual float Slack => 1;

    protected internal sealed override void Draw(SceneView view)
    {
        if (Mesh is not { } mesh) return;
        ref readonly var world = ref Transform.LocalToWorld;
        var scale = LargestScale(world);
        if (ShadowRadius > 0) view.AddShadow(world.Translation, ShadowRadius * scale);
        if (view.Sees(world.Translation, mesh.Reach * scale * Slack) && (mesh.Reach < SprawlingReach || view.Sees(Bounds)))
            view.Meshes.Add(mesh, SharedMaterial ?? Material.Default, world, Tint, Flash, SortingOrder, TakePose());
    }

    private protected virtual Pose? TakePose() => null;
}
