namespace Kestrin.Engine;

/// <summary>
/// Makes a child of a rig's object, such as a label on a banner, ride on one of its parts. Place the child as it is when the
/// rig is at rest. With a canvas group it also fades with the part.
/// </summary>
public sealed class RigFollower : Component
{
    private Vector3 m_RestPosition;
    private Quaternion m_RestRotation;
    private Vector3 m_RestScale;
    private IRigView? m_Rig;
    private CanvasGroup? m_Group;

    public required string Part { get; set; }

    protected override void OnStart()
    {
        m_Rig = Transform.Parent?.GetComponent<IRigView>() ?? throw new InvalidOperationException("Its parent shows no rig.");
        m_Group = this.GetComponent<CanvasGroup>();
        (m_RestPosition, m_RestRotation, m_RestScale) = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);
    }

    protected override void OnLateUpdate()
    {
        if (m_Rig is null)
            return;

        var (motion, alpha) = m_Rig.Player.Follow(Part);
        var unit = m_Rig is WorldRig world ? world.UnitSize : 1;
        var origin = m_Rig is UiRig graphic ? graphic.UiTransform.Rect.Center : Vector2.Zero;
        var position = Vector2.Transform((m_RestPosition.AsVector2() - origin) / unit, motion) * unit + origin;
        var angle = float.RadiansToDegrees(MathF.Atan2(motion.M12, motion.M11));

        Transform.LocalPosition = new Vector3(position, m_RestPosition.Z);
        Transform.LocalRotation = Quaternion.Euler(0, 0, angle) * m_RestRotation;
        Transform.LocalScale = m_RestScale * new Vector3(motion.X.Length(), motion.Y.Length(), 1);
        m_Group?.Alpha = alpha;
    }
}
