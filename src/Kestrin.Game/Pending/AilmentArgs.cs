/*
 * Defines a class without members, whose instances differ only by reference.
 */
namespace Kestrin.Battle;

public sealed class AilmentArgs;
