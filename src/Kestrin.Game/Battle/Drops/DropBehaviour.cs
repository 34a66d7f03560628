namespace Kestrin.Battle;

/// <summary>
/// Something lying on the field for one character to collect. It has no update of its own:
/// that character's <see cref="DropVacuum"/> moves it, and only while it is near.
/// </summary>
public abstract class DropBehaviour : Component
{
    private const float ScatterRadius = 0.3f;

    /// <summary>Height above the battle plane.</summary>
    public float positionY = 0.5f;

    /// <summary>Acceleration towards the collector, units per second squared.</summary>
    public float VacuumPower = 1f;

    private float m_Velocity;
    private DropVacuum? m_Vacuum;

    /// <summary>The character it flies to; without one it just lies there.</summary>
    public CharacterBehaviour? m_Target { get; private set; }

    /// <summary>The value it carries.</summary>
    public float m_DropCount { get; private set; }

    /// <summary>Makes it fly in from any distance.</summary>
    [RunTime]
    public bool ForceVaccuming
    {
        get;
        set
        {
            field = value;
            m_Vacuum?.Wake(this);
        }
    }

    internal Vector2 Position2d => Transform.Position.XZ;

    /// <summary>Its rank among the drops of its vacuum, oldest first.</summary>
    internal int Serial { get; set; }

    /// <summary>The patch of ground it rests on; none while it is being stepped.</summary>
    internal DropVacuum.Patch? RestingPlace { get; set; }

    /// <summary>Its place in the patch it rests on.</summary>
    internal int RestingSlot { get; set; }

    protected virtual bool Flies => true;

    /// <summary>Gives the drop its value and tosses it a little aside, so that a heap doesn't look like one.</summary>
    public void Scat(float dropCount)
    {
        m_DropCount = dropCount;
        Transform.Position = (Position2d + Rng.InsideUnitCircle * ScatterRadius).ToVector3(y: positionY);
        m_Vacuum?.Wake(this);
    }

    public abstract void OnRetrieve(CharacterBehaviour player);

    /// <summary>One frame of flight or of slowing down; false once it is still and out of reach.</summary>
    internal bool Step(CharacterBehaviour target, float sqrReach)
    {
        var toTarget = target.position2d - Position2d;
        if (!ForceVaccuming && toTarget.LengthSquared() >= sqrReach)
        {
            m_Velocity = MathF.Max(0f, m_Velocity - VacuumPower * Time.DeltaTime);
            return m_Velocity > 0f;
        }

        m_Velocity += VacuumPower * Time.DeltaTime;
        var next = Position2d + toTarget.Normalized * (m_Velocity * Time.DeltaTime);
        if (Vector2.Dot(next - target.position2d, toTarget) >= 0f)
            Collect(target);
        else
            Transform.Position = next.ToVector3(y: positionY);
        return true;
    }

    protected static T Create<T>(T template, CharacterBehaviour? destroyer, Vector3 position, float value) where T : DropBehaviour
    {
        var drop = template.Instantiate(position, Quaternion.Identity);
        drop.m_Target = destroyer;
        drop.Scat(value);
        return drop;
    }

    protected void Collect(CharacterBehaviour collector)
    {
        SceneObject.Destroy();
        OnRetrieve(collector);
    }

    protected override void OnStart()
    {
        DropPool.Add(this);
        if (!Flies || m_Target is not { IsAlive: true })
            return;

        m_Vacuum = m_Target.GetOrAddComponent<DropVacuum>();
        m_Vacuum.Add(this);
    }

    protected override void OnDestroy()
    {
        DropPool.Remove(this);
        RestingPlace?.Remove(this);
    }
}
