/*
 * Tells a coin drop from other components by its type alone.
 */
namespace Kestrin.Battle;

public sealed class DropCoinBehaviour : Component;
