/*
 * Builds character and vehicle templates in code, with just the components and numbers that tests
 * rely on. Enemy and Hero start from Body, which supplies the animator, skeleton and renderer, and
 * differ in the attack state they pass to it; Vehicle needs no body. Tests may still change the
 * returned component's fields before they spawn from it.
 */
using Kestrin.Content;

namespace Kestrin.Game.Tests;

/// <summary>The smallest character templates that the battle accepts.</summary>
public static class TestToys
{
    public const float NeckHeight = 1.2f;

    /// <summary>
    /// Shared by the bodies that Body makes; its one bone puts the neck at NeckHeight.
    /// </summary>
    private static readonly Skeleton s_Skeleton = new(new Bone(HumanBones.Neck, new Vector3(0, NeckHeight, 0)));

    /// <summary>An enemy with 10 life that never hurts by touch. It stands still unless given a speed.</summary>
    public static EnemyBehaviour Enemy(float speed = 0, EnemyControlBehaviour? mind = null, string attackName = "")
    {
        // The event fires halfway through the clip, at 0.25 of 0.5, and carries attackName; the
        // state then goes back to Idle, whereas the hero's attack loops.
        var root = Body("Toy", Animate.Once("Attack", 0.5).Event(0.25, "Attack", attackName).Then("Idle"));
        return root.Add(new EnemyBehaviour
        {
            m_MaxLife = 10,
            m_AttackPoint = 0,
            m_基本移動速度 = speed,
            m_特殊敵AI = mind is null ? null : root.Add(mind),
        });
    }

    public static PlayerSharedConfig Hero(CharaMasterId id)
    {
        var root = Body("Hero", Animate.Loop("Attack", 1));
        root.AddComponent<PlayerBehaviour>();
        return root.Add(new PlayerSharedConfig { m_キャラクターID = (int)id, m_基本移動速度 = 4 });
    }

    /// <summary>A four-second ride with a top speed of 10 that turns 90 degrees a second.</summary>
    public static SkillSharedConfig Vehicle(ItemKey key)
    {
        var root = Template.Create(key.ToString());
        root.Add(new BikeBehaviour { m_推進力 = 50, m_ハンドル力 = 90, m_持続時間 = 4, m_アイテム回収範囲倍率 = 4 });
        return root.Add(new SkillSharedConfig { m_スキルID = (int)key });
    }

    private static SceneObject Body(string name, AnimatorState attack)
    {
        // These states loop until something else changes them; the brief ones below play through
        // once. A state name that the battle asks for has to be in one of the lists or be given to
        // the controller directly.
        string[] held = ["Death", "Ride", "Confusion", "Fly", "Down_BlownHeadUp", "Down_BlownHeadDown", "Down_SmashedHeadDown"];
        string[] brief = ["Appeal", "PrepareToFly", "WakeUp_HeadUp", "WakeUp_HeadDown"];
        var controller = new AnimatorController(
        [
            Animate.Loop("Idle", 1),
            Animate.Loop("Run", 1).Parameter("ForwardSpeed", 1),
            attack,
            .. held.Select(state => new AnimatorState(Animate.Loop(state, 1))),
            .. brief.Select(state => new AnimatorState(Animate.Once(state, 1))),
        ])
        { Defaults = [new("MotionSpeed", 1), new("Forward"), new("Right")] };

        var root = Template.Create(name);
        root.Add(new Animator { Controller = controller, Skeleton = s_Skeleton });
        root.AddComponent<MeshRenderer>();
        return root;
    }
}
