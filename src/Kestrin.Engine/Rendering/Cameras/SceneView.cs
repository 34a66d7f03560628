namespace Kestrin.Engine;

/// <summary>
/// What one camera sees in one frame. Renderers fill it; a host draws its ground meshes, then <see cref="OnGround"/>, then
/// the other meshes, then <see cref="InAir"/>, and last <see cref="Overlay"/>.
/// </summary>
public sealed class SceneView
{
    /// <summary>Rasterised sizes go in doublings, so this keeps a sprite small enough to share a texture with the rest.</summary>
    private const float LargestSharedSprite = 290;

    private const float SmallestSprite = 16;
    private const float OverlayOpacity = 0.6f;

    private static readonly Sprite s_Shadow = Sprite.FromSvg("Shadow", """
        <svg viewBox="0 0 64 64">
          <radialGradient id="g">
            <stop offset=".62" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="32" cy="32" r="32" fill="url(#g)"/>
        </svg>
        """);

    private readonly Plane[] m_Sides = new Plane[4];
    private TextureRegion m_ShadowImage;
    private int m_LayerMask;
    private float m_PixelsPerUnit;

    /// <summary>Only for filling the view: a host draws it from what the view copied when it was filmed.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>What the camera films into, if not the screen.</summary>
    public RenderTexture? Target { get; private set; }

    public Color Background { get; private set; }

    /// <summary>Seen through by the whole picture, if it isn't null.</summary>
    public Material? FullScreenPass { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public ViewLighting Lighting { get; } = new();
    public MeshQueue Meshes { get; } = new();

    /// <summary>Shadows and markings, which everything that stands on the ground covers.</summary>
    public QuadQueue OnGround { get; } = new();

    /// <summary>Sprites, particles and trails, hidden only by solid things in front of them.</summary>
    public QuadQueue InAir { get; } = new();

    /// <summary>Faint copies of the warnings on the ground, which nothing hides.</summary>
    public QuadQueue Overlay { get; } = new();

    public bool Shows(SceneObject sceneObject) => (m_LayerMask >> sceneObject.Layer & 1) != 0;

    /// <summary>Whether any of a sphere may be in the picture.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        foreach (var side in m_Sides)
        {
            if (Plane.DotCoordinate(side, center) < -radius) return false;
        }
        return true;
    }

    /// <summary>Whether any of a box may be in the picture.</summary>
    public bool Sees(Bounds box)
    {
        foreach (var side in m_Sides)
        {
            if (Plane.DotCoordinate(side, box.Center) < -Vector3.Dot(Vector3.Abs(side.Normal), box.Size / 2)) return false;
        }
        return true;
    }

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>A sprite's pixels for showing it this many world units wide around a point.</summary>
    /// <param name="fullDetail">Whether a large picture is worth a draw call of its own.</param>
    public TextureRegion Rasterise(Sprite sprite, Vector3 at, float width, bool fullDetail = false)
    {
        var pixels = width * m_PixelsPerUnit / (Camera.IsOrthographic ? 1 : Math.Max(1, DistanceTo(at)));
        var size = sprite.Size;
        var scale = Math.Max(pixels, SmallestSprite) / size.X;
        return SpriteAtlas.World.Find(sprite, fullDetail ? scale : Math.Min(scale, LargestSharedSprite / Math.Max(size.X, size.Y)));
    }

    /// <summary>Brings a camera-facing quad forwards until its lower edge can't dip into the ground.</summary>
    public Vector3 ClearOfGround(Vector3 center, float halfHeight) =>
        Forward.Y > -0.3f ? center : center + Forward * (Math.Max(0, halfHeight * Up.Y - Math.Max(0, center.Y)) / Forward.Y);

    /// <summary>A soft round shadow on the ground below a point, smaller the higher that is.</summary>
    public void AddShadow(Vector3 above, float radius)
    {
        radius /= 1 + 0.12f * Math.Max(0, above.Y);
        var center = above.WithY(0);
        if (!Sees(center, radius)) return;
        var color = DrawVertex.Pack(Lighting.Settings.ShadowColor);
        OnGround.Add(m_ShadowImage, center, Vector3.Right * radius, Vector3.Forward * radius, color, new QuadRank(0));
    }

    /// <summary>Puts a picture in the queues that its facing calls for.</summary>
    internal void AddQuad(
        Facing facing, in TextureRegion image, Vector3 center, Vector3 right, Vector3 up, Color color, BlendMode blend, QuadRank rank)
    {
        (facing.IsOnGround ? OnGround : InAir).Add(image, center, right, up, DrawVertex.Pack(color, blend), rank);
        if (facing == Facing.Warning)
            Overlay.Add(image, center, right, up, DrawVertex.Pack(color.WithAlpha(color.A * OverlayOpacity), blend), rank);
    }

    /// <param name="pixelsPerUnit">Screen pixels per canvas unit.</param>
    internal void Film(Camera camera, float pixelsPerUnit)
    {
        Aim(camera, pixelsPerUnit);
        Lighting.Gather(this);
        Meshes.Clear();
        m_ShadowImage = SpriteAtlas.World.Find(s_Shadow, 1);
        foreach (var renderer in Renderer.Running)
        {
            try
            {
                if (Shows(renderer.SceneObject)) renderer.Draw(this);
            }
            catch (Exception error)
            {
                Log.Exception(error, $"{renderer} can't be drawn");
            }
        }
        OnGround.Sort();
        InAir.Sort();
        Overlay.Sort();
    }

    private void Aim(Camera camera, float pixelsPerUnit)
    {
        var transform = camera.Transform;
        (Camera, m_LayerMask, ViewProjection) = (camera, camera.LayerMask, camera.ViewProjection);
        (Target, Background, FullScreenPass) = (camera.TargetTexture, camera.Background, camera.FullScreenPass);
        (Position, Right, Up, Forward) = (transform.Position, transform.Right, transform.Up, transform.Forward);

        var clip = Matrix4x4.Transpose(ViewProjection);
        m_PixelsPerUnit = clip.Y.AsVector3().Length() * camera.ScreenSize.Y / 2 * pixelsPerUnit;
        m_Sides[0] = Plane.Normalize(new Plane(clip.W + clip.X));
        m_Sides[1] = Plane.Normalize(new Plane(clip.W - clip.X));
        m_Sides[2] = Plane.Normalize(new Plane(clip.W + clip.Y));
        m_Sides[3] = Plane.Normalize(new Plane(clip.W - clip.Y));
    }
}
