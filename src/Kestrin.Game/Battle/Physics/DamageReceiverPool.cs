/*
 * Routes each receiver to its team's list, with both lists held by one cached instance that the
 * static methods share.
 */
namespace Kestrin.Battle;

/// <summary>Everything that can be hit, listed by team.</summary>
public sealed class DamageReceiverPool
{
    private static readonly Cache<DamageReceiverPool> s_InstanceCache = new(() => new DamageReceiverPool());

    private Dictionary<CharacterTeam, DamageReceiverList> ListTable { get; } = new()
    {
        [CharacterTeam.PlayerTeam] = [],
        [CharacterTeam.EnemyTeam] = [],
    };

    public static DamageReceiverPool Instance => s_InstanceCache.Value;

    /// <summary>
    /// A team without an entry in the table throws KeyNotFoundException.
    /// </summary>
    public static DamageReceiverList Get(CharacterTeam team) => Instance.ListTable[team];

    public static void Add(DamageReceivableBehaviour receiver) => Get(receiver.Team).Add(receiver);

    /// <summary>
    /// The team is read afresh here, so it must not change while the receiver is listed.
    /// </summary>
    public static void Remove(DamageReceivableBehaviour receiver) => Get(receiver.Team).Remove(receiver);

    public static void Clear() => s_InstanceCache.ClearCache();
}
