namespace Kestrin.Engine;

/// <summary>
/// A cut-out of a rig, or without a sprite just a joint. Places are in the rig's own space at rest, in sprite units.
/// </summary>
/// <param name="Position">Where the middle of the sprite is.</param>
/// <param name="Parent">The part that carries it, listed earlier; it also fades and hides with that part.</param>
public sealed record RigPart(string Name, Sprite? Sprite = null, Vector2 Position = default, string? Parent = null)
{
    /// <summary>What it turns and scales about, if not its middle.</summary>
    public Vector2? Pivot { get; init; }

    /// <summary>If not the sprite's own.</summary>
    public Vector2? Size { get; init; }

    /// <summary>How the sprite is turned about its middle at rest, in degrees counter-clockwise.</summary>
    public float Angle { get; init; }

    public Color Color { get; init; } = Color.White;

    public BlendMode Blend { get; init; }

    /// <summary>Whether the colour of a world rig's material repaints it, so that one rig can come in many liveries.</summary>
    public bool TakesMaterialColor { get; init; }

    /// <summary>Unseen until a clip shows it.</summary>
    public bool IsHidden { get; init; }
}

/// <summary>What a skin changes about one part, written <c>("Lid", sprite)</c> or <c>("Lid", colour)</c>.</summary>
public readonly record struct SkinPart(string Part, Sprite? Sprite, Color? Color)
{
    public static implicit operator SkinPart((string Part, Sprite Sprite) change) => new(change.Part, change.Sprite, null);

    public static implicit operator SkinPart((string Part, Color Color) change) => new(change.Part, null, change.Color);
}

/// <summary>A named look of a rig.</summary>
public sealed record RigSkin(string Name, params SkinPart[] Parts);

/// <summary>A flat puppet: sprites on joints, listed back to front, with its skins and clips.</summary>
/// <example>
/// <code>
/// new Rig(new RigPart("Bowl", bowl), new RigPart("Lid", lid, new(0, 30), "Bowl") { Pivot = new(-60, 0) })
/// {
///     Skins = [new("N", ("Lid", grey)), new("R", ("Lid", blue))],
///     Clips = [Animate.Once("open", 0.3).On("Lid").TurnZ((0, 0), (0.3, 110, Ease.OutBack)).Event(0.1, "out")],
/// };
/// </code>
/// </example>
public sealed class Rig(params RigPart[] parts) : Asset
{
    public IReadOnlyList<RigPart> Parts => parts;

    public RigSkin[] Skins
    {
        get;
        init
        {
            foreach (var skin in value)
                RequireParts(skin.Name, skin.Parts.Select(change => change.Part));
            field = value;
        }
    } = [];

    /// <summary>They name their parts with <see cref="ClipBuilder.On"/>.</summary>
    public AnimationClip[] Clips
    {
        get;
        init
        {
            foreach (var clip in value)
                RequireParts(clip.Name, clip.Objects.Select(track => track.Target));
            field = value;
        }
    } = [];

    internal Skeleton Skeleton { get; } =
        new([.. parts.Select(part => new Bone(part.Name, new Vector3(part.Pivot ?? part.Position, 0), part.Parent))]);

    public AnimationClip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    private void RequireParts(string user, IEnumerable<string> names)
    {
        if (names.FirstOrDefault(name => Skeleton.IndexOf(name) < 0) is { } missing)
            throw new ArgumentException($"'{user}' names a part '{missing}' that the rig lacks.");
    }
}
