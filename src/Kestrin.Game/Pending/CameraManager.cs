/*
 * Takes a shake's place in 2D and its magnitude, and keeps neither.
 */
namespace Kestrin.Battle;

public sealed class CameraManager : Component
{
    public void ShakeCamera(Vector2 position2d, float magnitude) { }
}
