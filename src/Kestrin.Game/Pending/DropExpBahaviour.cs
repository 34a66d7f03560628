/*
 * Gives experience drops a component type, with no amount stored in it.
 */
namespace Kestrin.Battle;

public sealed class DropExpBahaviour : Component;
