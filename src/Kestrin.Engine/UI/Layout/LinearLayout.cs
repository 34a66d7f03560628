namespace Kestrin.Engine;

/// <summary>Places its children side by side, from the left.</summary>
public sealed class HorizontalLayout() : LinearLayout(0);

/// <summary>Places its children one under another, from the top.</summary>
public sealed class VerticalLayout() : LinearLayout(1);

/// <summary>
/// A row or a column. Children keep their own sizes unless it is told to control them. Controlled children fill it across;
/// along it they get the size they prefer, give way evenly when room is short, and share spare room if they are flexible or
/// have no preference.
/// </summary>
public abstract class LinearLayout(int mainAxis) : LayoutGroup
{
    public float Spacing { get; set; }

    public bool ControlChildWidth { get; set; }

    public bool ControlChildHeight { get; set; }

    private float Gaps => Spacing * Math.Max(0, Children.Count - 1);

    private protected override float MeasureChildren(int axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var child in Children)
        {
            var size = Controls(axis) ? UiLayout.PreferredSize(child, axis) ?? 0 : UiLayout.OwnSize(child, axis);
            (sum, largest) = (sum + size, Math.Max(largest, size));
        }

        return axis == mainAxis ? sum + Gaps : largest;
    }

    private protected override void Arrange(int axis, float room)
    {
        if (axis == mainAxis)
        {
            ArrangeAlong(room - Gaps);
            return;
        }

        foreach (var child in Children)
        {
            var size = Controls(axis) ? room : UiLayout.OwnSize(child, axis);
            Place(child, axis, Lead(axis, room - size), size);
        }
    }

    private void ArrangeAlong(float room)
    {
        Span<Wish> wishes = stackalloc Wish[Children.Count];
        var (min, preferred, flexible) = (0f, 0f, 0f);
        for (var i = 0; i < wishes.Length; i++)
        {
            var wish = wishes[i] = WishOf(Children[i]);
            (min, preferred, flexible) = (min + wish.Min, preferred + wish.Preferred, flexible + wish.Flexible);
        }

        var granted = room >= preferred ? 1 : Scalar.InverseLerp(min, preferred, room);
        var share = flexible > 0 ? Math.Max(0, room - preferred) / flexible : 0;
        var position = Lead(mainAxis, room - float.Lerp(min, preferred, granted) - share * flexible);
        for (var i = 0; i < wishes.Length; i++)
        {
            var size = wishes[i].Preferred - (wishes[i].Preferred - wishes[i].Min) * (1 - granted) + share * wishes[i].Flexible;
            Place(Children[i], mainAxis, position, size);
            position += size + Spacing;
        }
    }

    private Wish WishOf(UiTransform child)
    {
        if (!Controls(mainAxis))
        {
            var size = UiLayout.OwnSize(child, mainAxis);
            return new Wish(size, size, 0);
        }

        var preferred = UiLayout.PreferredSize(child, mainAxis);
        var flexible = UiLayout.FlexibleSize(child, mainAxis) ?? (preferred is null ? 1 : 0);
        return new Wish(UiLayout.MinSize(child, mainAxis), preferred ?? 0, flexible);
    }

    private bool Controls(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;

    private readonly record struct Wish(float Min, float Preferred, float Flexible);
}
