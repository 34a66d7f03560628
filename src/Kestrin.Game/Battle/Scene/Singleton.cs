/*
 * Gives static access to the current battle's objects. OnCreate publishes the component as Shared,
 * and the accessors for scene objects read its fields through Hub, which throws while there is
 * none. GameScene then sets Stage and StageInstantiated and hands over the hero with SetMe, so
 * those hold nothing useful before its setup has run.
 */
namespace Kestrin.Battle;

/// <summary>The battle scene's hub, through which every battle object reaches the others.</summary>
public sealed class Singleton : Component
{
    public const string UserId = "TempUserAccountId";

    private static readonly PerRun<Singleton?> s_Shared = new();
    private static readonly PerRun<StageRuntime> s_Stage = new();

    /// <summary>
    /// Null until the first SetMe, despite the type.
    /// </summary>
    [RunTime]
    public PlayerBehaviour m_Me = null!;

    [RunTime]
    public StageSharedConfig m_StageInstantiated = null!;

    public CameraManager m_Camera = null!;
    public PseudoPhysics m_Physics = null!;
    public HUDContainer m_HUD = null!;
    public CoordinatesBehaviour m_Coordinates = null!;
    public PageGenerator m_PageGenerator = null!;

    /// <summary>Flashes over the screen when the hero is hurt.</summary>
    public Image m_DamageEffectImage = null!;

    /// <summary>The latest battle's hub. It outlives its scene: test <see cref="Component.IsAlive"/>.</summary>
    public static Singleton? Shared { get => s_Shared.Value; set => s_Shared.Value = value; }

    /// <summary>
    /// Kept apart from the hub's fields, so setting it needs no hub.
    /// </summary>
    public static StageRuntime Stage { get => s_Stage.Value; set => s_Stage.Value = value; }
    public static StageSharedConfig StageInstantiated { get => Hub.m_StageInstantiated; set => Hub.m_StageInstantiated = value; }
    public static PlayerBehaviour Me => Hub.m_Me;
    public static CameraManager Camera => Hub.m_Camera;
    public static PseudoPhysics Physics => Hub.m_Physics;
    public static HUDContainer HUD => Hub.m_HUD;
    public static CoordinatesBehaviour Coordinates => Hub.m_Coordinates;
    public static PageGenerator PageGenerator => Hub.m_PageGenerator;
    public static Image DamageEffectImage => Hub.m_DamageEffectImage;
    /// <summary>
    /// The character sets come straight from their pools and skip Hub's check.
    /// </summary>
    public static OrderedSet<PlayerBehaviour> AllPlayers => PlayerPool.All;
    public static OrderedSet<EnemyBehaviour> AllEnemies => EnemyPool.All;

    /// <summary>
    /// Catches only a hub that was never set; one whose scene has ended is still returned.
    /// </summary>
    private static Singleton Hub => Shared ?? throw new InvalidOperationException("No battle has been opened.");

    /// <summary>
    /// Any type but the boss arena's edge gives null.
    /// </summary>
    public static UnionFormation? GetUnionFormation(UnionFormationType type) =>
        type == UnionFormationType.ボスエリア外周 ? Physics.LimitedAreaUnion : null;

    /// <summary>Hands the controls and the camera to a character.</summary>
    public static void SetMe(PlayerBehaviour me)
    {
        // Read before the field is overwritten, so that the former character's routine can be
        // ended as well. On the first call there is none, and IfAlive skips the step.
        var previous = Hub.m_Me;
        Hub.m_Me = me;
        Camera.m_Target = me;
        previous.IfAlive()?.ForceExitRoutine();
        me.ForceExitRoutine();
    }

    protected override void OnCreate() => Shared = this;
}
