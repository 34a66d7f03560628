namespace Kestrin.Content;

/// <summary>
/// The pieces that a floor tile is strewn with. Nothing bumps into them, so they stay low, unoutlined and close to the
/// ground's own colours. Copies share their mesh and are drawn together.
/// </summary>
internal static class Scenery
{
    private static readonly Material s_Matt = new() { RimColor = Color.White.WithAlpha(0.12f) };

    /// <summary>
    /// Markings on the ground. Within one, later solids cover earlier ones; among several, higher layers cover lower.
    /// </summary>
    public static SceneObject Decal(int layer, params Solid[] markings) => Template.Create("Decal")
        .Add(new MeshRenderer { Mesh = new Mesh(markings), SharedMaterial = Markings.Material, SortingOrder = layer }).SceneObject;

    /// <summary>Something standing on the ground, over a shadow of the given radius.</summary>
    public static SceneObject Prop(float shadow, params Solid[] parts) => Template.Create("Prop")
        .Add(new MeshRenderer { Mesh = new Mesh(Solid.Group(parts).Gloss(0.08f)), SharedMaterial = s_Matt, ShadowRadius = shadow })
        .SceneObject;

    /// <summary>Pieces that belong together, to be strewn as one.</summary>
    public static SceneObject Cluster(params SceneObject[] pieces)
    {
        var cluster = Template.Create("Cluster");
        foreach (var piece in pieces)
            piece.Instantiate(cluster.Transform);
        return cluster;
    }

    /// <summary>A copy of the piece, moved over the ground, turned and scaled.</summary>
    public static SceneObject Put(this SceneObject piece, float x, float z, float turn = 0, float scale = 1)
    {
        var copy = Template.Copy(piece);
        copy.Transform.LocalPosition = new Vector3(x, 0, z);
        copy.Transform.LocalEulerAngles = new Vector3(0, turn, 0);
        copy.Transform.LocalScale = new Vector3(scale);
        return copy;
    }

    /// <summary>Specks that drift about in the air, such as petals, snow or embers.</summary>
    public static SceneObject Drifting(Sprite sprite, float rate, float size, float fall, params Color[] colors) =>
        Effects.Looping("Drift", new ParticleLayer
        {
            Sprite = sprite, Rate = rate, Lifetime = (2.5f, 4), Shape = EmitShape.Ring, Radius = (1, 7), Speed = (0.2f, 0.6f),
            Offset = Vector3.Up * (fall > 0 ? 4 : 0.3f), Gravity = fall, Size = (0.6f * size, size), Spin = (-90, 90), Colors = colors,
            ColorOverLife = Particles.FadeInAndOut,
        });
}
