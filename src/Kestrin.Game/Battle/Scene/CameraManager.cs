namespace Kestrin.Battle;

/// <summary>Follows the hero, shakes and zooms. It moves before the HUD's widgets look where things are on screen.</summary>
[UpdateOrder(-10)]
public sealed class CameraManager : Component
{
    /// <summary>The share of the way to the target size that each frame covers.</summary>
    private const float ZoomStep = 0.2f;

    private const float ZoomTolerance = 0.01f;
    private const float ShakeFrequency = 8f;
    private const float ShakeWidth = 10f;

    /// <summary>A shake is at full strength up to the first distance, and not felt beyond the second.</summary>
    private static readonly Range m_ShakeDistanceRange = new(3f, 15f);

    /// <summary>A note for designers; the camera doesn't read it.</summary>
    public Vector2 DefaltOrigin;

    /// <summary>How far back from the followed point the camera stands.</summary>
    public float m_BaseDistance = 10f;

    /// <summary>Added to the target's place on the battle plane.</summary>
    public Vector2 m_Offset;

    [RunTime]
    public CharacterBehaviour? m_Target;

    private float m_TargetFov;
    private bool m_TargetFovChanged;
    private float m_CameraShake;

    public Camera Camera { get; private set; } = null!;

    /// <summary>Where the camera would be without any shake.</summary>
    public Vector3 position { get; private set; }

    /// <summary>The part of the battle plane on screen, as of the last frame's end.</summary>
    public Rect CurrentCameraViewRectXZ { get; private set; }

    public Vector2? TargetPosition2d => m_Target.IfAlive()?.position2d;

    /// <summary>The half-height that the view eases towards.</summary>
    public float Fov
    {
        get => m_TargetFov;
        set => (m_TargetFov, m_TargetFovChanged) = (value, true);
    }

    /// <summary>Jumps to the target.</summary>
    public void Refresh()
    {
        if (TargetPosition2d is not { } target)
            return;

        position = WorldToCameraPosition(target + m_Offset);
        Transform.Position = UpdateShake(position);
    }

    public Vector3 WorldToCameraPosition(Vector2 vector) => vector.ToVector3() - Transform.Forward * m_BaseDistance;

    public Rect GetCameraViewRectXZ()
    {
        if (Camera is not { IsOrthographic: true })
            throw new InvalidOperationException("invalid camera.");

        var (place, forward, height) = (Transform.Position, Transform.Forward, 2f * Camera.OrthographicSize);
        var center = new Vector2(place.X, place.Z - forward.Z * place.Y / forward.Y);
        return Rect.FromCenter(center, new Vector2(height * Camera.Aspect, height / forward.Y.Abs()));
    }

    /// <summary>Replaces the present shake by one caused at a point of the battle plane.</summary>
    public void ShakeCamera(Vector2 position2d, float magnitude)
    {
        if (TargetPosition2d is { } target)
            m_CameraShake = (1f - m_ShakeDistanceRange.Normalize(Vector2.Distance(target, position2d))) * magnitude;
    }

    /// <summary>Lets a frame's worth of the shake die away, and adds what is left to a position.</summary>
    public Vector3 UpdateShake(Vector3 position)
    {
        if (m_CameraShake <= 0f)
            return position;

        m_CameraShake -= Time.DeltaTime;
        var phase = Time.Elapsed * ShakeFrequency;
        var noise = new Vector2(Noise.Sample(phase, 0f), Noise.Sample(phase, 1000f)) - new Vector2(0.5f);
        return position + (noise * EasingMode.EaseInExpo.Lerp(m_CameraShake, 1f) * ShakeWidth).ToVector3();
    }

    /// <summary>The camera's size, optionally read as a vertical angle and turned into the horizontal one.</summary>
    public float GetFovFromCamera(bool isHorizontalFoV) =>
        isHorizontalFoV ? ScaleAngle(Camera.OrthographicSize, Camera.Aspect) : Camera.OrthographicSize;

    public void SetFovToCamera(float fov, bool isHorizontalFoV) =>
        Camera.OrthographicSize = isHorizontalFoV ? ScaleAngle(fov, 1f / Camera.Aspect) : fov;

    protected override void OnCreate()
    {
        Camera = this.Require<Camera>();
        m_TargetFov = Camera.OrthographicSize;
    }

    protected override void OnStart() => position = Transform.Position;

    protected override void OnLateUpdate()
    {
        Refresh();
        CurrentCameraViewRectXZ = GetCameraViewRectXZ();
        if (!m_TargetFovChanged)
            return;

        var gap = m_TargetFov - Camera.OrthographicSize;
        m_TargetFovChanged = gap.Abs() > ZoomTolerance;
        Camera.OrthographicSize = m_TargetFovChanged ? Camera.OrthographicSize + gap * ZoomStep : m_TargetFov;
    }

    private static float ScaleAngle(float degrees, float factor) =>
        2f * MathF.Atan(MathF.Tan(degrees * Scalar.DegToRad / 2f) * factor) * Scalar.RadToDeg;
}
