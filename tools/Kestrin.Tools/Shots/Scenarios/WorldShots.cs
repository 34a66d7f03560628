/*
 * Photographs bare sets, which a HeadlessHost advances by counted steps, and real play, which a
 * HeadlessGame runs until a chosen moment. ShotsCommand finds each method marked Shot by
 * reflection, names it after class and method, and hands it a Photographer of its own. The
 * scenarios on a bare set create the host first, then let Open lay the floor and set up the
 * camera, place their objects, step, and snap. Those that keep the camera zoom or turn it between
 * pictures of the same set.
 */
using Kestrin.Content;
using Kestrin.Harness;
using SkiaSharp;

namespace Kestrin.Tools;

/// <summary>The hero, the grounds, the pickups and the effects, alone and in play, and the scenes that frame the game.</summary>
internal static class WorldShots
{
    /// <summary>
    /// Walks through the states of the hero's own controller, so a state added there is
    /// photographed without a change here.
    /// </summary>
    [Shot]
    public static void HeroMotions(Photographer photographer)
    {
        using var host = new HeadlessHost();
        var camera = Open(Biomes.Meadow, halfHeight: 3.2f);
        var hero = Template.Place(Hero.Figure()).Require<Animator>();
        hero.Transform.EulerAngles = new Vector3(0, 140, 0);
        foreach (var state in hero.Controller.States)
        {
            hero.Play(state.Name);
            // One hero plays all the states in turn, so time has to pass between Play and Snap for
            // the picture to show the new motion.
            host.Step(28);
            photographer.Snap(state.Name);
        }

        hero.Play("Idle");
        // Drops the camera from the pitch of 50 set by Open to 14, and aims above the ground
        // instead of at the origin.
        Aim(camera, new Vector3(0, 1.2f, 0), pitch: 14);
        // The camera's own heading is 0, so a hero at 0 shows her back, at 90 her side, and at 170
        // nearly her face.
        foreach (var heading in (int[])[170, 90, 0])
        {
            hero.Transform.EulerAngles = new Vector3(0, heading, 0);
            host.Step(20);
            photographer.Snap($"portrait-{heading}");
        }
    }

    /// <summary>Each stage's floor, near as the battle opens and far as its widest view.</summary>
    [Shot]
    public static void Grounds(Photographer photographer)
    {
        foreach (var stage in AllStages.Templates)
        {
            // Each stage gets a host of its own, disposed at the end of the pass, so floors and
            // heroes don't pile up.
            using var host = new HeadlessHost();
            var floor = stage.StageBackgroundTemplate;
            var camera = Open(floor, halfHeight: 12);
            Template.Place(Hero.Figure()).Transform.EulerAngles = new Vector3(0, 150, 0);
            host.Step(180);
            // Two digits keep the files in stage order when sorted by name: 3 becomes "03".
            var name = $"{stage.m_ステージID:00}-{floor.Name}";
            photographer.Snap(name);

            // The half height goes from 12 to 36, so three times as much shows each way; no step
            // passes between the two pictures.
            camera.OrthographicSize = 36;
            photographer.Snap($"{name}-far");
        }
    }

    [Shot]
    public static void Chapters(Photographer photographer)
    {
        // One stage from each group of five: (stage - 1) / 5 + 1 gives 1, 2, 3 and 4.
        foreach (var stage in (int[])[2, 6, 11, 16])
        {
            using var game = HeadlessGame.InBattle(stage);
            game.ShieldHero();

            // The shield makes her blink, so wait for a moment when she shows her own colours.
            var body = game.Hero.Require<ModelRenderer>();
            // All three must hold at once: the battle is past 40 seconds, the flash has all but
            // faded, and no page is open over the view.
            game.PlayUntil(() => GameTime.time > 40 && body.Flash.A < 0.02f && game.Pages.CurrentPage is null);
            photographer.Snap($"stage-{stage:00}");
        }
    }

    /// <summary>
    /// The twenty stages two seconds into their battles, on one sheet labelled with their numbers, so that one look tells
    /// whether each is a place of its own.
    /// </summary>
    [Shot]
    public static void StageSheet(Photographer photographer)
    {
        const int Columns = 5;
        const int Label = 56;
        // Set before the cell size is worked out from it. The photographer serves this scenario
        // only, so the others keep their height.
        photographer.Height = 640;
        // Sorted by number, so a stage's place on the sheet doesn't depend on the order of the
        // templates.
        var stages = AllStages.Templates.Select(stage => stage.m_ステージID).Order().ToArray();
        var (width, height) = (Scalar.RoundToInt(photographer.Height * Screen.Aspect), photographer.Height);
        // Rounds up, so a last row that isn't full still gets its space: 20 stages give 24 / 5 = 4
        // rows, and 21 would give 5.
        var rows = (stages.Length + Columns - 1) / Columns;
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * width, rows * (height + Label)));
        sheet.Canvas.Clear(new SKColor(0x1E, 0x1B, 0x3A));
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(ContentFiles.DefaultFolder, "Fonts", "Nunito.ttf")), 40);
        using var paper = new SKPaint { Color = new SKColor(0xFF, 0xF6, 0xE5), IsAntialias = true };
        foreach (var (i, stage) in stages.Index())
        {
            using var game = HeadlessGame.InBattle(stage);
            game.PlayUntil(() => GameTime.time >= 2);
            using var shot = photographer.Take();
            // Fills the sheet row by row: i = 7 lands in column 2 of row 1, at y = 696, with its
            // picture 56 lower, under the label.
            var (x, y) = (i % Columns * width, i / Columns * (height + Label));
            sheet.Canvas.DrawImage(shot, x, y + Label, SKSamplingOptions.Default);
            // Stage 7 reads "2-2" and stage 20 "4-5". The text is centred over its picture, its
            // baseline 12 pixels above it.
            sheet.Canvas.DrawText($"{(stage - 1) / 5 + 1}-{(stage - 1) % 5 + 1}", x + width / 2f, y + Label - 12, SKTextAlign.Center,
                font, paper);
        }

        using var image = sheet.Snapshot();
        photographer.Save(image);
    }

    [Shot]
    public static void Pickups(Photographer photographer)
    {
        using var host = new HeadlessHost();
        var camera = Open(Biomes.Meadow, halfHeight: 7);
        var settings = GameSettings.Create();
        var orbs = settings.m_HakuTemplates;
        Component[] tokens =
            [orbs.m_HakuTemplateS, orbs.m_HakuTemplateM, orbs.m_HakuTemplateL, orbs.m_HakuTemplateXL, settings.m_CoinTemplate];
        // Subtracting 2 centres the five tokens: x runs from -2.4 to 2.4.
        foreach (var (i, token) in tokens.Index())
            token.Instantiate(new Vector3(1.2f * (i - 2), 0.3f, -4), Quaternion.Identity);

        var icon = Sprite.Load("Items/YoYo");
        settings.m_ItemTemplate.Instantiate(new Vector3(-2, 0, -1), Quaternion.Identity).m_ItemTexRenderer.Sprite = icon;
        settings.m_SupplyBoxTemplate.Instantiate(new Vector3(2, 0, -1), Quaternion.Identity);
        // The box is disabled and then given an icon and a number by hand, in the order of the
        // tuple.
        var box = settings.m_SkillBoxTemplate.Instantiate(new Vector3(0, 0, 3), Quaternion.Identity);
        (box.Enabled, box.m_SkillIconRenderers[0].Sprite, box.m_ItemBoxLifeLabel.Text) = (false, icon, "12");
        settings.m_ボス戦限定エリア.Instantiate();
        host.Step(60);
        photographer.Snap();

        camera.OrthographicSize = 20;
        photographer.Snap("arena");
    }

    [Shot]
    public static void SharedEffects(Photographer photographer)
    {
        using var host = new HeadlessHost();
        Open(Biomes.Meadow, halfHeight: 14);
        // The order here decides the place in the grid below. A thirteenth effect would open a row
        // at z = -3, close to those placed at -4.5.
        SceneObject?[] effects =
        [
            Effects.Hit.m_Effect, Effects.HeavyHit.m_Effect, CharacterEffects.Defeat.m_Effect,
            CharacterEffects.Hurt.m_Effect, CharacterEffects.Spawn.m_Effect, CharacterEffects.Blocked,
            CharacterEffects.Heal.m_Effect, CharacterEffects.Sleep, CharacterEffects.Confusion,
            Effects.Explosion(2).m_Effect, Effects.HostileExplosion(2).m_Effect, Effects.Shockwave(Paints.Cyan, 2),
        ];
        // Three to a row, rows 4.5 apart: i = 7 stands at x = 0, z = 6, and the last row at z =
        // 1.5.
        foreach (var (i, effect) in effects.Index())
            effect!.Instantiate(new Vector3(5 * (i % 3 - 1), 0.1f, 15 - 4.5f * (i / 3)), Quaternion.Identity);
        CharacterEffects.LevelUp.m_Effect!.Instantiate(new Vector3(-3.5f, 0, -4.5f), Quaternion.Identity);
        CharacterEffects.GrandDefeat.m_Effect!.Instantiate(new Vector3(0, 0, -13), Quaternion.Identity);
        CharacterEffects.AimingLine.Instantiate(new Vector3(7, 0, -16), Quaternion.Identity);
        Effects.LandingMarker.Instantiate(new Vector3(4, 0, -4.5f), Quaternion.Identity).Set(totalTime: 0.8f, size: 4);

        // The frames count from the picture before, so the three are taken 4, 13 and 27 steps
        // after the effects were placed.
        foreach (var (name, frames) in ((string, int)[])[("start", 4), ("middle", 9), ("end", 14)])
        {
            host.Step(frames);
            photographer.Snap(name);
        }
    }

    [Shot]
    public static void Ending(Photographer photographer)
    {
        using var game = HeadlessGame.In(new EndrollSceneParameter((StageMasterId)20));
        game.RunFor(3);
        photographer.Snap("start");
        // Counts on from the first picture, so the second shows the scene at about 25 seconds.
        game.RunFor(22);
        photographer.Snap("end");
    }

    [Shot]
    public static void Opening(Photographer photographer)
    {
        using var game = HeadlessGame.NewGame();
        game.RunFor(3);
        game.Click(Screen.Size / 2);
        game.RunFor(0.5f);
        photographer.Snap();
    }

    /// <summary>Lays four tiles round the origin and looks down on them as the battle does.</summary>
    public static Camera Open(StageBackgroundTemplate biome, float halfHeight)
    {
        // The offsets are -0.5 or 0.5 of a tile on both axes, which puts the origin in the middle
        // of the four.
        for (var i = 0; i < 4; i++)
            biome.Instantiate(new Vector3(i % 2 - 0.5f, 0, i / 2 - 0.5f) * Biomes.TileSize, Quaternion.Identity);

        var camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = halfHeight });
        Aim(camera, Vector3.Zero, pitch: 50);
        return camera;
    }

    private static void Aim(Camera camera, Vector3 target, float pitch)
    {
        // The turn must come first, because Forward follows from it. At a pitch of 50 the camera
        // ends up about 7.7 above the target and 6.4 before it.
        camera.Transform.EulerAngles = new Vector3(pitch, 0, 0);
        camera.Transform.Position = target - camera.Transform.Forward * 10;
    }
}
