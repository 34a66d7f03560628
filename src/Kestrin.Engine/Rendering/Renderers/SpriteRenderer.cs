namespace Kestrin.Engine;

/// <summary>Shows a sprite in the world. Thousands are drawn in one call.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Facing Facing { get; set; }
    public BlendMode Blend { get; set; }

    /// <summary>In local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies at the object's position, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override void Draw(SceneView view)
    {
        ref readonly var world = ref Transform.LocalToWorld;
        var (origin, scale) = (world.Translation, LargestScale(world));
        if (Sprite is not { } sprite || !view.Sees(origin, Size.Length() * scale)) return;
        if (ShadowRadius > 0) view.AddShadow(origin, ShadowRadius * scale);

        var (right, up) = Facing switch
        {
            Facing.Billboard => (view.Right * world.X.Length(), view.Up * world.Y.Length()),
            Facing.Upright => (world.X.AsVector3(), world.Y.AsVector3()),
            _ => (world.X.AsVector3(), world.Z.AsVector3()),
        };
        (right, up) = (right * (Size.X / 2), up * (Size.Y / 2));
        var center = origin + right * (1 - 2 * Pivot.X) + up * (1 - 2 * Pivot.Y);
        if (Facing == Facing.Billboard) center = view.ClearOfGround(center, up.Length());

        var image = view.Rasterise(sprite, origin, 2 * right.Length(), fullDetail: Facing == Facing.Upright);
        var rank = new QuadRank(SortingOrder, Facing.IsOnGround ? 0 : view.DistanceTo(origin));
        view.AddQuad(Facing, image, center, right, up, QuadTint, Blend, rank);
    }
}
