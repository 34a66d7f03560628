/*
 * Plays at a transform, or at a position for which the transform may be null.
 */
namespace Kestrin.Battle;

public sealed class EffectAndSound
{
    public void Play(Transform transform) { }
    public void Play(Vector3 position, Transform? transform) { }
}
