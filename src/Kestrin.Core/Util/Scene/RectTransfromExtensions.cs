namespace Kestrin;

/// <summary>Reaches, measures and lays out UI rectangles.</summary>
public static class RectTransfromExtensions
{
    /// <summary>The UI rectangle of a widget or transform. Outside the UI there is none, and this is null.</summary>
    public static UiTransform UiRect(this Component behaviour) => (behaviour.Transform as UiTransform)!;

    /// <summary>The rectangle as seen from its parent's bottom left, ignoring scale. The parent must be a UI rectangle.</summary>
    public static Rect anchoredRect(this UiTransform uiRect)
    {
        var parent = uiRect.Parent as UiTransform ?? throw new InvalidOperationException($"{uiRect} is not inside a UI rectangle.");
        var anchor = parent.Rect.Size * (uiRect.AnchorMin + uiRect.AnchorMax) / 2f;
        return new Rect(anchor + uiRect.AnchoredPosition - uiRect.Pivot * uiRect.Rect.Size, uiRect.Rect.Size);
    }

    /// <summary>Moves the pivot while the rectangle stays where it is.</summary>
    public static void SetPivotOnly(this UiTransform uiRect, Vector2 pivot)
    {
        var target = uiRect.LocalPosition + ((pivot - uiRect.Pivot) * uiRect.Rect.Size * uiRect.LocalScale.XY).To2DVector3();
        uiRect.Pivot = pivot;
        uiRect.LocalPosition = target;
    }

    /// <summary>Settles the layout now, for code that must read sizes before the frame ends.</summary>
    public static void Relayout(this UiTransform uiRect)
    {
        foreach (var controller in uiRect.GetComponentsInChildren<ILayoutController>())
        {
            controller.SetLayoutVertical();
            controller.SetLayoutHorizontal();
        }

        Canvas.UpdateAll();
        UiLayout.Rebuild(uiRect);
    }
}
