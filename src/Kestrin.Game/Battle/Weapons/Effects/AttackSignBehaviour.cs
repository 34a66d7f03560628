namespace Kestrin.Battle;

/// <summary>The warning marker where a thrown weapon or a jumping enemy will land.</summary>
public sealed class AttackSignBehaviour : Component
{
    private const float SecondsAfterImpact = 2f;

    /// <summary>The seconds to impact that the particles are made for.</summary>
    public float m_OriginalImpactTime = 1f;

    /// <summary>The diameter that the marker is made for.</summary>
    public float m_OriginalSize = 1f;

    public ParticleSystem[] m_Particles = [];

    /// <summary>Fits the marker to an impact of this diameter, that many seconds from now.</summary>
    public void Set(float totalTime, float size)
    {
        Transform.LocalScale = new Vector3(size / m_OriginalSize);
        foreach (var particles in m_Particles)
            particles.SimulationSpeed = m_OriginalImpactTime / totalTime;
    }

    /// <summary>Places a copy of this template that removes itself.</summary>
    internal void Announce(Vector3 position, float totalTime, float radius)
    {
        var sign = this.Instantiate(position, Quaternion.Identity);
        sign.Set(totalTime, radius * 2f);
        sign.SceneObject.Destroy(totalTime + SecondsAfterImpact);
    }
}
