namespace Kestrin.Engine;

/// <summary>Shows a rig in its object's x-y plane.</summary>
public sealed class WorldRig : Renderer, IRigView, IAnimated
{
    public required Rig Rig { get; set; }

    public string? StartSkin { get; set; }

    /// <summary>It loops if its clip does.</summary>
    public string? StartAnimation { get; set; }

    /// <summary>Local units per sprite unit.</summary>
    public float UnitSize { get; set; } = 0.01f;

    public RigPlayer Player => field ??= new RigPlayer(Rig, StartSkin, StartAnimation);

    void IAnimated.Animate() => Player.Advance(Time.DeltaTime);

    protected internal override void Draw(SceneView view)
    {
        var toWorld = Matrix4x4.CreateScale(UnitSize) * Transform.LocalToWorld;
        var rank = new QuadRank(SortingOrder, view.DistanceTo(toWorld.Translation));
        foreach (var (part, placement, color) in Player.Parts)
        {
            if (part.Sprite is not { } sprite || color.A <= 0)
                continue;

            var placed = new Matrix4x4(placement) * toWorld;
            var size = part.Size ?? sprite.Size;
            var (centre, right, up) = (placed.Translation, placed.X.AsVector3() * size.X / 2, placed.Y.AsVector3() * size.Y / 2);
            if (!view.Sees(centre, right.Length() + up.Length()))
                continue;

            // Rasterised at its size at rest, or every frame of a squash would need a picture of its own.
            var image = view.Rasterise(sprite, centre, size.X * LargestScale(toWorld), fullDetail: true);
            var tint = part.TakesMaterialColor ? QuadTint : Tint;
            view.InAir.Add(image, centre, right, up, DrawVertex.Pack(color * tint, part.Blend), rank);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AnimationSystem.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AnimationSystem.Remove(this);
    }
}
