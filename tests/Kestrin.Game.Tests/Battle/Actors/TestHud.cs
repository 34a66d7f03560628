/*
 * Puts together by hand the scene objects that battle code reaches through Singleton and
 * GeneralSettings. CreateHub returns a Singleton whose camera, physics, canvas and HUD are already
 * assigned, while AddTo fills in the settings' templates for circles, damage numbers and gauges.
 * Both lean on the private helpers, which give each small widget a child object of its own, so two
 * images on one canvas do not share an object.
 */
namespace Kestrin.Game.Tests;

/// <summary>The battle's hub and widgets, wired up but with nothing to look at.</summary>
public static class TestHud
{
    public static Singleton CreateHub()
    {
        var root = Template.Create("Hub");
        var eye = root.AddChild("Camera");
        eye.Transform.LocalRotation = Quaternion.Euler(50, 0, 0);
        var camera = eye.Add(new Camera { IsOrthographic = true, OrthographicSize = 14 });
        var canvas = root.AddChild("HUD", new UiTransform());
        canvas.AddComponent<Canvas>();
        // The initializer runs before root.Add is called, so the fields are filled by the time the
        // Singleton joins the root.
        return root.Add(new Singleton
        {
            m_Physics = root.AddComponent<PseudoPhysics>(),
            m_Camera = eye.AddComponent<CameraManager>(),
            m_Coordinates = root.Add(
                new CoordinatesBehaviour { m_CanvasScaler = canvas.AddComponent<CanvasScaler>(), m_WorldCamera = camera }),
            m_HUD = CreateHud(canvas),
            m_DamageEffectImage = On(canvas, new Image()),
        });
    }

    public static void AddTo(GeneralSettings settings)
    {
        var circle = Template.Create("Circle");
        settings.m_CharacterCircleTemplate = circle.Add(new CharacterCircle
        {
            m_PlayerMat = Material.Default,
            m_EnemyMat = Material.Default,
            m_Renderer = circle.AddComponent<SpriteRenderer>(),
        });

        var number = Template.Create("Number", new UiTransform());
        // One DamageNumberUI instance serves all three fields, so a change made to it through one
        // shows in the others.
        settings.m_PlayerTeamDamage = settings.m_PlayerTeamDamageLethal = settings.m_EnemyTeamDamage = number.Add(new DamageNumberUI
        {
            m_DamageNumberUI = number.AddComponent<TextureNumberUI>(),
            m_Animation = number.Add(new ClipPlayer { Clip = Animate.Once("Pop", 0.5) }),
        });

        var gauge = Template.Create("Gauge", new UiTransform());
        settings.m_GaugeUI.m_CharaGaugeUI = settings.m_GaugeUI.m_EnemyGaugeUI =
            gauge.Add(new CharaGaugeUI { m_LifeGauge = Bar(gauge), m_SpeedGauge = Bar(gauge) });
    }

    private static HUDContainer CreateHud(SceneObject canvas) => canvas.Add(new HUDContainer
    {
        m_GaugeContainer = Area(canvas),
        m_DamageContainer = Area(canvas),
        m_ExpGauge = On(canvas, new GaugeUI { m_Frame = Area(canvas), m_Body = Area(canvas) }),
        m_KillIcon = On(canvas, new HUDIcon { m_GainCurve = Curve.Constant(1), m_Duration = 1 }),
        m_CoinIcon = On(canvas, new HUDIcon { m_GainCurve = Curve.Constant(1), m_Duration = 1 }),
        m_TimeText = On(canvas, new Label()),
        m_CoinCount = On(canvas, new Label()),
        m_KillCount = On(canvas, new Label()),
        m_SkillLevel = On(canvas, new Label()),
        m_Stick = On(canvas, new StickUI { m_CanvasGroup = On(canvas, new CanvasGroup()), m_StickEnd = Area(canvas) }),
    });

    /// <summary>
    /// Yields three sibling objects under the parent, not a nest: the image, the lazy body and last
    /// the gauge that refers to both.
    /// </summary>
    private static LazyGaugeUI Bar(SceneObject parent) =>
        On(parent, new LazyGaugeUI { m_Body = On(parent, new Image()), m_LazyBody = Area(parent) });

    /// <summary>
    /// The cast holds only while AddChild makes the UiTransform it is given the child's Transform.
    /// </summary>
    private static UiTransform Area(SceneObject parent) => (UiTransform)parent.AddChild("Area", new UiTransform()).Transform;

    private static T On<T>(SceneObject parent, T widget) where T : Component => Area(parent).SceneObject.Add(widget);
}
