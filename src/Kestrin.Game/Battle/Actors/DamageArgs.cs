namespace Kestrin.Battle;

/// <summary>One hit, as handed to whatever it struck.</summary>
public sealed class DamageArgs
{
    public static readonly Json<DamageArgs> s_RpcResolver = new();

    public float Damage;
    public Vector3 SourcePosition;
    public AilmentType Ailment;
    public AilmentArgs? AilmentArgs;

    /// <summary>The character credited with a kill, when known.</summary>
    public int? AttackerCharaId;

    /// <summary>Knock-back before the receiver's resistance.</summary>
    public float HitBackPower;

    /// <summary>The way the hit travels; zero when it has none.</summary>
    public Vector3 SpecifiedDirection;

    public DamageArgs() { }

    public DamageArgs(
        float damage, int? attackerCharaId, Vector3 srcPosition, Vector3 specifiedDirection,
        AilmentType ailment, float hitBackPower, AilmentArgs? ailmentArgs)
    {
        Damage = damage;
        AttackerCharaId = attackerCharaId;
        SourcePosition = srcPosition;
        SpecifiedDirection = specifiedDirection;
        Ailment = ailment;
        HitBackPower = hitBackPower;
        AilmentArgs = ailmentArgs;
    }

    internal bool HasDirection => SpecifiedDirection.LengthSquared() >= 1e-10f;

    public static DamageArgs? Deserialize(byte[] bytes) => s_RpcResolver.ByteToObject(bytes);

    public byte[] Serialize() => s_RpcResolver.ObjectToByte(this);

    /// <summary>The level unit direction of the hit: the given one, else from its source to the target.</summary>
    public Vector3 GetAttackDirection(Component target) =>
        (HasDirection ? SpecifiedDirection : target.Transform.Position - SourcePosition).WithY(0f).Normalized;
}
