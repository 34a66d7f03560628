namespace Kestrin.Home;

/// <summary>The play page's machine and its camera. Its animations' events shake the tank and shoot the capsules out.</summary>
public sealed class GachaArea : Component
{
    public const string ShakeEvent = "shake";

    /// <summary>Each is one pull, so a push animation sends exactly one.</summary>
    public const string OutEvent = "out";

    public const string LongPushEndAnimation = "paid_long_end";

    private const float LongestFlightSeconds = 3;

    public required Camera m_GachaAreaCamera;
    public required GachaBall m_BallTemplate;
    public required GachaBody m_GachaBody;
    public int m_ShootBallOrder;

    /// <summary>In the order of <see cref="PushSpeed"/>.</summary>
    public required GachaShootConfig[] m_Animations;

    public required SoundProfile m_ShotSound;
    public SoundProfile? m_ShakeSound;

    // Not read: each push speed has its own.
    public Range m_ShootAngularSpeedRange = new();
    public Range m_ShootAngleRange = new();
    public Range m_ShootShotPowerRange = new();

    public Range m_TankShakePowerRange = new();
    public Range m_TankShakeAngleRange = new();

    /// <summary>The share of the tank's balls, lowest first, that a shake kicks.</summary>
    public float m_TankShakeBallRatio;

    private IGachaPresenter m_GachaPresenter = null!;
    private RoutineHandler? m_ShakeHandler;

    public enum PushSpeed
    {
        Normal = 0,
        High = 1,
        SuperHigh = 2,
    }

    public Camera GachaAreaCamera => m_GachaAreaCamera;

    public void Set(IGachaPresenter gachaPresenter, GachaRuntime gachaRuntime)
    {
        m_GachaPresenter = gachaPresenter;
        m_GachaBody.Set(gachaRuntime);
        m_GachaBody.OnAnimationEvent.Subscribe(fired => OnAnimationEvent(fired.Animation, fired.Event)).AddTo(SceneObject);
    }

    public IEnumerable<ActionIterator?> Push(PushSpeed speed) =>
        m_GachaBody.PlayAnimation(m_Animations[(int)speed].m_AnimationName);

    public IEnumerable<ActionIterator?> LongPushEnd() => m_GachaBody.PlayAnimation(LongPushEndAnimation);

    private void OnAnimationEvent(string animation, string name)
    {
        if (Array.Find(m_Animations, config => config.m_AnimationName == animation) is not { } config)
            return;

        if (name == ShakeEvent)
            Shake(config);
        else if (name == OutEvent)
            Shoot(config);
    }

    private void Shake(GachaShootConfig config)
    {
        var tank = m_GachaBody.TankContainer;
        ActionFactory.Await(config.m_ShakeDuration, time =>
                tank.LocalScale = tank.LocalScale.WithX(config.m_ShakeCurve.Evaluate(time / config.m_ShakeDuration)))
            .StartRoutineWithHandle(ref m_ShakeHandler, this);
        m_ShakeSound?.Random().Play();

        var balls = m_GachaBody.SpawnedTankBalls;
        foreach (var ball in balls.OrderBy(ball => ball.Transform.Position.Y).Take((int)(m_TankShakeBallRatio * balls.Length)))
            ball.Kick(m_TankShakeAngleRange, m_TankShakePowerRange);
    }

    private void Shoot(GachaShootConfig config) => ShootOncePaid(config).Forget();

    // The pull is saved before the ball moves, so leaving in the middle of its flight loses nothing.
    private async Task ShootOncePaid(GachaShootConfig config)
    {
        var item = m_GachaPresenter.CreateRandomItem(out var isNew);
        if (await m_GachaPresenter.OnPullItem(item) && IsAlive)
            Fly(config, item).Then(() => m_GachaPresenter.OnResultBoxGotItem(item, isNew)).StartRoutine(this);
    }

    private IEnumerable<ActionIterator?> Fly(GachaShootConfig config, ItemRuntime item)
    {
        var slot = m_GachaBody.GachaShootSlot.Position;
        var ball = m_BallTemplate.Spawn(slot, Transform, SceneObjectLayer.Gacha_ShootBall, m_ShootBallOrder);
        ball.Set(item, 1);
        ball.Kick(config.m_ShootAngleRange, config.m_ShootShotPowerRange);
        ball.Body.AngularVelocity = config.m_ShootAngularSpeedRange.Random();
        VibrationManager.ShortVibration();
        m_ShotSound.Random().Play();

        var deadline = DefaultTime.time + LongestFlightSeconds;
        while (DefaultTime.time < deadline && !HasLeftView(ball))
            yield return null;

        ball.SceneObject.Destroy();
    }

    private bool HasLeftView(GachaBall ball)
    {
        var leftEdge = ball.Transform.Position - m_GachaAreaCamera.Transform.Right * ball.InitialRaduis;
        return m_GachaAreaCamera.WorldToViewportPoint(leftEdge).X >= 1;
    }

    /// <summary>How the machine behaves at one push speed.</summary>
    public sealed class GachaShootConfig
    {
        public required string m_AnimationName;
        public float m_ShakeDuration;

        /// <summary>The tank's x scale, from the start (0) to the end (1) of a shake.</summary>
        public required Curve m_ShakeCurve;

        public required Range m_ShootAngularSpeedRange;

        /// <summary>In degrees, counter-clockwise from straight up.</summary>
        public required Range m_ShootAngleRange;

        public required Range m_ShootShotPowerRange;
    }
}
