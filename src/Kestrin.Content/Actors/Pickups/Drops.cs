/*
 * Builds one template for each kind of drop when the class is first used, and AddTo puts them into
 * the game's settings. Experience and coins come from Token as a bare sprite with a behaviour. The
 * item and the supply box start from Beckoning, which adds rays, sparks and the looping clip, and
 * then get their own parts. A clip finds its part by name, so the names given to On and to Part
 * must agree.
 */
using static Kestrin.Engine.Animate;
using static Kestrin.Engine.Solids;

namespace Kestrin.Content;

/// <summary>What beaten toys leave behind. Experience and coins lie about by the thousand, so each is one still sprite.</summary>
public static class Drops
{
    /// <summary>
    /// Vacuum power of the tokens and the item. The supply box sets none and has a pick-up radius
    /// instead.
    /// </summary>
    private const float Pull = 45;

    private static readonly GeneralSettings.HakuTemplates s_Experience = new()
    {
        m_HakuTemplateS = Token<DropExpBahaviour>("ExperienceSmall", 0.46f),
        m_HakuTemplateM = Token<DropExpBahaviour>("ExperienceMedium", 0.62f),
        m_HakuTemplateL = Token<DropExpBahaviour>("ExperienceLarge", 0.76f),
        m_HakuTemplateXL = Token<DropExpBahaviour>("ExperienceHuge", 0.95f),
    };

    private static readonly DropCoinBehaviour s_Coin = Token<DropCoinBehaviour>("Coin", 0.48f);
    private static readonly DropItemBehaviour s_Item = CreateItem();
    private static readonly DropSupplyBoxBehaviour s_SupplyBox = CreateSupplyBox();

    /// <summary>
    /// Hands out the same shared templates at each call, so a change made to one through any
    /// settings object shows in all of them.
    /// </summary>
    public static void AddTo(GeneralSettings settings)
    {
        settings.m_HakuTemplates = s_Experience;
        settings.m_CoinTemplate = s_Coin;
        settings.m_ItemTemplate = s_Item;
        settings.m_SupplyBoxTemplate = s_SupplyBox;
    }

    /// <summary>
    /// The name is also the picture's file name under Drops, so renaming a token means renaming its
    /// art. No clip is attached, which keeps it still.
    /// </summary>
    private static T Token<T>(string name, float size) where T : DropBehaviour, new()
    {
        var token = Template.Create(name);
        token.Add(new SpriteRenderer { Sprite = Art.Load($"Drops/{name}"), Size = new(size) });
        return token.Add(new T { positionY = 0.3f, VacuumPower = Pull });
    }

    /// <summary>An icon bobbing on a badge.</summary>
    private static DropItemBehaviour CreateItem()
    {
        var item = Beckoning("Item", Loop("Bob", 1.4).On("Badge").MoveY(Wave(0.15)), radius: 1.3f);
        var badge = item.Part("Badge", new SpriteRenderer { Sprite = Art.Load("Drops/Bubble"), Size = new(1.4f) }, new(0, 1.1f, 0));
        badge.ShadowRadius = 0.5f;
        // The icon is left without a sprite here, and its renderer is passed to the behaviour
        // below. Sorting order 1 draws it over the badge.
        var icon = badge.SceneObject.Part("Icon", new SpriteRenderer { Size = new(1), SortingOrder = 1 });
        return item.Add(new DropItemBehaviour { m_ItemTexRenderer = icon, positionY = 0, VacuumPower = Pull });
    }

    /// <summary>A toy chest that hops with impatience.</summary>
    private static DropSupplyBoxBehaviour CreateSupplyBox()
    {
        // The chest crouches to 0.82 before it leaves the ground at 0.12 s, peaks at 0.32 s, lands
        // at 0.52 s and gives to 0.86 just after. It then rests from 0.75 s to the end of the
        // loop.
        var hop = Loop("Hop", 1.3).On("Chest")
            .MoveY((0.12, 0), (0.32, 0.5, Ease.Out), (0.52, 0, Ease.In))
            .Squash((0, 1), (0.1, 0.82), (0.22, 1.12), (0.5, 1), (0.58, 0.86), (0.75, 1));
        // The base is 0.7 high and centred at 0.35, so it stands on the ground. The lid is a whole
        // cylinder centred on the base's top edge; its lower half is hidden inside, and its radius
        // of 0.47 nearly matches half the base's depth of 0.95.
        var chest = new Mesh(Solid.Group(
                RoundedBox(1.4f, 0.7f, 0.95f, 0.08f).At(0, 0.35f, 0).Paint("#3F6FE0"),
                Lid(0.47f, 1.4f).Paint("#5B8CFF"),
                Solid.Group(Lid(0.51f, 0.2f), Box(0.2f, 0.72f, 1.02f).At(0, 0.36f, 0)).At(0.48f, 0, 0).Mirrored().Paint(Paints.Gold),
                RoundedBox(1.48f, 0.13f, 1.03f, 0.04f).At(0, 0.7f, 0).Paint(Paints.Gold),
                Extrude(Outlines.Star(5, 0.32f, 0.17f), 0.1f).Turned(20, 0, 0).At(0, 0.7f, -0.58f).Paint(Paints.Paper).Glowing(0.7f))
            .Gloss(0.7f).Turned(0, 14, 0));
        var box = Beckoning("SupplyBox", hop, radius: 2.1f);
        box.Part("Chest", new MeshRenderer { Mesh = chest, SharedMaterial = TemplateParts.Inked, ShadowRadius = 0.95f });
        return box.Add(new DropSupplyBoxBehaviour { positionY = 0, m_GetRadius = 1.3f });

        // The quarter turn lays the cylinder along X, so its height becomes the lid's width.
        static Solid Lid(float radius, float width) => Cylinder(radius, width, sides: 12).Turned(0, 0, 90).At(0, 0.7f, 0);
    }

    /// <summary>The root of a prize worth a detour: golden rays turn on the ground beneath it.</summary>
    private static SceneObject Beckoning(string name, ClipBuilder clip, float radius)
    {
        // Adds the rays to the caller's clip, so the length of that clip sets their speed: 36
        // degrees in 1.4 s is about 26 a second. Each loop starts again from 0, so the turn looks
        // unbroken only with a ray picture that repeats every 36 degrees.
        var prize = Template.Create(name).Animated(clip.On("Rays").TurnY(Ramp(0, 36)));
        prize.Part("Rays", new SpriteRenderer
        {
            Sprite = Shapes.Rays, Facing = Facing.Ground, Size = new(2.4f * radius), Tint = Color.Hex("#FFF0A0"),
        });
        // A count of 0 with a rate gives a steady trickle in place of a burst, and negative
        // gravity draws the sparks upwards.
        var twinkle = Particles.Rising(Shapes.Spark, Paints.Gold, count: 0, radius * 0.6f) with { Rate = 5, Gravity = -7 };
        Template.Place(Effects.Looping("Twinkle", twinkle), prize.Transform);
        return prize;
    }
}
