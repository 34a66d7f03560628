/*
 * Makes the templates that toys' attacks shoot or throw, one shared instance of each. Shot and
 * Lobbed both start from Pictured, which makes the object and its sprite, and then add the
 * behaviour that does the harm. Each name is also the picture's file name under Threats, so
 * renaming a property means renaming its art.
 */
namespace Kestrin.Content;

/// <summary>What toys shoot and throw. Each looks a little bigger than it is, so that a near miss is a miss.</summary>
internal static class Missiles
{
    /// <summary>
    /// Must stay above the properties: static initialisers run from top to bottom, and Shot reads
    /// this one, so the bullets would otherwise get null.
    /// </summary>
    private static readonly EffectAndSound s_Fizzle = Effects.Once("Fizzle", Particles.Flash(Paints.Magenta, 0.9f))
        .With(sound: null);

    public static DamageSourceBullet Pellet { get; } = Shot(nameof(Pellet), 0.95f);
    public static DamageSourceBullet Note { get; } = Shot(nameof(Note), 1.25f);
    public static DamageSourceBullet Bubble { get; } = Shot(nameof(Bubble), 1.5f);
    public static DamageSourceBullet Star { get; } = Shot(nameof(Star), 1.2f);
    public static DamageSourceBullet Ball { get; } = Shot(nameof(Ball), 1.35f);
    public static DamageSourceBullet Cymbal { get; } = Shot(nameof(Cymbal), 1.7f, Facing.Flat);
    public static DamageSourceBullet Flame { get; } = Shot(nameof(Flame), 1.8f, Facing.Flat);
    public static DamageSourceBullet Ray { get; } = Shot(nameof(Ray), 1.6f, Facing.Flat);

    public static DamageSourceThrow Shell { get; } = Lobbed(nameof(Shell), 1, blast: 1.3f);
    public static DamageSourceThrow Snowball { get; } = Lobbed(nameof(Snowball), 1, blast: 1);
    public static DamageSourceThrow Coal { get; } = Lobbed(nameof(Coal), 1.1f, blast: 1.5f);
    public static DamageSourceThrow Nut { get; } = Lobbed(nameof(Nut), 1.3f, blast: 1.7f);
    public static DamageSourceThrow Present { get; } = Lobbed(nameof(Present), 1.4f, blast: 1.6f);
    public static DamageSourceThrow Banana { get; } = Lobbed(nameof(Banana), 1.6f, blast: 1.4f, AilmentType.BlownHeadUp);

    /// <summary>
    /// The radius that harms is 0.17 of the picture's size: a Pellet of 0.95 hits within about
    /// 0.16, roughly a third of the way from its centre to its edge.
    /// </summary>
    private static DamageSourceBullet Shot(string name, float size, Facing facing = Facing.Billboard) =>
        Pictured(name, size, facing).Add(new DamageSourceBullet { m_Radius = size * 0.17f, m_消失時のエフェクト = s_Fizzle });

    /// <summary>
    /// Here the radius is that of the blast and does not depend on the picture's size.
    /// EnemyAttacks.Lob reads it again to size the explosion.
    /// </summary>
    private static DamageSourceThrow Lobbed(string name, float size, float blast, AilmentType ailment = AilmentType.None) =>
        Pictured(name, size, Facing.Billboard).Add(new DamageSourceThrow
        {
            m_Radius = blast, m_着弾時に消す = true, m_追加状態異常 = ailment, m_追加状態異常_設定 = EnemyAttacks.DurationOf(ailment),
        });

    private static SceneObject Pictured(string name, float size, Facing facing) => Template.Create(name)
        .Add(new SpriteRenderer
        {
            Sprite = Sprite.Load($"Threats/{name}"), Size = new(size), Facing = facing, ShadowRadius = size * 0.3f,

            // Over the hero's own effects, which must never hide a threat.
            SortingOrder = 20,
        })
        .SceneObject;
}
