namespace Kestrin.Engine;

/// <summary>Films the scene along its forward axis, for the screen or for a texture.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> s_Running = new(() => []);

    /// <summary>The camera whose picture fills the screen: of those without a texture, the one enabled last.</summary>
    public static Camera? Main => s_Running.Value.FindLast(static camera => camera.TargetTexture is null);

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>
    /// How far it sees. An orthographic camera sees as far behind it, so that a tilt never cuts off the near ground.
    /// </summary>
    public float Range { get; set; } = 150;

    /// <summary>One bit for each layer that it shows.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Filled on every frame in which the interface shows it.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>A material through which the finished picture is copied.</summary>
    public Material? FullScreenPass { get; set; }

    /// <summary>The size that screen points are measured in: the canvas's, or the texture's.</summary>
    public Vector2 ScreenSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    internal static List<Camera> Running => s_Running.Value;

    /// <summary>From world space to a cube from -1 to 1, with z growing into the distance.</summary>
    internal Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            var half = HalfSizeAt(1);
            var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, 1 / Range);
            if (!IsOrthographic)
            {
                var near = Range / 500;
                (projection.M33, projection.M34) = ((Range + near) / (Range - near), 1);
                (projection.M43, projection.M44) = (-2 * Range * near / (Range - near), 0);
            }
            return view * projection;
        }
    }

    /// <summary>
    /// From (0, 0) at the bottom left of the view to (1, 1) at its top right; z is the distance ahead of the camera.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        return new Vector3(local.XY / (2 * HalfSizeAt(local.Z)) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var across = (viewport.XY - new Vector2(0.5f)) * 2 * HalfSizeAt(viewport.Z);
        return Transform.Position + Transform.TransformDirection(new Vector3(across, viewport.Z));
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(ScreenSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / new Vector3(ScreenSize, 1));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Scalar.DegToRad / 2));
}
