/*
 * Loads the sprites through Art.Load, which caches by path, so another load of the same path gets
 * the same sprite. The fields are static, so they are filled together when the class is
 * initialised, not one by one as each is used. Particles puts several of them into its layers and
 * tints them through Colors.
 */
namespace Kestrin.Content;

/// <summary>White pictures for particles and bullets, to be tinted where they are used. Pointed ones point up.</summary>
public static class Shapes
{
    /// <summary>
    /// A load that throws here, or on a line below, would fail the whole class.
    /// </summary>
    public static readonly Sprite Glow = Art.Load("Effects/Glow");
    public static readonly Sprite Disc = Art.Load("Effects/Disc");
    public static readonly Sprite Ring = Art.Load("Effects/Ring");
    public static readonly Sprite Rays = Art.Load("Effects/Rays");
    public static readonly Sprite Spark = Art.Load("Effects/Spark");
    public static readonly Sprite Star = Art.Load("Effects/Star");
    public static readonly Sprite Streak = Art.Load("Effects/Streak");
    public static readonly Sprite Puff = Art.Load("Effects/Puff");
    public static readonly Sprite Burst = Art.Load("Effects/Burst");
    public static readonly Sprite Slash = Art.Load("Effects/Slash");
    public static readonly Sprite Bolt = Art.Load("Effects/Bolt");
    public static readonly Sprite Heart = Art.Load("Effects/Heart");
    public static readonly Sprite Note = Art.Load("Effects/Note");
    public static readonly Sprite Plus = Art.Load("Effects/Plus");
    public static readonly Sprite Arrow = Art.Load("Effects/Arrow");
    public static readonly Sprite Confetti = Art.Load("Effects/Confetti");
}
