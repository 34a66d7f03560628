/*
 * Accepts a damage receiver, and a player whose vehicle may be null, without storing them.
 */
namespace Kestrin.Battle;

public sealed class CharaGaugeUI : Component
{
    public void Set(DamageReceivableBehaviour target) { }
    public void SetLifeTimeGaugeActive(bool active, PlayerBehaviour player, VehicleBehaviour? vehicle) { }
}
