/*
 * Reports Vector2.Zero as the stick's position on every read, which means no direction.
 */
namespace Kestrin.Battle;

public sealed class StickUI : Component
{
    public Vector2 Current => Vector2.Zero;
}
