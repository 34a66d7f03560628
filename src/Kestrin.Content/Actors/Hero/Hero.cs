namespace Kestrin.Content;

/// <summary>Kestrin, the tinkerer.</summary>
public static class Hero
{
    private static readonly Material s_Inked = new() { Outline = 0.04f, RimColor = Paints.Paper.WithAlpha(0.25f) };

    public static PlayerSharedConfig Template { get; } = CreateTemplate();

    /// <summary>A dormant copy of her for scenes outside the battle. It idles; its animator also knows "Run" and "Appeal".</summary>
    public static SceneObject Figure()
    {
        var figure = Engine.Template.Create("Kestrin");
        figure.Add(new Animator { Controller = HeroMotions.Controller, Skeleton = HeroModel.Skeleton });
        figure.Add(new ModelRenderer { Model = HeroModel.Model, SharedMaterial = s_Inked, ShadowRadius = 0.7f });
        figure.Part("Face", new ModelRenderer { Model = HeroModel.Face });
        figure.AddComponent<HumanoidBehaviour>();
        return figure;
    }

    public static void AddTo(GeneralSettings settings)
    {
        settings.m_AllCharacters = [Template];
        settings.Ailment.m_復活時の無敵状態 = new AilmentArgs { m_継続時間 = 4 };

        // On foot the stage decides the view; on a fast ride it opens up.
        settings.m_SpeedToFov = Curve.Linear((0, 10), (9, 11), (16, 15));
    }

    private static PlayerSharedConfig CreateTemplate()
    {
        var hero = Figure();
        hero.Require<HumanoidBehaviour>().m_足音 = Sounds.Footstep;
        hero.AddComponent<PlayerBehaviour>();
        hero.Add(new PickUpChimes { m_Experience = Sounds.PickExp, m_Coin = Sounds.PickCoin });

        // A pool of light picks her out of a crowd.
        var light = new SpriteRenderer { Sprite = Shapes.Glow, Facing = Facing.Ground, Size = new(4.6f), SortingOrder = -1 };
        hero.Part("Limelight", light).Tint = Color.Hex("#EAFBFFD0");
        return hero.Add(new PlayerSharedConfig
        {
            m_キャラクターID = 1,
            m_2D画像 = Art.Load("Portraits/Kestrin"),
            m_基本移動速度 = 6.5f,
            m_キャラ振向速度 = 4,
            m_キャラ半径 = 0.55f,
            m_死んでから爆発までの時間 = 1.2f,
        });
    }
}
