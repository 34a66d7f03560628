using System.Runtime.CompilerServices;

namespace Kestrin.Battle;

/// <summary>Replays finished particle effects, since a crowded fight plays thousands a second.</summary>
internal static class EffectPool
{
    private static readonly PerRun<Dictionary<SceneObject, Queue<ParticleSystem>>> s_CopiesByTemplate = new(() => []);

    /// <summary>The scene that the copies were made in. They die with it, and would keep its objects in memory.</summary>
    private static readonly PerRun<StrongBox<Scene?>> s_Scene = new(() => new(null));

    /// <summary>Plays a copy of the template; none when the template holds more than one short particle effect.</summary>
    public static SceneObject? TryPlay(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (template.Transform.ChildCount > 0
            || template.Components is not [_, ParticleSystem { PlaysOnEnable: true } source]
            || source.Effect.Length >= EffectAndSound.EffectLifetime)
        {
            return null;
        }

        // Those of an earlier scene are dropped all at once, not only those of the effects that play again.
        if (s_Scene.Value.Value != Scenes.Active)
        {
            s_CopiesByTemplate.Value.Clear();
            s_Scene.Value.Value = Scenes.Active;
        }

        if (!s_CopiesByTemplate.Value.TryGetValue(template, out var copies))
            s_CopiesByTemplate.Value[template] = copies = [];

        var particles = TakeFinished(copies) ?? source.Instantiate();
        particles.DestroysWhenDone = false;
        particles.Transform.Position = position;
        particles.Transform.Rotation = rotation;
        particles.Play();
        copies.Enqueue(particles);
        return particles.SceneObject;
    }

    // All copies play equally long, so the oldest ends first.
    private static ParticleSystem? TakeFinished(Queue<ParticleSystem> copies)
    {
        while (copies.TryPeek(out var oldest) && oldest is not { IsAlive: true, IsPlaying: true })
        {
            copies.Dequeue();
            if (oldest.IsAlive)
                return oldest;
        }

        return null;
    }
}
