/*
 * Builds the chest scene and the timelines that open it. Create lays out named groups (Glow,
 * Burst, Chest, Items, Hand) and puts a TimelinePlayer on the box that holds them. Opening writes
 * cues that find those groups by name, so a renamed group must be renamed in its cues too. Chest
 * supplies the rig whose "open" clip the first cues start, and both change the picture at 0.35, so
 * that moment has to be moved in both places.
 */
using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>A chest that rattles until it is tapped, then bursts open and tosses its contents up one by one.</summary>
public static class SupplyBoxPage
{
    /// <summary>
    /// Height of the whole show against the centre of the screen. Item places are counted from
    /// here: a place of 600 comes to rest at -240 + 600 = 360.
    /// </summary>
    private const float ChestLine = -240;
    /// <summary>
    /// Comes after the burst at 0.35, so that the lid is open before anything flies out.
    /// </summary>
    private const float FirstItemAt = 0.5f;
    /// <summary>
    /// Slightly longer than the toss of 0.4, so one item lands before the next starts: they start
    /// at 0.5, 0.92 and 1.34, and the last one lands at 1.74.
    /// </summary>
    private const float ItemEvery = 0.42f;

    /// <summary>The light of each rarity, from the lowest up.</summary>
    private static readonly Color[] s_Glows =
        [.. new[] { "#C3CFE6", "#4CD57A", "#6F95FF", "#2FD4C0", "#C774FF", "#FFC93C", "#FF5252", "#FFB13C" }.Select(Color.Hex)];

    /// <summary>
    /// The timelines are ordered by the number of items, from one to three. Opening pairs names
    /// with places and stops at the shorter list, so a single place tosses only "First".
    /// </summary>
    public static SupplyBoxUpgradeDialog Create()
    {
        var dialog = new SupplyBoxUpgradeDialog
        {
            m_BoxRayLoops = Lights(1000),
            m_BoxRayOpens = Lights(1900),
            m_ItemEffects = [Item("First"), Item("Second"), Item("Third")],
            m_TimelinePlayer = new TimelinePlayer(),
            m_Timelines = [Opening((0, 600)), Opening((-200, 576), (200, 576)), Opening((-324, 504), (0, 660), (324, 504))],
            m_BaseDuration = 1.2f,
            m_ItemOpenBaseDuration = FirstItemAt,
            m_ItemOpenDuration = ItemEvery,
            m_SupplyBoxOpenSound = Sounds.SupplyOpen,
            m_EachItemGetSound = Sounds.Reward,
        };
        // The eight burst lights are hidden one by one, but the sparkles are not, so the Burst
        // group itself is hidden until its cue.
        var show = Box(0, 0,
            Group(dialog.m_BoxRayLoops).Named("Glow"),
            Group([.. dialog.m_BoxRayOpens, Sparkles(420, count: 10)]).Named("Burst").Hidden(),
            Box(0, 0).Named("Chest").Add(new UiRig { Rig = Chest() }),
            Group(dialog.m_ItemEffects).Named("Items"),
            Icon("Ui/Hand", 192).Named("Hand").At(Alignment.Center, 216, -264).Turned(24)
                .Playing(Animate.Loop("Tap", 0.8).Scale(Animate.Hop(0.14, floor: 0.9))));
        return Overlay(dialog, BattlePieces.Night(), show.At(Alignment.Center, y: ChestLine).Add(dialog.m_TimelinePlayer));
    }

    /// <summary>
    /// Makes one hidden light for each rarity, in the order of s_Glows, so an index means the same
    /// rarity in the glow, the burst and the item rays.
    /// </summary>
    private static SceneObject[] Lights(float size) => [.. s_Glows.Select(color => Rays(size, color).Hidden().SceneObject)];

    /// <summary>
    /// The box has no size, so a toss moves a single point and the rays, plate and cell stay
    /// centred on it.
    /// </summary>
    private static SupplyBoxItemEffect Item(string name)
    {
        var item = new SupplyBoxItemEffect { m_ItemRays = Lights(460), m_ItemUI = ItemCell(288) };
        var plate = Picture(Plates.Raised(Palette.Paper), 264, 276).At(Alignment.Center, y: -4);
        return Box(0, 0, [.. item.m_ItemRays, plate, item.m_ItemUI]).Named(name).Add(item);
    }

    /// <param name="places">Where each item comes to rest, from the chest.</param>
    private static Timeline Opening(params (double X, double Y)[] places) => new(
    [
        Cue.Hide(0, "Hand"),
        Cue.PlayRig(0, "Chest", "open"),
        Cue.Hide(0.35, "Glow"),
        Cue.Play(0.35, "Burst", Motions.PopIn),
        .. new[] { "First", "Second", "Third" }.Zip(places).Select((item, i) => Cue.Play(
            FirstItemAt + ItemEvery * i, $"Items/{item.First}",
            Animate.Once("Toss", 0.4)
                .MoveX(Animate.Ramp(0, item.Second.X, Ease.Out))
                .MoveY(Animate.Ramp(60, item.Second.Y, Ease.OutBack))
                .Scale(Animate.Ramp(0.2, 1, Ease.OutBack))
                .TurnZ(Animate.Ramp(-60, 0, Ease.Out)))),
    ]);

    /// <summary>
    /// The shadow has no parent and stays on the ground while the chest hops. The chest's pivot is
    /// at the shadow's height, -204, so squashing and tilting work from its foot. Both lids share
    /// the pivot (0, 48), so the open one grows from the line where the closed one sat.
    /// </summary>
    private static Rig Chest() => new(
        new RigPart("Shadow", Ornaments.Glow, new(0, -204)) { Size = new(780, 150), Color = Palette.Ink },
        new RigPart("Chest") { Pivot = new(0, -204) },
        new RigPart("OpenLid", Art.Load("Battle/ChestOpenLid"), new(0, 180), "Chest")
        {
            Size = new(512, 288),
            Pivot = new(0, 48),
            IsHidden = true,
        },
        new RigPart("Body", Art.Load("Battle/ChestBody"), new(0, -78), "Chest") { Size = new(512, 288) },
        new RigPart("Lid", Art.Load("Battle/ChestLid"), new(0, 144), "Chest") { Size = new(512, 232), Pivot = new(0, 48) },
        new RigPart("Flash", Ornaments.Glow, new(0, 72), "Chest")
        { Size = new(900, 640), Blend = BlendMode.Additive, IsHidden = true })
    {
        // The idle hop is over at 0.65 of 1.2, which leaves a rest before the next. In "open" the
        // chest shivers and sinks to 0.78, then at 0.35 Lid gives way to OpenLid and the flash
        // appears, hiding the swap of the two pictures.
        Clips =
        [
            Animate.Loop("idle", 1.2)
                .On("Chest").Squash((0, 1), (0.15, 0.9), (0.3, 1.08), (0.5, 0.95), (0.65, 1))
                .MoveY((0.15, 0), (0.32, 42, Ease.Out), (0.48, 0, Ease.In)).TurnZ((0.15, 0), (0.28, 4), (0.4, -4), (0.52, 0))
                .On("Lid").MoveY((0.3, 0), (0.42, 18), (0.55, 0, Ease.In)),
            Animate.Once("open", 0.9)
                .On("Chest").Squash((0, 1), (0.3, 0.78), (0.4, 1.15, Ease.Out), (0.7, 1, Ease.OutBack))
                .TurnZ((0, 0), (0.07, 4), (0.14, -5), (0.21, 5), (0.28, -4), (0.35, 0))
                .On("Lid").Hide(0.35)
                .On("OpenLid").Show(0.35).ScaleY((0.35, 0.4), (0.55, 1, Ease.OutBack))
                .On("Flash").Show(0.35).Alpha((0.35, 1), (0.9, 0.3)),
        ],
    };
}
