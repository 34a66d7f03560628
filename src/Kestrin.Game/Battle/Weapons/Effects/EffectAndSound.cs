using SoundInstance = Kestrin.Shell.SoundSystem.SoundInstance;

namespace Kestrin.Battle;

/// <summary>A visual effect, a sound and a camera shake that play together. Each may be left out.</summary>
/// <remarks>The volume multiplier of every <c>Play</c> is ignored: a sound's profile alone decides how loud it is.</remarks>
public sealed class EffectAndSound : Asset
{
    /// <summary>Seconds after which an effect object is removed at the latest.</summary>
    internal const float EffectLifetime = 10f;

    /// <summary>Keeps flat effects out of the ground.</summary>
    private const float Lift = 0.1f;

    public SoundProfile? m_Sound;

    /// <summary>A lone particle system that plays once and doesn't follow is reused, so it suits effects played per hit.</summary>
    public SceneObject? m_Effect;

    public float m_CameraShake;

    /// <summary>The sound and the effect follow the given transform.</summary>
    public bool m_キャラに追従させる;

    /// <summary>The effect takes the given transform's rotation.</summary>
    public bool m_キャラの向きに合わせる;

    public void Play(Transform transform, float volumeMultiplier = 1f) => Play(transform.Position, transform, volumeMultiplier);

    public void Play(Transform transform, out SceneObject? effect, out SoundInstance? sound, float volumeMultiplier = 1f) =>
        Play(transform.Position, transform, out effect, out sound, volumeMultiplier);

    public void Play(Vector3 position, Transform? transform, float volumeMultiplier = 1f) =>
        Play(position, transform, mayReuse: !m_キャラに追従させる, out _, out _);

    /// <summary>Gives the caller an effect object of its own, to move or stretch.</summary>
    public void Play(
        Vector3 position, Transform? transform, out SceneObject? effect, out SoundInstance? sound, float volumeMultiplier = 1f) =>
        Play(position, transform, mayReuse: false, out effect, out sound);

    private void Play(Vector3 position, Transform? transform, bool mayReuse, out SceneObject? effect, out SoundInstance? sound)
    {
        sound = m_キャラに追従させる ? m_Sound?.Random().Play(transform) : m_Sound?.Random().Play(position);
        effect = m_Effect is null ? null : Show(m_Effect, position + Vector3.Up * Lift, transform, mayReuse);
        if (m_CameraShake > 0f)
            Singleton.Camera.ShakeCamera(position.XZ, m_CameraShake);
    }

    private SceneObject Show(SceneObject template, Vector3 position, Transform? transform, bool mayReuse)
    {
        var rotation = template.Transform.Rotation;
        if (m_キャラの向きに合わせる && transform is not null)
            rotation *= transform.Rotation;
        if (mayReuse && EffectPool.TryPlay(template, position, rotation) is { } reused)
            return reused;

        var effect = template.Instantiate(position, rotation).Lifetime(EffectLifetime);
        if (m_キャラに追従させる)
            effect.Transform.SetParent(transform.IfAlive());
        return effect;
    }
}
