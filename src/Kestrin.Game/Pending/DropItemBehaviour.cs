/*
 * Gives item drops a component type that can't be subclassed.
 */
namespace Kestrin.Battle;

public sealed class DropItemBehaviour : Component;
