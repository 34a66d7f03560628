/*
 * Gives static access to the objects of the running battle. OnCreate publishes the component as
 * Shared, and Me, Physics, HUD, PageGenerator and DamageEffectImage read its fields from there, so
 * using one of them earlier throws a NullReferenceException.
 */
namespace Kestrin.Battle;

public sealed class Singleton : Component
{
    private static readonly PerRun<Singleton?> s_Shared = new();

    public PlayerBehaviour m_Me = null!;
    public PseudoPhysics m_Physics = null!;
    public HUDContainer m_HUD = null!;
    public PageGenerator m_PageGenerator = null!;
    public Image m_DamageEffectImage = null!;

    public static Singleton? Shared => s_Shared.Value;
    public static StageRuntime Stage => null!;
    public static PlayerBehaviour Me => Shared!.m_Me;
    public static PseudoPhysics Physics => Shared!.m_Physics;
    public static HUDContainer HUD => Shared!.m_HUD;
    public static PageGenerator PageGenerator => Shared!.m_PageGenerator;
    public static Image DamageEffectImage => Shared!.m_DamageEffectImage;

    /// <summary>
    /// Only ボスエリア外周 reads Physics and so needs Shared to be set; other types give null without it.
    /// </summary>
    public static UnionFormation? GetUnionFormation(UnionFormationType type) =>
        type == UnionFormationType.ボスエリア外周 ? Physics.LimitedAreaUnion : null;

    /// <summary>
    /// A later instance takes the place of an earlier one.
    /// </summary>
    protected override void OnCreate() => s_Shared.Value = this;
    /// <summary>
    /// Made with the type rather than read from Shared, so it is there before OnCreate.
    /// </summary>
    public static CameraManager Camera { get; } = new();
}
