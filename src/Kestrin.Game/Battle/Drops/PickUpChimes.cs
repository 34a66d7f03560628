namespace Kestrin.Battle;

/// <summary>Chimes as its character gathers experience and coins. A heap of drops makes a quick run of notes, not a crash.</summary>
public sealed class PickUpChimes : Component
{
    /// <summary>In seconds.</summary>
    private const float ShortestGap = 0.06f;

    public required SoundProfile m_Experience;
    public required SoundProfile m_Coin;

    private Pocket m_Pocket = null!;
    private (float Experience, float Coins) m_Held;
    private float m_QuietUntil;
    private int m_Count;

    protected override void OnStart() => m_Pocket = this.Require<CharacterBehaviour>().Pocket;

    protected override void OnLateUpdate()
    {
        var before = m_Held;
        m_Held = (m_Pocket.CurrentExp, m_Pocket.CurrentCoin);
        var sound = m_Held.Experience > before.Experience ? m_Experience : m_Held.Coins > before.Coins ? m_Coin : null;
        if (sound is null || Time.SinceStartup < m_QuietUntil)
            return;

        m_QuietUntil = Time.SinceStartup + ShortestGap;
        sound.At(m_Count++).Play();
    }
}
