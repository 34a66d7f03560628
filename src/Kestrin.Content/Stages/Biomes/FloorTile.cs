namespace Kestrin.Content;

/// <summary>
/// Lays out one tile of endless ground: a repeating texture, roads that run on into the next tile, and scenery strewn
/// wherever there is room. The layout is the same in every run.
/// </summary>
internal sealed class FloorTile
{
    private const float Size = Biomes.TileSize;
    private const int TriesPerPiece = 60;

    private readonly SceneObject m_Root;
    private readonly Material m_Ground;
    private readonly Random m_Chance;

    // Battles begin where four tiles meet, so the corner is kept clear.
    private readonly List<(Vector2 Centre, float Radius)> m_Taken = [(new Vector2(Size / 2), 1.2f)];

    /// <param name="ground">The chapter's painted ground, which all of its stages share.</param>
    /// <param name="tint">What the stage's own ground takes of the painted one, so that no two stages of a chapter are one colour.
    /// Above 1, a channel is lighter than the paint.</param>
    /// <param name="seed">Another seed strews the same scenery differently. The floor's chance is its own, so that a battle's
    /// dice are the same whatever its floor.</param>
    /// <param name="paint">The painted ground that the stage lays instead of its chapter's, such as water for a pond.</param>
    public FloorTile(string name, Material ground, Color tint, int seed, Material? paint = null)
    {
        m_Chance = new Random(seed);
        m_Ground = ground;
        m_Root = Template.Create(name);

        // A copy that differs only in colour is still drawn with the others in one call, and shares the painted texture.
        var own = (paint ?? ground).Copy();
        own.Color = tint;
        m_Root.Add(new MeshRenderer { Mesh = new Mesh(Solids.Floor(Size, Size)), SharedMaterial = own });
    }

    /// <summary>
    /// A chapter's painted ground, from the texture of that name under <c>content/Art/Grounds</c>. The home screen knows the
    /// chapter by it, so each chapter makes one and its floors share it.
    /// </summary>
    public static Material Ground(string texture) =>
        new(Shader.Ground) { MainTexture = Texture.Tile(Art.Load($"Grounds/{texture}")), TileSize = 16 };

    /// <summary>Adds a piece as it is placed, and keeps later scenery a distance away.</summary>
    public FloorTile Place(SceneObject piece, float room)
    {
        m_Taken.Add((piece.Instantiate(m_Root.Transform).Transform.LocalPosition.XZ, room));
        return this;
    }

    /// <summary>Paints a road, and keeps later scenery off it.</summary>
    public FloorTile Road(Course course, float width, int layer, params Solid[] markings) =>
        Roads([course], width, layer, _ => markings);

    /// <summary>Paints several roads alike as one marking, which is drawn at once, and keeps later scenery off them all.</summary>
    public FloorTile Roads(Course[] courses, float width, int layer, Func<Course, Solid[]> markings)
    {
        Template.Place(Scenery.Decal(layer, [.. courses.SelectMany(markings)]), m_Root.Transform);
        foreach (var course in courses)
            m_Taken.AddRange(Enumerable.Range(0, 64).Select(step => (course(step / 64f), width / 2)));
        return this;
    }

    /// <summary>Paints markings across the whole tile, such as mown stripes, that scenery may still stand on.</summary>
    public FloorTile Lay(int layer, params Solid[] markings)
    {
        Template.Place(Scenery.Decal(layer, markings), m_Root.Transform);
        return this;
    }

    /// <summary>Strews up to so many copies, each on a free circle of ground and turned by up to <paramref name="turn"/>.</summary>
    public FloorTile Strew(SceneObject piece, int count, float room, float turn = 180)
    {
        foreach (var spot in Spots(count, room, m_Taken))
            Template.Place(piece.Put(spot.X, spot.Y, Between(-turn, turn), Between(0.88f, 1.12f)), m_Root.Transform);
        return this;
    }

    /// <summary>Strews copies that keep clear only of each other, such as stains under everything or snow above it.</summary>
    public FloorTile Wash(SceneObject piece, int count, float room)
    {
        foreach (var spot in Spots(count, room, taken: []))
            Template.Place(piece.Put(spot.X, spot.Y, Between(0, 360), Between(0.7f, 1.2f)), m_Root.Transform);
        return this;
    }

    public StageBackgroundTemplate Finish(SoundProfile music, Color sunlight)
    {
        m_Root.Part("Sun", new Light { Color = sunlight }).Transform.LocalEulerAngles = new Vector3(52, 38, 0);
        return m_Root.Add(new StageBackgroundTemplate { m_BGM = music, m_ホーム画面マテリアル = m_Ground, m_ホーム画面ライト色 = sunlight });
    }

    /// <summary>Measured across the tile's edges too, since its own copies lie beyond them.</summary>
    private static float SquaredGap(Vector2 a, Vector2 b)
    {
        var apart = Vector2.Abs(a - b);
        return Vector2.Min(apart, Vector2.Abs(new Vector2(Size) - apart)).LengthSquared();
    }

    private IEnumerable<Vector2> Spots(int count, float room, List<(Vector2 Centre, float Radius)> taken)
    {
        for (var tries = count * TriesPerPiece; tries > 0 && count > 0; tries--)
        {
            var spot = new Vector2(Between(-Size / 2, Size / 2), Between(-Size / 2, Size / 2));
            if (taken.Exists(other => SquaredGap(spot, other.Centre) < (room + other.Radius).Square()))
                continue;

            taken.Add((spot, room));
            count--;
            yield return spot;
        }
    }

    private float Between(float min, float max) => float.Lerp(min, max, m_Chance.NextSingle());
}
