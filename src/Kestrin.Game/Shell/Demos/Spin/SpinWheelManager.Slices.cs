/*
 * Lays out slice i between i and i + 1 slice angles from the top, which Spin counts on: it stops
 * the wheel at minus (i + 0.5) * itemDegree to bring that slice under the pointer.
 * AutoGenerateSpin checks the items, then has Spoke place the wedges, contents, lines and pins.
 * AddSlice and RemoveSlice change the list and go through Rebuild. The face is a snapshot, so a
 * direct change to items or reverseWheelRotation shows only after another AutoGenerateSpin.
 */
namespace Kestrin.Spin;

// Building the wheel's face from its items. Lengths are canvas units from the wheel's centre.
public partial class SpinWheelManager
{
    /// <summary>A square that turns with the wheel. Its children are replaced.</summary>
    public required UiTransform autoGenerateParent;

    public Sprite? circleSprite;
    public Sprite? pinSprite;
    public Font font = Fonts.Default;
    /// <summary>
    /// While true, each build picks new hues and SpinItem.color goes unused.
    /// </summary>
    public bool randomColor = true;

    // The lines between slices
    public bool hasItemSpace = true;
    public float spaceSize = 5;
    public Color spaceColor = Color.White;

    public bool generateItemsContent = true;
    public bool generateItemsText = true;
    public bool generateItemsIcon = true;

    public float itemsTextPosition = 100;
    public Color itemsTextColor = Color.White;
    public float itemsTextSize = 35;
    public Alignment itemsTextAlignment = Alignment.Center;
    public bool itemsHasOutline = true;
    public Color itemsOutlineColor = Color.Black;

    public float itemsIconPosition = 190;
    public float itemsIconSize = 45;

    public void AddSlice(string text, Sprite? icon, float chance, Color color)
    {
        items.Add(new SpinItem(text, icon, chance, color));
        Rebuild();
    }

    public void RemoveSlice(int index)
    {
        items.RemoveAt(index);
        Rebuild();
    }

    public void TestAddRandomSlice() => AddSlice("test", null, 1, RandomColor());

    public void TestRemoveLastSlice() => RemoveSlice(items.Count - 1);

    /// <summary>Rebuilds the wheel's face, or logs why the items allow none.</summary>
    /// <returns>Whether it was built.</returns>
    public bool AutoGenerateSpin()
    {
        // A failed check leaves the old face in place, as nothing has been removed yet.
        if (!Check(items.Count >= LeastItems, "Minimum Items Count Is 3.")
            || !Check(items.TrueForAll(item => item.chance >= 0), "Items chance can't be negative."))
            return false;

        autoGenerateParent.RemoveAllChildren();
        SceneObject Group(string name) => autoGenerateParent.SceneObject.AddChild(name, UiTransform.Filling());
        var (slices, contents, spaces, pins) = (Group("slices"), Group("items"), Group("spaces"), Group("pins"));
        var radius = autoGenerateParent.Size.X / 2;
        // Centred at half the radius, a line of this length reaches from hub to rim: on a parent
        // 600 wide it is 300 long, with its middle at 150.
        var line = new Vector2(spaceSize, radius);
        foreach (var (index, item) in items.Index())
        {
            AddWedge(Spoke(slices, $"slice {index}", index, 0, new Vector2(2 * radius)), item);
            // Half a slice further round than the wedge's first edge, so the content sits on the
            // slice's middle.
            if (generateItemsContent)
                AddContent(Spoke(contents, $"item {index}", index + 0.5f, 0, Vector2.Zero), index, item);

            if (hasItemSpace)
                Spoke(spaces, $"space {index}", index, radius / 2, line).Add(new Image { Color = spaceColor });

            if (pinSprite is not null)
                Spoke(pins, $"pin {index}", index, radius, pinSprite.Size).Add(new Image { Sprite = pinSprite });
        }

        return true;
    }

    private static Color RandomColor() => Color.FromHsv(Rng.Value, 0.65f, 0.95f);

    /// <summary>
    /// A finished spin leaves the wheel turned, so it is set upright before the new face is built.
    /// </summary>
    private void Rebuild()
    {
        wheel.LocalRotation = Quaternion.Identity;
        AutoGenerateSpin();
    }

    /// <summary>An object that points outwards, a number of slices round from the top.</summary>
    private SceneObject Spoke(SceneObject parent, string name, float slices, float distance, Vector2 size)
    {
        // With four items a slice is 90 degrees, so 1.5 slices make 135, or -135 when reversed. A
        // child placed at 0 slices lies along its parent's own spoke, which is how text and icons
        // follow their slice.
        var turn = Quaternion.Euler(0, 0, slices * itemDegree * Direction);
        var position = turn.Rotate(Vector3.Up * distance).XY;
        return parent.AddChild(name, new UiTransform { LocalRotation = turn, AnchoredPosition = position, SizeDelta = size });
    }

    /// <summary>
    /// Each wedge is the whole circle sprite with 1 / count of it filled. The fill must run the way
    /// Direction lays out the spokes, or wedges and contents would part.
    /// </summary>
    private void AddWedge(SceneObject slice, SpinItem item) => slice.Add(new Image
    {
        Sprite = circleSprite,
        Color = randomColor ? RandomColor() : item.color,
        FillMethod = reverseWheelRotation ? FillMethod.Clockwise : FillMethod.Counterclockwise,
        FillAmount = 1f / items.Count,
    });

    private void AddContent(SceneObject content, int index, SpinItem item)
    {
        if (generateItemsText)
        {
            // The text runs along the spoke, through the room up to the icon on both sides of its place.
            var length = Math.Max(2 * (itemsIconPosition - itemsTextPosition) - itemsIconSize, itemsTextSize);
            // With the default sizes the length is 2 * (190 - 100) - 45 = 135, so the text spans
            // 32.5 to 167.5, where the icon's inner edge begins.
            var text = Spoke(content, $"item text {index}", 0, itemsTextPosition, new Vector2(length, 1.5f * itemsTextSize));
            text.Transform.Rotate(0, 0, 90);
            text.Add(new Label
            {
                Text = item.text,
                Font = font,
                FontSize = itemsTextSize,
                Color = itemsTextColor,
                Alignment = itemsTextAlignment,
                OutlineWidth = itemsHasOutline ? 0.1f : 0,
                OutlineColor = itemsOutlineColor,
            });
        }

        if (generateItemsIcon && item.icon is not null)
        {
            Spoke(content, $"item icon {index}", 0, itemsIconPosition, new Vector2(itemsIconSize))
                .Add(new Image { Sprite = item.icon, PreserveAspect = true });
        }
    }
}
