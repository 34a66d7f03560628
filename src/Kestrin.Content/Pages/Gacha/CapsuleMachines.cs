/*
 * Builds two sets in the world, a row of machines for the tab and a single machine for the play
 * page, each with an orthographic camera whose picture the pages show. Both are static and built
 * once from shared parts: Machine puts together body, lever and tank, Ball makes the capsules, and
 * Film sets up a camera so that the floor lands at the same height in either picture. The pages
 * line up their counters with ViewHeight and FloorHeight, so a change to these moves scenery and
 * machines together. SeparateLayers sets the collision rules, apart from the building.
 */
namespace Kestrin.Content;

/// <summary>The machines as they stand in the world, far above the home backdrop and each before a camera of its own.</summary>
public static class CapsuleMachines
{
    /// <summary>The height of the cameras' pictures, in canvas units.</summary>
    public const float ViewHeight = 1080;

    /// <summary>From the bottom of a picture up to the floor that the machines stand on, in canvas units.</summary>
    public const float FloorHeight = 72;

    /// <summary>
    /// Turns sprite units into world units: a picture 576 wide becomes 5.76 wide in the world.
    /// </summary>
    private const float WorldPerSpriteUnit = 0.01f;
    private const float BallRadius = 0.5f;
    /// <summary>
    /// The inner radius left to the balls, in world units. The glass is drawn at 5.76 across, a
    /// radius of 2.88, so 0.24 of rim lies outside it.
    /// </summary>
    private const float TankRadius = 2.64f;

    /// <summary>
    /// The two ball templates must stay above Carousel and Counter. Static initialisers run from
    /// top to bottom, and the machines read these fields while they are being built, so further
    /// down they would still be null.
    /// </summary>
    private static readonly GachaBall s_TankBall = Ball(bounciness: 0.3f, drag: 0.9f);
    private static readonly GachaBall s_ShotBall = Ball(bounciness: 0.7f, drag: 0);

    /// <summary>
    /// Drawing order from back to front, used as sorting orders 0 to 5. The tank's balls come
    /// between the two glass pictures, and a shot capsule passes in front of the body.
    /// </summary>
    private enum Order
    {
        Lever,
        TankBack,
        TankBall,
        TankFront,
        Body,
        ShotBall,
    }

    /// <summary>The tab's row of machines.</summary>
    public static GachaListArea Carousel { get; } = BuildCarousel();

    /// <summary>The play page's machine, on a counter that its capsules bounce along.</summary>
    public static GachaArea Counter { get; } = BuildCounter();

    /// <summary>The tank's two layers pass through each other, and a shot capsule through both.</summary>
    public static void SeparateLayers()
    {
        // Four pairs are switched off, the last being shot capsules among themselves. Balls within
        // one tank layer are not in the list, so they can still heap up, and neither is
        // Gacha_TankGuard, so shot capsules can still hit the counter.
        const int Front = (int)SceneObjectLayer.Gacha_TankBall01;
        const int Back = (int)SceneObjectLayer.Gacha_TankBall02;
        const int Shot = (int)SceneObjectLayer.Gacha_ShootBall;
        foreach (var (a, b) in new[] { (Front, Back), (Front, Shot), (Back, Shot), (Shot, Shot) })
            Physics.World.SetLayersCollide(a, b, collide: false);
    }

    private static GachaListArea BuildCarousel()
    {
        // The sets stand at heights 400 and 500. This camera sees 15 world units from top to
        // bottom, from 399 to 414, so the play page's machine is well out of its picture.
        var area = Place(Template.Create("GachaListArea"), 0, 400);
        return area.Add(new GachaListArea
        {
            m_GachaListCamera = Film(area, canvasUnitsPerWorldUnit: 72),
            m_GachaBodyTemplate = Machine(Template.Create("Machine")),
            m_GachaContainer = area.AddChild("Machines").Transform,
            m_TankBallContainer = area.AddChild("Balls").Transform,
            m_IntervalX = 8,
        });
    }

    private static GachaArea BuildCounter()
    {
        var area = Place(Template.Create("GachaArea"), 0, 500);
        // The box is 2 high and centred at -1.1, so its top lies at -0.1, just under the machine's
        // feet at 0. At 80 canvas units per world unit that is 8 canvas units.
        var counter = Place(area.AddChild("Counter"), 0, -1.1f);
        counter.Layer = (int)SceneObjectLayer.Gacha_TankGuard;
        counter.Add(new BoxCollider { Size = new Vector2(30, 2) });
        return area.Add(new GachaArea
        {
            m_GachaAreaCamera = Film(area, canvasUnitsPerWorldUnit: 80),
            m_GachaBody = Machine(area.AddChild("Machine")),
            m_BallTemplate = s_ShotBall,
            m_ShootBallOrder = (int)Order.ShotBall,
            m_Animations =
            [
                Shot(MachineRigs.Single, angles: new(-50, -40), powers: new(520, 580)),
                Shot(MachineRigs.Fast, angles: new(-58, -36), powers: new(620, 760)),
                Shot(MachineRigs.Frantic, angles: new(-66, -30), powers: new(780, 980)),
            ],
            m_ShotSound = Sounds.BallOut,
            m_ShakeSound = Sounds.Rattle,
            m_TankShakePowerRange = new(1000, 1700),
            m_TankShakeAngleRange = new(-55, 55),
            m_TankShakeBallRatio = 0.3f,
        });
    }

    /// <summary>
    /// One strength of push. From Single to Frantic the angles spread over 10, 22 and 36 degrees
    /// while the power rises. The name comes from the push itself, so that the shot and the
    /// machine's clip go by the same one.
    /// </summary>
    private static GachaArea.GachaShootConfig Shot(MachineRigs.Push push, Range angles, Range powers) => new()
    {
        m_AnimationName = push.Name,
        m_ShakeDuration = (float)push.At(0.6),
        m_ShakeCurve = Curve.Eased((0, 1), (0.2f, 1.06f), (0.45f, 0.97f), (0.7f, 1.03f), (1, 1)),
        m_ShootAngleRange = angles,
        m_ShootShotPowerRange = powers,
        m_ShootAngularSpeedRange = new(-720, -360),
    };

    private static GachaBody Machine(SceneObject machine)
    {
        // The tank hangs from a mount under the body, and the mount follows the rig's "Stand"
        // part. Glass, balls' room and tank therefore move along when the body is squashed or
        // shaken.
        var body = Puppet(machine.AddChild("Body"), MachineRigs.Body, Order.Body);
        var mount = Place(body.SceneObject.AddChild("TankMount"), MachineRigs.TankCentre);
        mount.Add(new RigFollower { Part = "Stand" });
        var tank = mount.AddChild("Tank");
        Glass(tank, "TankBack", Order.TankBack);
        Glass(tank, "TankFront", Order.TankFront);
        var room = tank.AddChild("Room").Transform;
        // Leaves a ball's radius free all round: 2 * (2.64 - 0.5) = 4.28 across. A ball centred on
        // the edge of this circle, 2.14 from the middle, just touches the tank's wall at 2.64.
        room.LocalScale = new Vector3(2 * (TankRadius - BallRadius));

        return machine.Add(new GachaBody
        {
            m_Body = body,
            m_Lever = Puppet(machine.AddChild("Lever"), MachineRigs.Lever, Order.Lever),
            m_TankContainer = tank.Transform,
            m_SpawnArea = room,
            m_BallTemplate = s_TankBall,
            m_TankSpawnCount = 15,

            // A little larger than they look, because the heap settles into itself.
            m_TankBallColliderSizeRatio = 1.15f,
            m_TankBallOrder = (int)Order.TankBall,
            m_GachaShootSlot = Place(machine.AddChild("Chute"), MachineRigs.Chute).Transform,
        });
    }

    private static WorldRig Puppet(SceneObject holder, Rig rig, Order order) => holder.Add(new WorldRig
    {
        Rig = rig,
        StartAnimation = MachineRigs.Idle,
        UnitSize = WorldPerSpriteUnit,
        SharedMaterial = Material.Default,
        SortingOrder = (int)order,
    });

    /// <summary>
    /// The picture's name is both the child's name and the file to load, so the two cannot drift
    /// apart.
    /// </summary>
    private static void Glass(SceneObject tank, string picture, Order order) => tank.AddChild(picture).Add(new SpriteRenderer
    {
        Sprite = Art.Load($"Gacha/{picture}"),
        Facing = Facing.Upright,
        Size = new Vector2(576 * WorldPerSpriteUnit),
        SortingOrder = (int)order,
    });

    /// <summary>
    /// The rig is scaled by 0.5 / 59 and not by WorldPerSpriteUnit, so that the drawn capsule,
    /// outline included, is as large as its collider. Tank balls get drag and little bounce to
    /// settle soon, shot balls keep their speed.
    /// </summary>
    private static GachaBall Ball(float bounciness, float drag)
    {
        var ball = Template.Create("Capsule");
        return ball.Add(new GachaBall
        {
            m_Animation = ball.Add(new WorldRig { Rig = CapsuleRig.Rig, UnitSize = BallRadius / CapsuleRig.Radius }),
            m_Body = ball.Add(new RigidBody { GravityScale = 3.5f, Friction = 0.2f, Bounciness = bounciness, Drag = drag }),
            m_Collider = ball.Add(new CircleCollider { Radius = BallRadius }),
            m_InitialRadius = BallRadius,
        });
    }

    private static Camera Film(SceneObject area, float canvasUnitsPerWorldUnit)
    {
        var eye = area.AddChild("Camera");
        // Puts the floor, at local height 0, FloorHeight above the picture's bottom. With 72 units
        // per world unit the camera stands at (540 - 72) / 72 = 6.5 and sees 7.5 up and down, so
        // the bottom edge is at -1, which is 72 canvas units below the floor.
        eye.Transform.LocalPosition = new Vector3(0, (ViewHeight / 2 - FloorHeight) / canvasUnitsPerWorldUnit, -10);
        return eye.Add(new Camera { OrthographicSize = ViewHeight / 2 / canvasUnitsPerWorldUnit, Background = Color.Clear });
    }

    /// <summary>
    /// Takes a point in the rig's sprite units, so (100, 250) becomes (1, 2.5) in the world.
    /// </summary>
    private static SceneObject Place(SceneObject thing, Vector2 onRig) =>
        Place(thing, onRig.X * WorldPerSpriteUnit, onRig.Y * WorldPerSpriteUnit);

    private static SceneObject Place(SceneObject thing, float x, float y)
    {
        thing.Transform.LocalPosition = new Vector3(x, y, 0);
        return thing;
    }
}
