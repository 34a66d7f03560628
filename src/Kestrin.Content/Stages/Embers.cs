namespace Kestrin.Content;

/// <summary>What the dragon's furnace spits over the foundry. They do no harm, so they are gold and not red.</summary>
internal static class Embers
{
    private const float Height = 14;
    private const float FallSeconds = 0.7f;

    private static readonly Color s_Glow = Color.Hex("#FFA53C");

    public static SceneObject Falling { get; } = Effects.Once("Ember",
        new ParticleLayer
        {
            Sprite = Shapes.Streak, Burst = 1, Lifetime = FallSeconds, Size = 0.45f, Streak = 0.05f, Colors = [s_Glow, Paints.Gold],
            Offset = Vector3.Up * Height, Gravity = 2 * Height / (FallSeconds * FallSeconds),
        },
        Particles.Glow(s_Glow, 3) with { Delay = FallSeconds, Lifetime = 0.7f, Facing = Facing.Ground },
        Particles.Sparks(s_Glow, 6, 8) with { Delay = FallSeconds, Shape = EmitShape.Fountain, Spread = 70 });
}
