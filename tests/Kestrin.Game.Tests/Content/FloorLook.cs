using System.Runtime.InteropServices;

namespace Kestrin.Game.Tests;

/// <summary>
/// What a floor tile shows from above, sampled once a unit: its painted ground in the stage's tint, under the markings laid on
/// it, in the stage's sunlight. Standing scenery is left out: it is the ground and its colours that make a place at a glance.
/// </summary>
internal sealed class FloorLook
{
    /// <summary>Channels are cut into so many steps for the palette, coarse enough that a slight shade is the same colour.</summary>
    private const int Steps = 8;

    private readonly int m_Size;
    private readonly Color[] m_Cells;

    private FloorLook(StageBackgroundTemplate floor)
    {
        m_Size = (int)Content.Biomes.TileSize;
        m_Cells = new Color[m_Size * m_Size];
        var renderers = floor.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ToArray();
        var ground = renderers.First(renderer => renderer.SceneObject == floor.SceneObject);
        Paint(ground.SharedMaterial!);
        var markings = renderers.Where(renderer => renderer != ground && renderer.SharedMaterial?.Shader == Shader.Ground);
        foreach (var marking in markings.OrderBy(renderer => renderer.SortingOrder))
            Lay(marking);

        var sun = floor.GetComponentsInChildren<Light>(includeInactive: true).Single().Color;
        for (var i = 0; i < m_Cells.Length; i++)
            m_Cells[i] = m_Cells[i] * sun;
    }

    /// <summary>The colour of the whole floor, as it reads from afar.</summary>
    public Color Mean { get; private set; }

    /// <summary>The share of the floor in each colour, cut coarse.</summary>
    public Dictionary<int, float> Palette { get; } = [];

    public static FloorLook Of(StageBackgroundTemplate floor)
    {
        var look = new FloorLook(floor);
        var sum = Vector4.Zero;
        foreach (var cell in look.m_Cells)
        {
            sum += cell.ToVector4();
            var key = Step(cell.R) + Steps * (Step(cell.G) + Steps * Step(cell.B));
            look.Palette[key] = look.Palette.GetValueOrDefault(key) + 1f / look.m_Cells.Length;
        }
        look.Mean = new Color(sum / look.m_Cells.Length);
        return look;

        static int Step(float channel) => Math.Clamp((int)(channel * Steps), 0, Steps - 1);
    }

    /// <summary>How far apart two colours are, from 0 for the same to about 1.7 for black and white.</summary>
    public static float Distance(Color a, Color b)
    {
        var apart = a - b;
        return MathF.Sqrt(apart.R * apart.R + apart.G * apart.G + apart.B * apart.B);
    }

    /// <summary>The colour of a figure as seen from above: what faces up of its paint, by area.</summary>
    public static Color Seen(SceneObject figure)
    {
        var (sum, area) = (Vector4.Zero, 0f);
        foreach (var renderer in figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            var vertices = renderer.Mesh!.Vertices;
            var indices = renderer.Mesh.Indices;
            var tint = (renderer.SharedMaterial?.Color ?? Color.White) * renderer.Tint;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                var up = MathF.Abs(facing.Y) / 2;
                if ((a.Normal + b.Normal + c.Normal).Y <= 0)
                    continue;
                var paint = (Unpack(a.Color).ToVector4() + Unpack(b.Color).ToVector4() + Unpack(c.Color).ToVector4()) / 3;
                sum += (new Color(paint) * tint).ToVector4() * up;
                area += up;
            }
        }
        return new Color(sum / area);
    }

    /// <summary>The share of the floor that two looks paint alike, from 0 to 1.</summary>
    public static float Overlap(FloorLook a, FloorLook b) =>
        a.Palette.Sum(share => MathF.Min(share.Value, b.Palette.GetValueOrDefault(share.Key)));

    private void Paint(Material ground)
    {
        var texture = ground.MainTexture!;
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels);
        for (var i = 0; i < m_Cells.Length; i++)
        {
            // As the ground's shader lays the texture: one repeat every so many world units.
            var (x, z) = (i % m_Size + 0.5f - m_Size / 2f, i / m_Size + 0.5f - m_Size / 2f);
            var (u, v) = (Fraction(x / ground.TileSize + 0.5f), Fraction(-z / ground.TileSize + 0.5f));
            var texel = Unpack(pixels[(int)(v * texture.Height) * texture.Width + (int)(u * texture.Width)]);
            m_Cells[i] = texel * ground.Color;
        }

        static float Fraction(float value) => value - MathF.Floor(value);
    }

    /// <summary>Covers each cell whose middle a triangle of the marking holds, by the triangle's paint and alpha.</summary>
    private void Lay(MeshRenderer marking)
    {
        var vertices = marking.Mesh!.Vertices;
        var indices = marking.Mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corners = new Vector2[3];
            var paint = Vector4.Zero;
            for (var k = 0; k < 3; k++)
            {
                var vertex = vertices[indices[i + k]];
                corners[k] = marking.Transform.TransformPoint(vertex.Position).XZ;
                paint += Unpack(vertex.Color).ToVector4() / 3;
            }
            if (paint.W > 0.01f)
                Cover(corners, new Color(paint));
        }
    }

    private void Cover(Vector2[] corners, Color paint)
    {
        var (min, max) = (Vector2.Min(corners[0], Vector2.Min(corners[1], corners[2])),
            Vector2.Max(corners[0], Vector2.Max(corners[1], corners[2])));
        for (var z = (int)MathF.Floor(min.Y - 0.5f); z <= (int)MathF.Ceiling(max.Y - 0.5f); z++)
        {
            for (var x = (int)MathF.Floor(min.X - 0.5f); x <= (int)MathF.Ceiling(max.X - 0.5f); x++)
            {
                if (!Holds(corners, new Vector2(x + 0.5f, z + 0.5f)))
                    continue;

                // What sticks out over an edge lies on the next tile, which is this one again.
                var cell = Wrap(x + m_Size / 2) + m_Size * Wrap(z + m_Size / 2);
                m_Cells[cell] = Color.Lerp(m_Cells[cell], paint with { A = 1 }, paint.A);
            }
        }

        int Wrap(int index) => (index % m_Size + m_Size) % m_Size;
    }

    private static bool Holds(Vector2[] corners, Vector2 point)
    {
        var (a, b, c) = (Side(corners[0], corners[1]), Side(corners[1], corners[2]), Side(corners[2], corners[0]));
        return (a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0);

        float Side(Vector2 from, Vector2 to) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }

    /// <summary>Premultiplied bytes, red lowest, to straight colour.</summary>
    private static Color Unpack(uint premultiplied)
    {
        var alpha = (premultiplied >> 24) / 255f;
        return alpha == 0 ? Color.Clear : new Color(Channel(0), Channel(8), Channel(16), alpha);

        float Channel(int shift) => (premultiplied >> shift & 0xFF) / 255f / alpha;
    }
}
