namespace Kestrin.Home;

/// <summary>A physical capsule in the colour of its prize's rarity.</summary>
public sealed class GachaBall : Component
{
    public required WorldRig m_Animation;
    public required CircleCollider m_Collider;
    public required RigidBody m_Body;

    /// <summary>The collider's radius at full size.</summary>
    public float m_InitialRadius;

    public RigidBody Body => m_Body;

    public WorldRig Animation => m_Animation;

    public float InitialRaduis => m_InitialRadius;

    public void Set(ItemRuntime item, float radiusRatio)
    {
        m_Animation.SetSkin(item.Rarity.ToString());
        m_Collider.Radius = m_InitialRadius * radiusRatio;
    }

    /// <summary>Makes a copy of this template, turned at random.</summary>
    public GachaBall Spawn(Vector3 position, Transform parent, SceneObjectLayer layer, int sortingOrder)
    {
        var ball = this.Instantiate(position, Quaternion.Euler(0, 0, Rng.Range(0f, 360f)), parent);
        ball.SceneObject.SetLayerRecursive((int)layer);
        ball.m_Animation.SortingOrder = sortingOrder;
        return ball;
    }

    /// <param name="angles">In degrees, counter-clockwise from straight up.</param>
    /// <param name="powers">The force per unit of mass.</param>
    public void Kick(Range angles, Range powers)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angles.Random() + 90));
        m_Body.AddForce(new Vector2(cos, sin) * powers.Random() * m_Body.Mass);
    }

    public void KeepInside(Circle tank)
    {
        var offset = m_Body.Position - tank.Center;
        if (offset.LengthSquared() <= tank.Radius * tank.Radius)
            return;

        var outward = offset.Normalized;
        m_Body.Position = tank.Center + outward * tank.Radius;

        // Otherwise a ball at rest on the glass would gather falling speed for ever.
        m_Body.Velocity -= outward * MathF.Max(0, Vector2.Dot(m_Body.Velocity, outward));
    }
}
