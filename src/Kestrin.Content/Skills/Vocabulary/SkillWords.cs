using static Kestrin.Content.TemplateParts;

namespace Kestrin.Content;

/// <summary>The words that skills are written in.</summary>
internal static class SkillWords
{
    /// <summary>A skill's template. The parts go wherever the hero goes for as long as she has the skill.</summary>
    public static SkillSharedConfig Skill(ItemKey key, SkillBehaviour behaviour, params SceneObject[] parts)
    {
        var root = Group(key.ToString(), parts);
        root.Add(behaviour);
        return root.Add(new SkillSharedConfig { m_スキルID = (int)key });
    }

    /// <summary>Makes an attack, or a few in a row, and then cools down.</summary>
    public static CommonAttackSkill Every(
        float seconds, AttackDirection aim, AttackSettingsBase attack, float repeatsAfter = 0.1f, EffectAndSound? opening = null) =>
        new() { m_クールダウン時間 = seconds, m_攻撃方向 = aim, m_攻撃設定 = attack, m_スキル同時発動時間隔 = repeatsAfter, m_開始時エフェクト = opening };

    /// <summary>The model in her hand: the grip at the origin, pointing along +z.</summary>
    public static SkillSharedConfig HeldAs(this SkillSharedConfig skill, Mesh weapon)
    {
        skill.m_WeaponTemplate = Piece("Weapon", weapon);
        return skill;
    }

    /// <summary>A bullet that flies along +z. Its wakes linger when it is gone.</summary>
    public static DamageSourceBullet Bullet(float radius, SceneObject look, EffectAndSound? vanishing, params SceneObject[] wakes) =>
        Group("Bullet", [look, .. wakes]).Add(new DamageSourceBullet
        {
            m_Radius = radius,
            m_消失時のエフェクト = vanishing,
            m_本体消滅後もその場にしばらく残すもの_トレイルなど = [.. wakes.Select(wake => wake.Require<Renderer>())],
        });

    /// <summary>Makes a part hurt whatever stays within a radius of it, again and again.</summary>
    public static SceneObject Hurting(this SceneObject part, float radius, float every, float push, EffectAndSound hit) =>
        part.Add(new DamageSourceSimple { m_Radius = radius, m_連続ヒット間隔 = every, m_HitBackPower = push, m_HitEffect = hit })
            .SceneObject;

    public static AilmentArgs Lasting(float seconds) => new() { m_継続時間 = seconds };

    public static EffectAndSound Heard(SoundProfile sound) => new() { m_Sound = sound };

    public static EffectAndSound Silent(this SceneObject effect) => new() { m_Effect = effect };

    /// <summary>Turns an effect the way that the hero, or the bullet, faces.</summary>
    public static EffectAndSound Aimed(this EffectAndSound effect)
    {
        effect.m_キャラの向きに合わせる = true;
        return effect;
    }

    public static EffectAndSound Following(this EffectAndSound effect)
    {
        effect.m_キャラに追従させる = true;
        return effect;
    }

    /// <summary>Keeps a part from swinging round whenever the hero turns.</summary>
    public static SceneObject Steady(SceneObject part)
    {
        var pivot = Group("Steady", part).AddComponent<BillBoard>();
        pivot.Transform.LocalRotation = Quaternion.Conjugate(Quaternion.LookRotation(Vector3.Up, Vector3.Back));
        return pivot.SceneObject;
    }

    /// <summary>Has a part grow with the widening upgrade, as the damage does.</summary>
    public static SceneObject Widening(this SceneObject part) => part.AddComponent<ScaleWithSource>().SceneObject;
}
