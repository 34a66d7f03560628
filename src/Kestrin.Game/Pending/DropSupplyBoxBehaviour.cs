/*
 * Gives supply box drops a type unrelated to the other drops, except through Component.
 */
namespace Kestrin.Battle;

public sealed class DropSupplyBoxBehaviour : Component;
