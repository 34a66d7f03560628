namespace Kestrin.Content;

/// <summary>The two sets that the home pages film the hero on: each a painted cloth behind a few solid props.</summary>
internal static class HomeSets
{
    // Far enough apart that neither is seen by the other's camera, nor by the capsule machine's.
    private static readonly Vector3 s_LookoutPlace = new(400, 0, 0);
    private static readonly Vector3 s_WorkshopPlace = new(800, 0, 0);

    private const float Horizon = 7;

    private static readonly Mesh s_Ground = new(Solids.Floor(16, 24).At(0, 0, Horizon - 12));

    private static readonly Mesh s_Drum = new(
        Solids.Cylinder(1.02f, 0.3f, 28).Paint(Paints.Danger).At(0, 0.15f, 0),
        Solids.Cylinder(1, 0.04f, 28).Paint(Paints.Paper).At(0, 0.31f, 0),
        Solids.Torus(1.02f, 0.055f, 28, 6).Paint(Paints.Gold).Gloss(1).At(0, 0.04f, 0).Repeated(2, new(0, 0.27f, 0)),
        Solids.Sphere(0.05f).Paint(Paints.Paper).At(0, 0.18f, 1.02f).Around(14));

    private static readonly Material s_Outlined = new() { Outline = 0.022f };

    private static readonly (StageBackgroundTemplate Land, Sprite Vista, Mesh Props)[] s_Lands =
    [
        (Biomes.Meadow, Art.Load("Vistas/Meadow"), LookoutProps.Meadow),
        (Biomes.Scrapyard, Art.Load("Vistas/Scrapyard"), LookoutProps.Scrapyard),
        (Biomes.Lake, Art.Load("Vistas/Lake"), LookoutProps.Lake),
        (Biomes.Foundry, Art.Load("Vistas/Foundry"), LookoutProps.Foundry),
    ];

    /// <summary>The quest page's view of the selected chapter's land.</summary>
    public static HomeBackground3D AddLookout(SceneObject scene)
    {
        var set = AddSet(scene, "Lookout", s_LookoutPlace, heroTurn: 168);
        var sun = set.Part("Sun", new Light());
        sun.Transform.LocalEulerAngles = new Vector3(38, 28, 0);
        return set.Add(new HomeBackground3D
        {
            m_Plane = set.Part("Ground", new MeshRenderer { Mesh = s_Ground }),
            m_Light = sun,
            m_Camera = AddCamera(set, aim: new Vector3(0, -0.24f, 0), distance: 21.5f, pitch: 12),
            m_Sceneries = [.. s_Lands.Select(land => AddScenery(set, land.Land, land.Vista, land.Props))],
        });
    }

    /// <summary>The gear page's view of the hero in her workshop.</summary>
    public static Camera AddWorkshop(SceneObject scene)
    {
        var set = AddSet(scene, "Workshop", s_WorkshopPlace, heroTurn: 196);
        var camera = AddCamera(set, aim: new Vector3(0, 1.25f, 0), distance: 13.4f, pitch: 10);

        // Square on to the camera, and a little larger than its view.
        camera.SceneObject.Part("Room", Cloth(Art.Load("Vistas/Workshop"), width: 8.4f), new Vector3(0, 0, 16));
        return camera;
    }

    private static SceneObject AddSet(SceneObject scene, string name, Vector3 place, float heroTurn)
    {
        var set = scene.AddChild(name);
        set.Transform.LocalPosition = place;
        set.Part("Drum", new MeshRenderer { Mesh = s_Drum, SharedMaterial = s_Outlined, ShadowRadius = 1.45f });
        var hero = Template.Place(Hero.Figure(), set.Transform).Transform;
        hero.LocalPosition = new Vector3(0, 0.33f, 0);
        hero.LocalEulerAngles = new Vector3(0, heroTurn, 0);
        return set;
    }

    private static Camera AddCamera(SceneObject set, Vector3 aim, float distance, float pitch)
    {
        // Without a texture it would film for the screen until its page gives it one.
        var camera = new Camera { IsOrthographic = false, Background = Palette.Sky, TargetTexture = new RenderTexture(1, 1) };
        var gaze = Quaternion.Euler(pitch, 0, 0);
        set.Part("Camera", camera, aim - gaze.Rotate(Vector3.Forward) * distance).Transform.LocalRotation = gaze;
        return camera;
    }

    private static HomeBackground3D.Scenery AddScenery(SceneObject set, StageBackgroundTemplate land, Sprite vista, Mesh props)
    {
        var scenery = set.Part(vista.Name, new MeshRenderer { Mesh = props, SharedMaterial = s_Outlined }).SceneObject;
        scenery.Part("Vista", Cloth(vista, width: 8.7f), new Vector3(0, 2.8f, Horizon));
        return new HomeBackground3D.Scenery { m_Ground = land.m_ホーム画面マテリアル, m_Root = scenery };
    }

    private static SpriteRenderer Cloth(Sprite picture, float width) =>
        new() { Sprite = picture, Facing = Facing.Upright, Size = picture.Size * (width / picture.Size.X) };
}
