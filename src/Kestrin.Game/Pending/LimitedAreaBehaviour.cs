/*
 * Gives the limited area a sealed component type without members of its own.
 */
namespace Kestrin.Battle;

public sealed class LimitedAreaBehaviour : Component;
