namespace Kestrin.Content;

/// <summary>The common toys, by the chapter that brings them in.</summary>
public static class Enemies
{
    // Clover Meadow
    public static EnemyBehaviour TinBeetle { get; } = new TinBeetle().Build();
    public static EnemyBehaviour ToySoldier { get; } = new ToySoldier().Build();
    public static EnemyBehaviour HopFrog { get; } = new HopFrog().Build();
    public static EnemyBehaviour PaperMoth { get; } = new PaperMoth().Build();
    public static EnemyBehaviour SpinningTop { get; } = new SpinningTop().Build();

    // Sunbaked Scrapyard
    public static EnemyBehaviour CannonCart { get; } = new CannonCart().Build();
    public static EnemyBehaviour ShieldKnight { get; } = new ShieldKnight().Build();
    public static EnemyBehaviour WindUpMouse { get; } = new WindUpMouse().Build();
    public static EnemyBehaviour ChatterTeeth { get; } = new ChatterTeeth().Build();

    // Frostglass Lake
    public static EnemyBehaviour SlidePenguin { get; } = new SlidePenguin().Build();
    public static EnemyBehaviour SnowRoly { get; } = new SnowRoly().Build();
    public static EnemyBehaviour NestingDoll { get; } = new NestingDoll().Build();
    public static EnemyBehaviour PullDuck { get; } = new PullDuck().Build();

    // Midnight Foundry
    public static EnemyBehaviour RayRobot { get; } = new RayRobot().Build();
    public static EnemyBehaviour FuseBomb { get; } = new FuseBomb().Build();
    public static EnemyBehaviour CogBat { get; } = new CogBat().Build();
    public static EnemyBehaviour JackBox { get; } = new JackBox().Build();

    // The beetle is in every crowd, so each later chapter has it in a colour that stands out there.
    public static EnemyBehaviour ScrapBeetle { get; } = new TinBeetle(ToyPaint.Teal).Build(nameof(ScrapBeetle));
    public static EnemyBehaviour FrostBeetle { get; } = new TinBeetle(ToyPaint.Pine).Build(nameof(FrostBeetle));
    public static EnemyBehaviour NightBeetle { get; } = new TinBeetle(ToyPaint.Sky).Build(nameof(NightBeetle));

    // Only ever summoned
    public static EnemyBehaviour Sentry { get; } = new Sentry().Build();
}
