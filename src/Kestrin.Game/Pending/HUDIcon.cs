/*
 * Lets callers report a gain by a bare call, without an amount.
 */
namespace Kestrin.Battle;

public sealed class HUDIcon : Component
{
    public void Gain() { }
}
