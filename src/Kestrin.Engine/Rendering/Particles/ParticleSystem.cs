namespace Kestrin.Engine;

/// <summary>
/// Plays a <see cref="ParticleEffect"/>. It keeps only a clock: each particle's place follows from its number and its age, so
/// an effect costs next to nothing to create, and nothing while no camera sees it.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private static readonly PerRun<uint> s_Plays = new();

    private PathHistory? m_Path;
    private uint m_Seed;
    private float m_StoppedAt;

    public required ParticleEffect Effect { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Whether it plays on while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Whether its scene object goes with the last particle.</summary>
    public bool DestroysWhenDone { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the effect.</summary>
    public float Age { get; private set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (IsPlaying, Age, m_StoppedAt, m_Seed, m_Path) = (true, 0, float.PositiveInfinity, ++s_Plays.Value, null);

    /// <summary>No more particles appear; those in flight live out their time.</summary>
    public void StopEmitting() => m_StoppedAt = Math.Min(m_StoppedAt, Age);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Play();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying) return;
        Age += (UsesRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * SimulationSpeed;
        if (Effect.LeavesParticlesBehind) (m_Path ??= new(Effect.LongestLife)).Record(Age, Transform.LocalToWorld.Translation);

        IsPlaying = Age < Math.Min(Effect.Length, m_StoppedAt + Effect.LongestLife);
        if (!IsPlaying && DestroysWhenDone) SceneObject.Destroy();
    }

    protected internal override void Draw(SceneView view)
    {
        if (!IsPlaying) return;
        ref readonly var world = ref Transform.LocalToWorld;
        var scale = LargestScale(world);
        var wake = m_Path is null ? 0 : Vector3.Distance(world.Translation, m_Path.PositionAt(Age - Effect.LongestLife));
        if (!view.Sees(world.Translation, Effect.Reach * scale + wake)) return;

        var seed = m_Seed * 0x9E3779B9;
        foreach (var layer in Effect.Layers)
        {
            var painter =
                new ParticlePainter(view, layer, in world, scale, QuadTint, SortingOrder, SharedMaterial ?? Material.Default);
            DrawLayer(painter, layer, seed += 0x632BE5AB);
        }
    }

    private void DrawLayer(in ParticlePainter painter, ParticleLayer layer, uint seed)
    {
        var oldest = Math.Max(0, Age - layer.Delay - layer.Lifetime.Max);
        var newest = Math.Min(Age, m_StoppedAt) - layer.Delay;
        var lastCycle = Effect.Loops ? newest : Math.Min(newest, 0);
        for (var cycle = (int)MathF.Ceiling(oldest / Effect.Duration); cycle * Effect.Duration <= lastCycle; cycle++)
        {
            for (var i = 0; i < layer.Burst; i++)
                DrawParticle(painter, layer, cycle * Effect.Duration, seed + (uint)(cycle * layer.Burst + i));
        }

        if (layer.Rate <= 0) return;
        var last = (Effect.Loops ? newest : Math.Min(newest, Effect.Duration)) * layer.Rate;
        for (var i = (int)MathF.Ceiling(oldest * layer.Rate); i < last; i++)
            DrawParticle(painter, layer, i / layer.Rate, seed - 1 - (uint)i);
    }

    private void DrawParticle(in ParticlePainter painter, ParticleLayer layer, float sinceDelay, uint number)
    {
        var born = layer.Delay + sinceDelay;
        var origin = layer.LeftBehind && m_Path != null ? m_Path.PositionAt(born) : Transform.LocalToWorld.Translation;
        painter.Draw(origin, Age - born, number);
    }
}
