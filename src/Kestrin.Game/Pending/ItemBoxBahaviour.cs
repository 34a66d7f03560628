/*
 * Makes item boxes damage receivers, and needs a concrete subclass to be instantiated.
 */
namespace Kestrin.Battle;

public abstract class ItemBoxBahaviour : DamageReceivableBehaviour;
