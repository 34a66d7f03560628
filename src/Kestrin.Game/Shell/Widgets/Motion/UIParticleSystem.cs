namespace Kestrin.Shell;

/// <summary>A particle emitter made of interface images. It runs on the game clock, so it stands still during a pause.</summary>
public sealed class UIParticleSystem : UiComponent
{
    public bool playOnAwake;
    public Sprite? sprite;
    public Material? material;

    /// <summary>The seconds in one cycle of emission.</summary>
    public float duration = 1;

    public bool isLooping;
    public Range startLifetime = new(1, 1);
    public Range startSpeed = new();
    public Range startSize = new(32, 32);
    public Curve sizeOverLifetime = Curve.Constant(1);
    public Color startColor = Color.White;
    public Gradient colorOverLifeTime = Gradient.Even(Color.White, Color.White);

    /// <summary>Particles start inside a disc of this radius and fly away from its centre.</summary>
    public float shapeRadius;

    /// <summary>Particles per second, at random moments of the cycle.</summary>
    public float emitRateOverTime;

    public EmitBurst[] emitbursts = [];

    /// <summary>The fraction of its speed that a particle loses per second, down to <see cref="dampenThreshold"/>.</summary>
    public float dampenMagnitude;

    public float dampenThreshold;

    /// <summary>Set it to start a run in the next frame.</summary>
    public bool DEBUG_START_NOW;

    public UiTransform uiRect => UiTransform;

    /// <summary>One run: its cycles, and then the last of its particles.</summary>
    public IEnumerable<ActionIterator?> GetEnumerable()
    {
        List<IEnumerator<ActionIterator?>> particles = [];
        void StepParticles() => particles.RemoveAll(particle => !particle.MoveNext());

        do
        {
            var steady = Enumerable.Range(0, (emitRateOverTime * duration).RoundToInt());
            List<EmitBurst> pending = [.. steady.Select(_ => new EmitBurst(Rng.Range(0, duration), 1)), .. emitbursts];
            yield return ActionFactory.Await(duration, time =>
            {
                foreach (var burst in pending.Where(burst => burst.time < time))
                    particles.AddRange(Enumerable.Range(0, burst.count).Select(_ => Oneshot().Flatten()));

                pending.RemoveAll(burst => burst.time < time);
                StepParticles();
            });
        }
        while (isLooping && duration > 0);

        yield return ActionFactory.While(() => particles.Count > 0, StepParticles);
    }

    /// <summary>The life of one particle.</summary>
    public IEnumerable<ActionIterator?> Oneshot()
    {
        var rect = new UiTransform { AnchoredPosition = Rng.InsideUnitCircle * shapeRadius };
        var image = SceneObject.AddChild("Particle", rect)
            .Add(new Image { Sprite = sprite, Color = startColor * colorOverLifeTime.Evaluate(0), RaycastTarget = false });
        var size = rect.SizeDelta = new Vector2(startSize.Random());
        var lifetime = startLifetime.Random();
        var velocity = rect.AnchoredPosition.Normalized * startSpeed.Random();

        yield return ActionFactory.Await(lifetime, age =>
        {
            if (velocity.LengthSquared() > dampenThreshold * dampenThreshold)
                velocity -= velocity * dampenMagnitude * Time.DeltaTime;

            image.Color = startColor * colorOverLifeTime.Evaluate(age / lifetime);
            rect.AnchoredPosition += velocity * Time.DeltaTime;
            rect.SizeDelta = size * sizeOverLifetime.Evaluate(age / lifetime);
        });
        image.SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        if (playOnAwake)
            GetEnumerable().StartRoutine(this);
    }

    protected override void OnUpdate()
    {
        if (!DEBUG_START_NOW)
            return;

        DEBUG_START_NOW = false;
        GetEnumerable().StartRoutine(this);
    }

    /// <summary>Extra particles at a time into the cycle.</summary>
    public readonly record struct EmitBurst(float time, int count);
}
