/*
 * Runs visual components for a set time and checks the state they leave behind: a light's
 * strength, the vectors given to a shader, an animator's current state. Each test builds its own
 * scene objects and shares only the Game that WidgetTest provides, whose steps move time on.
 */
using Kestrin.Content;

namespace Kestrin.Game.Tests;

public sealed class EffectComponentTests : WidgetTest
{
    [Fact]
    public void A_flash_starts_at_full_strength_and_dies_away()
    {
        var flash = new SceneObject("Flash", transform: new Transform { LocalScale = new Vector3(2) })
            .AddComponent<PointLightEffect>();
        // The test adds no Light itself; the component must have supplied it by the end of this
        // step.
        Game.Step();
        var light = flash.Require<Light>();
        Assert.Equal((10, 5), (light.Range, light.Intensity));

        Game.RunFor(0.3f);
        Assert.InRange(light.Intensity, 0, 0.05f);
    }

    [Fact]
    public void The_fourth_drop_replaces_the_first()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        var ripple = camera.SceneObject.AddComponent<RippleEffectSingle>();
        for (var drop = 0; drop < 4; drop++)
        {
            ripple.Emit();
            Game.RunFor(1);
        }

        // Drops are emitted at 0, 1, 2 and 3 seconds and read at 4, so their ages are 4, 3, 2 and
        // 1. The newest has taken slot 1 from the oldest, which gives 1, 3, 2. Rounding absorbs
        // stray frames.
        var ages = Enumerable.Range(1, 3).Select(drop => camera.FullScreenPass!.GetVector(Shader.PropertyToId($"_Drop{drop}")).Z);
        Assert.Equal([1, 3, 2], ages.Select(Scalar.RoundToInt));
    }

    [Fact]
    public void The_model_viewer_returns_to_idle_after_a_hit()
    {
        var model = Template.Create("Model");
        var (face, list) = (Ui.Box(300, 96, Ui.Heading().As(out var caption)).Blocking(), Show(Ui.Column()));
        // "hit" plays once for 0.5 seconds, so the 0.7 seconds run below outlast it.
        var controller = new AnimatorController(Animate.Loop("idle", 1), Animate.Once("hit", 0.5));
        var viewer = Template.Place(model.Add(new DemoModelViewer
        {
            T = model.Transform,
            anim = model.Add(new Animator { Controller = controller }),
            mesh = model.AddComponent<MeshRenderer>(),
            Mat = [],
            m_ButtonTemplate = face.Add(new ButtonUIWithText { m_Label = caption }),
            m_ButtonParent = list,
        }));
        Game.Step();

        Game.Tap(list.GetComponentsInChildren<ButtonUIWithText>().Single(button => button.Label.Text == "hit01"));
        Assert.Equal(Animator.Hash("hit"), viewer.anim.StateHash);
        Game.RunFor(0.7f);
        Assert.Equal(Animator.Hash("idle"), viewer.anim.StateHash);
    }
}
