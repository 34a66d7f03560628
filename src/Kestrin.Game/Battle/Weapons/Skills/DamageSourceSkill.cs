namespace Kestrin.Battle;

/// <summary>A skill that lays damage sources out around the player for a while. Each kind has its own layout.</summary>
public abstract class DamageSourceSkill : AttackSkillBehaviour
{
    protected const float SourceHeight = 0.3f;

    public required Transform m_SourceTemplate;

    /// <summary>How many seconds the sources stay out.</summary>
    public float m_持続時間 = 5f;

    private readonly List<Transform> m_DamageSources = [];

    public abstract int SourceCount { get; }
    public float LocalScale => this.GetSizeRatio();
    public sealed override float? AttackRange => null;
    public sealed override bool ResetSkillWhenUpgraded => true;

    /// <summary>Whether the sources move within the layout.</summary>
    public abstract bool NeedUpdatePosition { get; }

    /// <summary>The layout's rotation in the world, whichever way the player turns.</summary>
    protected virtual Quaternion Orientation => Quaternion.Identity;

    /// <param name="time">Seconds since the sources came out.</param>
    public abstract Vector3 GetSourceLocalPosition(int index, float time);

    /// <param name="turns">The angle from +x, as a share of the full circle.</param>
    protected static Vector3 CirclePoint(float radius, float turns) =>
        new(radius * float.CosPi(2f * turns), SourceHeight, radius * float.SinPi(2f * turns));

    /// <summary>Runs just before each set of sources is made.</summary>
    protected virtual void OnSouceCreated() { }

    protected sealed override void OnUpdate()
    {
        base.OnUpdate();
        Transform.Rotation = Orientation;
    }

    protected sealed override IEnumerable<ActionIterator?> AttackRoutine()
    {
        OnSouceCreated();
        for (var index = 0; index < SourceCount; index++)
            m_DamageSources.Add(CreateSource(GetSourceLocalPosition(index, 0f)));
        yield return ActionFactory.Await(m_持続時間, NeedUpdatePosition ? MoveSources : null);
        DestroySources();
    }

    protected sealed override void OnSkillReset() => DestroySources();

    private Transform CreateSource(Vector3 localPosition)
    {
        var source = m_SourceTemplate.Instantiate(Transform);
        foreach (var part in source.GetComponentsInChildren<DamageSourceSimple>())
            part.Set(this);
        source.LocalScale = new Vector3(LocalScale);
        source.LocalPosition = localPosition;

        // It faces away from the centre; one that sits on the centre keeps the template's pose.
        if (localPosition.XZ != Vector2.Zero)
            source.LocalRotation = Quaternion.LookRotation(localPosition) * m_SourceTemplate.LocalRotation;
        return source;
    }

    private void MoveSources(float elapsed)
    {
        for (var index = 0; index < m_DamageSources.Count; index++)
            m_DamageSources[index].LocalPosition = GetSourceLocalPosition(index, elapsed);
    }

    private void DestroySources()
    {
        foreach (var source in m_DamageSources)
            source.SceneObject.Destroy();
        m_DamageSources.Clear();
    }
}
