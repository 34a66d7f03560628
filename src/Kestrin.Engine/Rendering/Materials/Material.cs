namespace Kestrin.Engine;

/// <summary>How a surface looks. Materials that differ only in colour and emission are still drawn in one call.</summary>
public sealed class Material : Asset
{
    private Dictionary<int, Vector4>? m_Vectors;
    private Dictionary<int, Texture>? m_Textures;

    public Material(Shader? shader = null) => Shader = shader ?? Shader.Toy;

    /// <summary>Plain toy paint, which shows a mesh's own colours.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public Shader Shader { get; set; }

    /// <summary>Multiplies the mesh's colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off whatever the lighting.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The light along the silhouette. Alpha is its strength.</summary>
    public Color RimColor { get; set; } = new(1, 0.97f, 0.9f, 0.45f);

    /// <summary>The share of the paint that a full <see cref="Renderer.Flash"/> hides; at 1 the mesh is a flat blot.</summary>
    public float FlashCover { get; set; } = 0.55f;

    public Texture? MainTexture { get; set; }

    /// <summary>For <see cref="Shader.Ground"/>: the world units after which the texture repeats.</summary>
    public float TileSize { get; set; } = 16;

    /// <summary>The width of an ink outline in world units. It draws the mesh twice: keep it for the few who matter.</summary>
    public float Outline { get; set; }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.m_Vectors = m_Vectors is null ? null : new(m_Vectors);
        copy.m_Textures = m_Textures is null ? null : new(m_Textures);
        return copy;
    }

    public void SetVector(int id, Vector4 value) => (m_Vectors ??= [])[id] = value;

    public void SetColor(int id, Color value) => SetVector(id, new Vector4(value.R, value.G, value.B, value.A));

    public void SetTexture(int id, Texture value) => (m_Textures ??= [])[id] = value;

    public Vector4 GetVector(int id) => m_Vectors?.GetValueOrDefault(id) ?? default;

    public Texture? GetTexture(int id) => m_Textures?.GetValueOrDefault(id);
}
