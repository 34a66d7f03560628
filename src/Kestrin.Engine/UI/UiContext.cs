namespace Kestrin.Engine;

/// <summary>What an interface object inherits from those above it. Drawing and hit tests share it, so they always agree.</summary>
internal readonly record struct UiContext(Matrix3x2 ToScreen, float Alpha, Rect? Clip, bool Interactable, bool BlocksRaycasts)
{
    private static UiContext Root => new(Matrix3x2.Identity, 1, null, true, true);

    public static UiContext Of(Transform transform) => Around(transform).Enter(transform);

    /// <summary>The context that an object finds itself in, before its own settings apply.</summary>
    public static UiContext Around(Transform transform) => transform.Parent is { } parent ? Of(parent) : Root;

    /// <summary>A context whose matrix leads into another object's space instead of onto the screen.</summary>
    public static UiContext Between(Transform from, Transform to)
    {
        // Stopping at the nearest common ancestor keeps this right while a dialog above both is scaled to nothing.
        var ancestor = to;
        while (ancestor is not null && !from.IsWithin(ancestor))
            ancestor = ancestor.Parent;

        var down = Matrix3x2.Invert(UpTo(ancestor, to), out var inverse) ? inverse : Matrix3x2.Identity;
        return Root with { ToScreen = UpTo(ancestor, from) * down };
    }

    public UiContext Enter(Transform transform)
    {
        if (transform is UiTransform { OwnCanvas.InWorld: true })
            return Root.Apply((UiTransform)transform, Matrix3x2.CreateTranslation(OnScreen(transform.Position)));

        var toScreen = Flatten(transform) * ToScreen;
        return transform is UiTransform rectangle ? Apply(rectangle, toScreen) : this with { ToScreen = toScreen };
    }

    /// <summary>The upright box on the screen around a local rectangle.</summary>
    public Rect BoundsOf(Rect rect)
    {
        var across = Vector2.Abs(Vector2.TransformNormal(new Vector2(rect.Width, 0), ToScreen));
        var up = Vector2.Abs(Vector2.TransformNormal(new Vector2(0, rect.Height), ToScreen));
        return Rect.FromCenter(Vector2.Transform(rect.Center, ToScreen), across + up);
    }

    /// <summary>Fails when the object is scaled flat, which leaves a screen point no single place on it.</summary>
    public bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(ToScreen, out var toLocal);
        local = invertible ? Vector2.Transform(screenPoint, toLocal) : default;
        return invertible;
    }

    private UiContext Apply(UiTransform transform, in Matrix3x2 toScreen)
    {
        var context = transform.Group is { } group
            ? new UiContext(
                toScreen, Alpha * group.Alpha, Clip, Interactable && group.Interactable, BlocksRaycasts && group.BlocksRaycasts)
            : this with { ToScreen = toScreen };
        if (!transform.ClipsChildren)
            return context;

        var bounds = context.BoundsOf(transform.Rect);
        return context with { Clip = Clip?.Intersect(bounds) ?? bounds };
    }

    private static Matrix3x2 UpTo(Transform? ancestor, Transform? transform) =>
        transform == ancestor ? Matrix3x2.Identity : Flatten(transform!) * UpTo(ancestor, transform!.Parent);

    private static Vector2 OnScreen(Vector3 position) => (Camera.Main?.WorldToScreenPoint(position) ?? position).AsVector2();

    /// <summary>An object's place in its parent as seen from the front: a turn about x or y only foreshortens it.</summary>
    private static Matrix3x2 Flatten(Transform transform)
    {
        var (position, rotation, scale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);

        var right = Vector3.Transform(Vector3.UnitX * scale.X, rotation);
        var up = Vector3.Transform(Vector3.UnitY * scale.Y, rotation);
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }
}
