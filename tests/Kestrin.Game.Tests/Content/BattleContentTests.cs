/*
 * Holds the shipped settings and master tables to rules that span many templates. Broken names and
 * numbers are left to BattleContentCheck, colours are measured with FloorLook, and coverage of the
 * battle's features is read from a ContentGraph. Several tests gather lines of text and assert
 * only at the end, so one failure lists every offender found. Each test reads the settings while a
 * headless game of its own is alive.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class BattleContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this game is created before the
    /// test's body and disposed after it.
    /// </summary>
    private readonly HeadlessGame m_Game = HeadlessGame.Empty();

    /// <summary>
    /// Looked up at each use and not kept in a static field, so the lookup happens after the test's
    /// game has been created.
    /// </summary>
    private static GeneralSettings Settings => GeneralSettings.Shared;
    private static MasterData Tables => MasterData.Instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_shipped_templates_have_no_faults()
    {
        var faults = BattleContentCheck.FindFaults(Settings);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_names_the_template_and_its_fault()
    {
        var toy = Template.Copy(Enemies.ToySoldier);
        toy.m_ヒットバック抵抗 = 0;
        // Only Run and Attack remain, so the other common states are missing. Run lacks a forward
        // speed and moves a bone the toy doesn't have, and the attack at 0.95 lies past the 0.9
        // cut-off and names an unknown attacker.
        toy.Require<Animator>().Controller = new(
            Animate.Loop("Run", 1).Bone("Tail").TurnX(10),
            Animate.Once("Attack", 1).Event(0.95, "Attack", "Kick"));
        var stage = Template.Copy(Settings.m_AllStages[0]);
        // The stage is the root of the check, and event 0's boss field is what leads the graph to
        // the toy. Event 1 is left at its defaults to show an event that lacks its enemy.
        stage.m_イベント = [new() { m_イベントタイプ = StageEvent.EventType.ボス発生, m_ボス発生_敵 = toy, m_発生時刻 = 999 }, new()];
        string[] expected =
        [
            "ToySoldier: runs without a forward speed", "ToySoldier: Run moves the missing bone Tail",
            "ToySoldier: lacks the state Jab",
            "ToySoldier: Attack needs exactly one attack named 'Kick'", "ToySoldier: Attack attacks after it has been cut off",
            "ToySoldier: EnemyBehaviour needs positive numbers", "Stage1: event 0 comes after the clear time",
            "Stage1: event 1 lacks",
        ];

        // Expected texts are looked for as fragments of the joined faults, so further faults, such
        // as the other missing states, don't break the test.
        var faults = string.Join('\n', BattleContentCheck.FindFaults(stage));

        Assert.All(expected, fault => Assert.Contains(fault, faults));
    }

    [Fact]
    public void Every_row_has_exactly_one_configuration()
    {
        Match(Tables.m_CharaMasterDict.Keys, Settings.m_AllCharacters);
        Match(Tables.m_StageMasterDict.Keys, Settings.m_AllStages);
        Match(Tables.m_SkillMasterDict.Keys, Settings.m_AllSkills);
        Match(Tables.m_GachaMasterDict.Keys, Settings.m_AllGachas);
        Match(Tables.m_ShopItemMasterDict.Keys, Settings.m_ShopItemConfig);

        // Sorting makes the order irrelevant but keeps duplicates. Rows 1, 2, 3 against
        // configurations 1, 2, 2 fail, as would a missing or a surplus one.
        static void Match<TId>(IEnumerable<TId> rows, IEnumerable<ISharedConfig<TId>> configs) =>
            Assert.Equal(rows.Order(), configs.Select(config => config.Id).Order());
    }

    [Fact]
    public void Every_stage_has_a_floor_of_its_own_on_its_chapters_ground()
    {
        // The order matters: the chunks of five below are chapters only because the stages are
        // sorted by their ID first.
        var floors = Settings.m_AllStages.OrderBy(stage => stage.m_ステージID)
            .Select(stage => stage.StageBackgroundTemplate).ToArray();

        // The home screen knows a chapter's land by its ground, so a chapter's five stages share one, and no two chapters do.
        var grounds = floors.Chunk(5)
            .Select(chapter => chapter.Select(floor => floor.m_ホーム画面マテリアル).Distinct().ToArray()).ToArray();

        Assert.Equal(floors.Length, floors.Distinct().Count());
        // Has to hold before the next line means anything, since that compares chapters by their
        // first ground alone.
        Assert.All(grounds, ground => Assert.Single(ground));
        Assert.Equal(grounds.Length, grounds.Select(ground => ground[0]).Distinct().Count());
    }

    [Fact]
    public void No_two_stages_share_their_ground_and_palette()
    {
        // Apart by this much, two grounds read as two colours side by side on a sheet of shots; a palette shared on less than
        // this share of the floor tells two places apart even on one ground.
        const float Apart = 0.1f;
        const float Shared = 0.5f;
        var looks = Settings.m_AllStages.OrderBy(stage => stage.m_ステージID)
            .Select(stage => (Stage: stage.m_ステージID, Look: FloorLook.Of(stage.StageBackgroundTemplate))).ToArray();

        // Skipping the first i + 1 looks pairs each stage only with later ones, so three stages
        // give three pairs and none is compared with itself. Both limits must be broken: a gap of
        // 0.05 with an overlap of 0.6 is reported, but with an overlap of 0.4 it passes.
        var alike = looks.SelectMany((a, i) => looks.Skip(i + 1).Select(b => (a, b)))
            .Select(pair => (pair.a.Stage, Other: pair.b.Stage, Gap: FloorLook.Distance(pair.a.Look.Mean, pair.b.Look.Mean),
                Overlap: FloorLook.Overlap(pair.a.Look, pair.b.Look)))
            .Where(pair => pair.Gap < Apart && pair.Overlap > Shared)
            .Select(pair => $"stages {pair.Stage} and {pair.Other}: grounds {pair.Gap:0.000} apart, palettes {pair.Overlap:P0} alike");

        Assert.Empty(alike);
    }

    [Fact]
    public void Every_toy_the_hero_and_the_drops_stand_out_on_their_stages_ground()
    {
        // Outlines and light help too, but a figure whose colour is the ground's is lost in a crowd. Frogs on a pond of green
        // water came to 0.04 by this measure. The drops are pictures in the colours that the interface gives them.
        const float Contrast = 0.12f;
        // Measured once, before the loop, because her figure doesn't depend on the stage.
        var hero = FloorLook.Seen(Hero.Figure());
        List<string> faults = [];
        foreach (var stage in Settings.m_AllStages.OrderBy(stage => stage.m_ステージID))
        {
            var ground = FloorLook.Of(stage.StageBackgroundTemplate).Mean;
            // An event brings a common enemy, a boss or neither; the last kind is dropped.
            // Distinct keeps a toy that comes in several events from being reported more than once
            // for the stage.
            var toys = stage.m_イベント.Select(it => it.m_敵発生_敵 ?? it.m_ボス発生_敵).Where(toy => toy != null).Distinct();
            (string Name, Color Paint)[] seen =
                [("the hero", hero), ("experience", Palette.Experience), ("coins", Palette.Main), .. toys.Select(toy => (toy.Name, FloorLook.Seen(toy.SceneObject)))];
            // The comparison is strict, so a distance of exactly 0.12 still passes.
            faults.AddRange(seen.Where(figure => FloorLook.Distance(figure.Paint, ground) < Contrast)
                .Select(figure => $"stage {stage.m_ステージID}: {figure.Name} is {FloorLook.Distance(figure.Paint, ground):0.000} from the ground"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void No_floor_has_scenery_that_hides_a_toy_or_looks_like_a_threat()
    {
        // The hero's height, a twelfth of the opening view: a toy behind anything taller could be lost.
        const float Tallest = 2;
        List<string> faults = [];
        foreach (var stage in Settings.m_AllStages)
        {
            var floor = stage.StageBackgroundTemplate;
            // Inactive scenery is measured too, since it could be switched on later.
            foreach (var renderer in floor.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                // Measures from the mesh's own origin up to its top, in world scale. A mesh that
                // reaches 1.5 high at a scale of 1.5 stands 2.25 and is too tall.
                var height = renderer.Mesh!.Bounds.Max.Y * renderer.Transform.WorldScale.Y;
                if (height > Tallest)
                    faults.Add($"{floor.Name}: {renderer.SceneObject.Name} stands {height:0.00} high");
                // A single vertex in a threat's colour is enough to condemn the whole renderer.
                if (renderer.Mesh.Vertices.ToArray().Any(vertex => IsThreatColour(vertex.Color)))
                    faults.Add($"{floor.Name}: {renderer.SceneObject.Name} is painted in a threat's red or magenta");
            }
        }

        // Pieces with the same name and the same fault on one floor give equal lines, which are
        // merged here.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        // What hurts the player is bright red or magenta, so scenery keeps to paler, darker or warmer hues. A faint stain may
        // be any hue.
        static bool IsThreatColour(uint premultiplied)
        {
            // Alpha sits in the top byte. Leaving early for faint paint also keeps Channel from
            // dividing by zero.
            var alpha = (premultiplied >> 24) / 255f;
            if (alpha < 0.3f)
                return false;
            var (hue, saturation, value) = new Color(Channel(0), Channel(8), Channel(16), 1).ToHsv();
            // Hue runs in a circle, so red lies at both ends of the range and needs two tests,
            // while magenta is one band below the upper end.
            var isRedOrMagenta = hue is < 0.04f or > 0.96f or (> 0.83f and < 0.93f);
            return isRedOrMagenta && saturation > 0.55f && value > 0.7f;

            // Undoes the premultiplied alpha: a red byte of 128 under an alpha of 128 comes back
            // as 1, full red. Without the division, half-transparent paint would look darker than
            // it is and slip under the value limit.
            float Channel(int shift) => (premultiplied >> shift & 0xFF) / 255f / alpha;
        }
    }

    [Fact]
    public void Every_upgrades_formula_gives_a_number_at_every_level()
    {
        foreach (var (id, upgrade) in Tables.m_SkillUpgradeMasterDict)
        {
            // Levels count from 1 up to and including the maximum. IsFinite rejects both
            // infinities and NaN, such as a division by zero in a formula would give.
            for (var level = 1; level <= upgrade.m_MaxLevel; level++)
                Assert.True(float.IsFinite(SkillUpgradeChoice.GetShownValue(new(id), level)), $"{id} at level {level}");
        }
    }

    [Fact]
    public void The_campaign_uses_everything_that_the_battle_can_do()
    {
        // Only what can be reached from the settings counts as used; a class or enum value that
        // exists in code but in no template ends up in the list below.
        var content = new ContentGraph(Settings);
        var events = content.All<StageEvent>().ToArray();
        var bullets = content.All<BulletAttackSettings>().ToArray();
        var homing = bullets.Where(it => it.m_HomingPower > 0).ToArray();
        List<string> unused =
        [
            .. UnusedKinds<AttackSettingsBase>(), .. UnusedKinds<SkillBehaviour>(), .. UnusedKinds<EnemyControlBehaviour>(),
            .. UnusedKinds<RuleNodeBase>(), .. UnusedKinds<DragonMeteorSpawner>(), .. UnusedKinds<SleepyDance>(),
            .. UnusedKinds<AnimatedGate>(), .. UnusedKinds<ChangeColor>(),
            .. Unused(content.All<CommonAttackSkill>().Select(it => it.m_攻撃方向),
                content.All<AdditionalAttack>().Select(it => it.m_攻撃方向)),
            .. Unused(homing.Select(it => it.m_Homingタイプ)),
            .. Unused(content.All<RuleNodeBranch>().Select(it => it.m_分岐条件)),
            .. Unused(events.Select(it => it.m_イベントタイプ)),
            .. Unused(events.Select(it => it.m_敵発生_発生群タイプ)),
            .. Unused(events.Select(it => it.m_敵_画面から出た時の挙動)),

            // A jump and a revive give their own ailments.
            .. Unused(
                content.All<DirectAttackSettings>().Select(it => it.m_追加状態異常),
                content.All<DamageSourceBase>().Select(it => it.m_追加状態異常),
                [AilmentType.JumpAttack, AilmentType.Invincible]),

            // The sturdier vehicle has no effect, so no skill offers it.
            .. Unused(Tables.m_SkillMasterDict.Values.SelectMany(it => it.m_AvailableSkillUpgrades),
                [default(SkillUpgradeMasterId), SkillUpgradeMasterId.車両の頑丈化]),
        ];

        Assert.True(unused.Count == 0, $"Unused: {string.Join(", ", unused)}");
        // Except leaves the toys of the duel roster that the settings don't lead to, so an empty
        // result means that the duels test only toys the campaign can reach.
        Assert.Empty(Duel.Commons.Concat(Duel.Bosses).Except(content.All<EnemyBehaviour>()));
        Assert.Contains(content.All<EnemyBehaviour>(), it => it.m_特殊敵AI is null);
        Assert.Contains(content.All<SummonAttackSettings>(), it => it.m_ユニオンタイプ == UnionFormationType.ボスエリア外周);
        Assert.Contains(bullets, it => it.m_BounceEnemy > 0);
        Assert.Contains(bullets, it => it.m_BounceWall > 0);
        Assert.Contains(events, it => it.m_敵_ドロップ設定 is { アイテムドロップ率: > 0, 宝箱ドロップ率: > 0 });

        // Looks through the assembly that declares T for its concrete kinds. An instance of a
        // derived class also counts as a use of its concrete base, because IsInstanceOfType
        // accepts both.
        IEnumerable<string> UnusedKinds<T>() =>
            from kind in typeof(T).Assembly.GetTypes()
            where !kind.IsAbstract && kind.IsAssignableTo(typeof(T)) && !content.All<T>().Any(it => kind.IsInstanceOfType(it))
            select kind.Name;

        // Joins the given sequences and returns the enum's values found in none of them. An
        // exemption is therefore passed as one more sequence of used values.
        static IEnumerable<string> Unused<T>(params IEnumerable<T>[] used) where T : struct, Enum =>
            Enum.GetValues<T>().Except(used.SelectMany(values => values)).Select(value => $"{typeof(T).Name}.{value}");
    }
}
