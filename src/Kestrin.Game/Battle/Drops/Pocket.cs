namespace Kestrin.Battle;

/// <summary>What a character has gathered in this battle. Every gain also earns a little experience to take home.</summary>
public sealed class Pocket(CharaAbilitiesRuntime abilities)
{
    private readonly CharaAbilitiesRuntime m_Abilities = abilities;
    private readonly SimpleSubject<float> m_ExpSubject = new(0f, false);
    private readonly SimpleSubject<float> m_CoinSubject = new(0f, false);
    private readonly SimpleSubject<int> m_KillCountSubject = new(0, false);
    private readonly SimpleSubject<float> m_OutgameExpSubject = new(0f, false);

    /// <summary>Experience towards the next level-up.</summary>
    public float CurrentExp => m_ExpSubject.GetCurrentValue();

    public float CurrentCoin => m_CoinSubject.GetCurrentValue();
    public int CurrentKillCount => m_KillCountSubject.GetCurrentValue();

    /// <summary>Experience that the character keeps after the battle.</summary>
    public float CurrentOutgameExp => m_OutgameExpSubject.GetCurrentValue();

    public IObservable<float> ExpObservable => m_ExpSubject;
    public IObservable<float> CoinObservable => m_CoinSubject;
    public IObservable<int> KillCountObservable => m_KillCountSubject;
    public IObservable<float> OutgameExpObservable => m_OutgameExpSubject;

    /// <summary>The items found, in order.</summary>
    public List<ItemRuntime> Items { get; set; } = [];

    /// <summary>How often coins were chosen in place of an upgrade.</summary>
    public int CoinItemSelectedCount { get; set; }

    public void ExpInc(float exp)
    {
        var gain = m_Abilities.GainIngameExpMultiplier * exp;
        m_ExpSubject.Invoke(CurrentExp + gain);
        GainOutgameExp(gain, ConstantsKey.outgame_exp_ratio_haku);
    }

    public void ExpSub(float exp) => m_ExpSubject.Invoke(CurrentExp - exp);

    public void CoinInc(float coins)
    {
        var gain = m_Abilities.GainCoinMultiplier * coins;
        m_CoinSubject.Invoke(CurrentCoin + gain);
        GainOutgameExp(gain, ConstantsKey.outgame_exp_ratio_coin);
    }

    public void KillInc(int kills)
    {
        m_KillCountSubject.Invoke(CurrentKillCount.SaturatingAdd(kills));
        GainOutgameExp(kills, ConstantsKey.outgame_exp_ratio_killcount);
    }

    public void AddItem(ItemRuntime item) => Items.Add(item);

    private void GainOutgameExp(float gain, ConstantsKey ratio) =>
        m_OutgameExpSubject.Invoke(CurrentOutgameExp + gain * ratio.Float());
}
