/*
 * Turns a particle's number and age into a mesh instance or a sprite quad, with no state kept from
 * frame to frame. ParticleSystem builds one painter per layer, holding what its particles share,
 * then calls Draw for each particle. Draw takes lifetime, direction, speed and looks from one
 * Chance in a fixed order, so moving or adding a draw changes the particles. PositionAt gives the
 * place straight from the age, and DrawSprite lays the quad out in the plane that the layer's
 * facing asks for.
 */
namespace Kestrin.Engine;

/// <summary>Works out where the particles of one layer are, and adds them to a view.</summary>
internal readonly ref struct ParticlePainter
{
    /// <summary>
    /// Counts arcs from the launch on, so after its first landing a particle leaves the ground at
    /// most twice more.
    /// </summary>
    private const int MostBounces = 3;

    private readonly SceneView m_View;
    private readonly ParticleLayer m_Layer;
    private readonly ref readonly Matrix4x4 m_World;
    private readonly float m_Scale;
    private readonly Color m_Tint;
    private readonly Material m_Material;
    private readonly QuadRank m_Rank;
    private readonly TextureRegion m_Image;

    public ParticlePainter(
        SceneView view, ParticleLayer layer, ref readonly Matrix4x4 world, float scale, Color tint, int order, Material material)
    {
        m_World = ref world;
        (m_View, m_Layer, m_Scale, m_Tint, m_Material) = (view, layer, scale, tint, material);
        // Taken from the emitter, so all particles of the layer share one rank.
        m_Rank = new QuadRank(order, layer.Facing.IsOnGround ? 0 : view.DistanceTo(world.Translation));
        // Rasterised once for the largest starting size, as one image serves the whole layer.
        if (layer.Sprite is { } sprite) m_Image = view.Rasterise(sprite, world.Translation, layer.Size.Max * scale);
    }

    /// <param name="number">Decides everything about the particle that is left to chance.</param>
    public void Draw(Vector3 origin, float age, uint number)
    {
        var layer = m_Layer;
        var chance = new Chance(number);
        var life = age / layer.Lifetime.At(chance.Next());
        // The negated pattern also turns away NaN, which 0 / 0 gives for a newborn particle
        // without a lifetime.
        if (life is not (>= 0 and < 1)) return;

        // The matrix brings the emitter's scale into direction, and so into radius and speed; only
        // size and gravity need m_Scale.
        var direction = Vector3.TransformNormal(Direction(ref chance), m_World);
        var start = origin + Vector3.TransformNormal(layer.Offset, m_World) + direction * layer.Radius.At(chance.Next());
        var launch = direction * layer.Speed.At(chance.Next());
        var position = PositionAt(start, launch, age);
        var size = layer.Size.At(chance.Next()) * (layer.SizeOverLife?.Evaluate(life) ?? 1) * m_Scale;
        var angle = (layer.Rotation.At(chance.Next()) + layer.Spin.At(chance.Next()) * age) * Scalar.DegToRad;
        // Next stays below 1, so the index stays below Length; the array needs at least one color.
        var color = layer.Colors[(int)(chance.Next() * layer.Colors.Length)] * m_Tint;
        if (layer.ColorOverLife is { } fade) color *= fade.Evaluate(life);

        if (layer.Mesh is { } mesh)
        {
            var place = Matrix4x4.CreateFromAxisAngle(Cap(ref chance, 180), angle) * Matrix4x4.CreateScale(size);
            place.Translation = position;
            m_View.Meshes.Add(mesh, m_Material, place, color);
        }
        else if (layer.Sprite is { } sprite)
        {
            var streak = layer.Streak > 0 ? PositionAt(start, launch, age + layer.Streak) - position : default;
            DrawSprite(position, new Vector2(1, sprite.Size.Y / sprite.Size.X) * (size / 2), angle, streak, color);
        }
    }

    /// <summary>A direction within an angle of straight up.</summary>
    private static Vector3 Cap(ref Chance chance, float spread) =>
        Around(chance.Next(), 1 - chance.Next() * (1 - MathF.Cos(spread * Scalar.DegToRad)));

    private static Vector3 Around(float turns, float height)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        var width = MathF.Sqrt(Math.Max(0, 1 - height * height));
        return new Vector3(cos * width, height, sin * width);
    }

    private Vector3 Direction(ref Chance chance)
    {
        if (m_Layer.Shape == EmitShape.Ring) return Around(chance.Next(), 0);
        var upwards = Cap(ref chance, m_Layer.Shape == EmitShape.Sphere ? 180 : m_Layer.Spread);
        // Swapping Y and Z tips the cone from the up axis onto the forward axis.
        return m_Layer.Shape == EmitShape.Jet ? new Vector3(upwards.X, upwards.Z, upwards.Y) : upwards;
    }

    private Vector3 PositionAt(Vector3 start, Vector3 launch, float age)
    {
        var (drag, gravity) = (m_Layer.Drag, m_Layer.Gravity * m_Scale);
        // Speed decaying exponentially covers at most launch / drag: at speed 6 and drag 2, never
        // more than 3.
        var position = start + launch * (drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age);
        // Bouncing replaces only the height, leaves drag out of it and takes world height 0 as the
        // ground. It divides by gravity, which must therefore be above 0.
        return position.WithY(m_Layer.Bounce is { } bounce && gravity > 0
            ? BouncingHeight(Math.Max(0, start.Y), launch.Y, gravity, bounce, age)
            : position.Y - gravity * age * age / 2);
    }

    private static float BouncingHeight(float height, float rise, float gravity, float bounce, float age)
    {
        for (var i = 0; i < MostBounces; i++)
        {
            // From height 5 at rest, with gravity 10 and bounce 0.5, impact is 10 after 1 second;
            // the next arc rises at 5 and lasts 1 second too.
            var impact = MathF.Sqrt(rise * rise + 2 * gravity * height);
            var flight = (rise + impact) / gravity;
            if (age < flight) return height + rise * age - gravity * age * age / 2;
            (height, rise, age) = (0, impact * bounce, age - flight);
        }
        return 0;
    }

    private void DrawSprite(Vector3 position, Vector2 half, float angle, Vector3 streak, Color color)
    {
        var (across, along) = m_Layer.Facing switch
        {
            Facing.Billboard => (m_View.Right, m_View.Up),
            Facing.Upright => (m_World.X.AsVector3().Normalized, m_World.Y.AsVector3().Normalized),
            _ => (m_World.X.AsVector3().Normalized, m_World.Z.AsVector3().Normalized),
        };
        var seen = new Vector2(Vector3.Dot(streak, across), Vector3.Dot(streak, along));
        // Chosen so that up follows the streak: seen (3, 4) gives sin -0.6 and cos 0.8, hence 0.6
        // across + 0.8 along. A streak pointing straight out of the plane has no direction in it,
        // so the angle decides.
        var (sin, cos) = seen.Length() is var length and > 1e-5f ? (-seen.X / length, seen.Y / length) : MathF.SinCos(angle);
        half.Y += seen.Length() / 2;

        // Needs the half diagonal after the streak has lengthened it.
        if (m_Layer.Facing == Facing.Billboard) position = m_View.ClearOfGround(position, half.Length());
        var (right, up) = ((across * cos + along * sin) * half.X, (along * cos - across * sin) * half.Y);
        m_View.AddQuad(m_Layer.Facing, m_Image, position, right, up, color, m_Layer.Blend, m_Rank);
    }

    /// <summary>The same numbers for the same particle in every frame, without touching the game's own generator.</summary>
    private struct Chance(uint number)
    {
        private uint m_State = number * 0x2C1B3C6D;

        /// <summary>From 0 up to, but never reaching, 1.</summary>
        public float Next()
        {
            var bits = m_State += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            // A float holds 24 bits exactly; dividing all 32 could round up to 1.
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}
