namespace Kestrin.Battle;

/// <summary>Stops time and the player's control until disposed. Only one pause is open at a time; the others queue.</summary>
public sealed class TimePause : IDisposable
{
    private static readonly PerRun<OneSlotSemaphore> m_Semaphore = new(() => new OneSlotSemaphore());

    private readonly OneSlotSemaphore m_Slot;
    private readonly float m_PrevTimescale;
    private bool m_IsDisposed;

    private TimePause(OneSlotSemaphore slot)
    {
        m_Slot = slot;
        BlockPlayerControl(true);
        m_PrevTimescale = Time.Scale;
        Time.Scale = 0f;
    }

    /// <summary>Whether a pause is open. It stays so while one pause hands over to the next in line.</summary>
    public static bool IsHeld => m_Semaphore.Value.IsTaken;

    /// <summary>Waits its turn. A request cancelled meanwhile passes the turn on without pausing.</summary>
    public static async Task<TimePause> CreatePauseAsync(CancellationToken token = default)
    {
        var slot = m_Semaphore.Value;
        await slot.WaitAsync(token);
        return new TimePause(slot);
    }

    public void Dispose()
    {
        if (m_IsDisposed)
            return;

        m_IsDisposed = true;
        try
        {
            BlockPlayerControl(false);
            Time.Scale = m_PrevTimescale;
        }
        finally
        {
            m_Slot.Release();
        }
    }

    private static void BlockPlayerControl(bool isBlocked)
    {
        if (Singleton.Shared is { IsAlive: true } && Singleton.Me is { IsAlive: true } me)
            me.IsPausedPlayerControl = isBlocked || me.IsBattleOver;
    }
}
