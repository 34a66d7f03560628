namespace Kestrin.Engine;

/// <summary>Something that cameras see.</summary>
public abstract class Renderer : Component
{
    private static readonly PerRun<OrderedSet<Renderer>> s_Running = new(() => []);

    private Material? m_OwnMaterial;

    /// <summary>Changing this material changes everything that uses it. Without one, a mesh shows its plain paint.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>The material, copied on first use so that a change shows on this renderer alone.</summary>
    public Material Material => m_OwnMaterial != null && m_OwnMaterial == SharedMaterial
        ? m_OwnMaterial
        : SharedMaterial = m_OwnMaterial = (SharedMaterial ?? Material.Default).Copy();

    /// <summary>Multiplies the colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Washes over a mesh, the more strongly the higher its alpha, as when it is hit.</summary>
    public Color Flash { get; set; }

    /// <summary>Among see-through things, and among ground meshes, the higher order is drawn on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The radius of a blob shadow on the ground, in local units; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    internal static OrderedSet<Renderer> Running => s_Running.Value;

    /// <summary>The tint with the material's colour, for renderers that draw quads.</summary>
    protected Color QuadTint => SharedMaterial is { } material ? Tint * material.Color : Tint;

    /// <summary>Adds to a camera's view whatever of this it can see.</summary>
    protected internal abstract void Draw(SceneView view);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    protected static float LargestScale(in Matrix4x4 world) =>
        MathF.Sqrt(float.MaxNative(world.X.LengthSquared(), float.MaxNative(world.Y.LengthSquared(), world.Z.LengthSquared())));
}
