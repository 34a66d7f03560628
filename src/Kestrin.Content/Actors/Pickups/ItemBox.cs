/*
 * Builds the crate's template once, when the class is first used, and AddTo places it in the
 * settings. Create joins the crate's mesh, a bobbing badge with an icon and a label for the
 * remaining hits, then gives the icon and label to the behaviour, which is why that is added last.
 * Crate models the box from solids, and its measures, like the label's place, follow from Edge.
 */
using static Kestrin.Content.Particles;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>The wooden crate that stands about the field, showing what it holds and how many hits it will still take.</summary>
public static class ItemBox
{
    /// <summary>
    /// Length of the crate's side in world units; the thickness of beams and caps is fixed and does
    /// not scale with it.
    /// </summary>
    private const float Edge = 1.25f;

    private static readonly ItemBoxBahaviour s_Template = Create();

    public static void AddTo(GeneralSettings settings) => settings.m_SkillBoxTemplate = s_Template;

    private static ItemBoxBahaviour Create()
    {
        var box = Template.Create("ItemBox").Animated(Animate.Loop("Bob", 1.8).On("Badge").MoveY(Animate.Wave(0.1)));
        box.Part("Crate", new MeshRenderer { Mesh = Crate(), SharedMaterial = TemplateParts.Inked, ShadowRadius = 1.05f });
        var badge = box.Part("Badge", new SpriteRenderer { Sprite = Art.Load("Drops/Bubble"), Size = new(1.25f) }, new(0, 2.3f, 0));

        var sign = box.AddChild("Life", new UiTransform { SizeDelta = new Vector2(120, 66) });
        // The middle of the front face: the crate stands on the ground, so its centre is at half
        // its edge, 0.625 up.
        sign.Transform.LocalPosition = new Vector3(0, Edge / 2, -Edge / 2);
        sign.Add(new Canvas { InWorld = true });
        return box.Add(new ItemBoxBahaviour
        {
            m_SkillIconRenderers = [badge.SceneObject.Part("Icon", new SpriteRenderer { Size = new(0.9f), SortingOrder = 1 })],
            m_ItemBoxLifeLabel = sign.Add(new Label { FontSize = 44, OutlineWidth = 0.14f, Wrap = false }),
            m_CrushTemplate = Effects.Once("Splinters",
                Puffs(Paints.Paper, 7, 7).Raised(0.5f), Flash(Paints.Gold, 2.6f).Raised(0.7f), Stars(Paints.Gold, 6, 10).Raised(0.7f),
                Debris(Scraps.Plank, 9, 11) with { Size = (1, 1.5f), Lifetime = (0.9f, 1.3f) }),
            m_破壊後からリスポーンまでの時間_秒 = new Range(40, 60),
        });
    }

    private static Mesh Crate()
    {
        const float Half = Edge / 2;
        // One corner post with a bottom and a top rail for one side. Around(4) below turns this
        // into all four sides. The step of Edge - 0.16 puts the rails at 0.545 below and above the
        // centre.
        var frame = Solid.Group(
            Box(0.2f, Edge, 0.2f).At(Half - 0.07f, 0, Half - 0.07f),
            Box(Edge, 0.2f, 0.2f).At(0, 0.08f - Half, Half - 0.08f).Repeated(2, Vector3.Up * (Edge - 0.16f)));
        var cap = RoundedBox(0.32f, 0.32f, 0.32f, 0.07f).At(Half - 0.1f, 0.14f - Half, Half - 0.1f)
            .Repeated(2, Vector3.Up * (Edge - 0.24f));
        // All is modelled round the origin, so that Around turns about the crate's axis, and only
        // the last step lifts it by half an edge on to the ground. The slats are 0.27 wide and
        // 0.31 apart, which leaves grooves of 0.04 where the darker core shows.
        return new Mesh(Solid.Group(
                Box(Edge - 0.14f, Edge - 0.14f, Edge - 0.14f).Paint(Paints.Leather),
                Box(0.27f, Edge - 0.08f, Edge - 0.08f).Repeated(3, Vector3.Right * 0.31f).At(-0.31f, 0, 0).Paint("#DB9A55"),
                frame.Around(4).Paint("#F5C27A"),
                cap.Around(4).Paint(Paints.Cyan).Gloss(0.8f))
            .At(0, Half, 0));
    }
}
