namespace Kestrin.Home;

/// <summary>One capsule machine, with a tank of loose balls that are only for show.</summary>
/// <remarks>It gathers the balls in last, once its animation has moved the tank.</remarks>
[UpdateOrder(100)]
public sealed class GachaBody : Component
{
    private static readonly Color s_LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    public required WorldRig m_Body;
    public required WorldRig m_Lever;

    /// <summary>The circle that the balls' centres stay in: its position is the centre and its x scale the diameter.</summary>
    public required Transform m_SpawnArea;

    public required GachaBall m_BallTemplate;

    /// <summary>Balls in each of the two layers, which pass through each other and so give the tank depth.</summary>
    public int m_TankSpawnCount = 15;

    public float m_TankBallColliderSizeRatio = 0.5f;
    public int m_TankBallOrder;
    public required Transform m_TankContainer;
    public required Transform m_GachaShootSlot;

    private readonly SimpleSubject<(string Animation, string Event)> m_OnAnimationEvent = new();

    public GachaBall[] SpawnedTankBalls { get; private set; } = [];

    public IObservable<(string Animation, string Event)> OnAnimationEvent => m_OnAnimationEvent;

    public Transform TankContainer => m_TankContainer;

    public Transform GachaShootSlot => m_GachaShootSlot;

    public Circle Tank => new(m_SpawnArea.Position.XY, m_SpawnArea.LocalScale.X / 2);

    /// <param name="tankBallParent">Without one, the balls belong to the machine.</param>
    public void Set(GachaRuntime gachaRuntime, Transform? tankBallParent = null)
    {
        m_Body.Player.EventFired += PublishEvent;
        Dress(m_Body, gachaRuntime);
        Dress(m_Lever, gachaRuntime);
        if (gachaRuntime.m_UnlockState != GachaUnlockstate.Unlocked)
            return;

        var parent = tankBallParent ?? Transform;
        SpawnedTankBalls =
        [
            .. SpawnLayer(gachaRuntime, parent, SceneObjectLayer.Gacha_TankBall01),
            .. SpawnLayer(gachaRuntime, parent, SceneObjectLayer.Gacha_TankBall02),
        ];
    }

    /// <summary>Plays the animation on the body and the lever, which then go back to idling.</summary>
    public IEnumerable<ActionIterator?> PlayAnimation(string animationName) =>
        ActionFactory.MergeLong(m_Body.PlayAnimation(animationName), m_Lever.PlayAnimation(animationName)).Then(() =>
        {
            Idle(m_Body);
            Idle(m_Lever);
        });

    protected override void OnLateUpdate()
    {
        var tank = Tank;
        foreach (var ball in SpawnedTankBalls)
            ball.KeepInside(tank);
    }

    protected override void OnDestroy()
    {
        m_Body.Player.EventFired -= PublishEvent;
        foreach (var ball in SpawnedTankBalls)
            ball.SceneObject.Destroy();
    }

    // All machines share their rigs. A machine's material is named after the skin that draws it.
    private static void Dress(WorldRig rig, GachaRuntime gacha)
    {
        if (rig.SharedMaterial is not null && gacha.m_Config.GachaMaterial is { } livery)
        {
            rig.SharedMaterial = livery;
            rig.SetSkin(livery.Name);
        }

        if (gacha.m_UnlockState != GachaUnlockstate.Unlocked)
        {
            rig.Tint = s_LockedTint;
            rig.ClearAnimation();
        }
    }

    private static void Idle(WorldRig rig)
    {
        if (rig.StartAnimation is { } idle)
            rig.Player.Play(idle, loop: true);
    }

    private IEnumerable<GachaBall> SpawnLayer(GachaRuntime gacha, Transform parent, SceneObjectLayer layer)
    {
        for (var i = 0; i < m_TankSpawnCount; i++)
        {
            var ball = m_BallTemplate.Spawn(Tank.Random().WithZ(0), parent, layer, m_TankBallOrder);
            ball.Set(gacha.CreateRandom(), m_TankBallColliderSizeRatio);
            yield return ball;
        }
    }

    private void PublishEvent(string animation, string name)
    {
        Log.Info($"[GachaBody] Event '{name}' in animation '{animation}'.");
        m_OnAnimationEvent.Invoke((animation, name));
    }
}
