namespace Kestrin.Battle;

/// <summary>Counts the bullets of each attack that hold each target, so that none has to ask all the others.</summary>
internal static class LockOnTable
{
    private static readonly PerRun<Dictionary<(int Attack, DamageReceivableBehaviour Target), int>> s_Holders = new(() => []);

    public static bool IsHeld(int attack, DamageReceivableBehaviour target) => s_Holders.Value.ContainsKey((attack, target));

    /// <summary>Notes that one bullet of the attack has changed its target.</summary>
    public static void Move(int attack, DamageReceivableBehaviour? from, DamageReceivableBehaviour? to)
    {
        var holders = s_Holders.Value;
        if (from is not null && --holders[(attack, from)] == 0)
            holders.Remove((attack, from));
        if (to is not null)
            holders[(attack, to)] = holders.GetValueOrDefault((attack, to)) + 1;
    }
}
