namespace Kestrin.Battle;

/// <summary>Holds the HUD's widgets, lends out those that come by the hundred, and keeps the stage clock's text.</summary>
public sealed class HUDContainer : Component
{
    public UiTransform m_GaugeContainer = null!;
    public UiTransform m_DamageContainer = null!;
    public Label m_StageNameText = null!;
    public Label m_TimeText = null!;
    public GaugeUI m_ExpGauge = null!;
    public StageProgressGaugeUI m_StageProgressGauge = null!;
    public HUDIcon m_KillIcon = null!;
    public HUDIcon m_CoinIcon = null!;
    public Label m_CoinCount = null!;
    public Label m_KillCount = null!;
    public Label m_SkillLevel = null!;
    public ButtonUI m_PauseButton = null!;
    public SafeAreaUI m_SafeArea = null!;
    public StickUI m_Stick = null!;

    /// <summary>
    /// How far down from the top of the screen the stage's progress, a boss's life and their words reach, in canvas units. The
    /// life bars that float over bosses and champions stay below it.
    /// </summary>
    public float m_TopBand;

    /// <summary>The lines that teach a new player; a HUD without them teaches nothing.</summary>
    public FirstBattleHintUI? m_FirstBattleHint;
    public Canvas m_ParentCanvas = null!;
    public CanvasScaler m_ParentCanvasScaler = null!;

    private int prevTotalSecound;

    public Canvas ParentCanvas => m_ParentCanvas;
    public CanvasScaler ParentCanvasScaler => m_ParentCanvasScaler;
    public DamageNumberPool DamageNumbers => field ??= new DamageNumberPool(m_DamageContainer);
    public CharaGaugePool Gauges => field ??= new CharaGaugePool(m_GaugeContainer);

    /// <summary>A counter as the HUD writes it, such as "1,250". The pause panel and the result write the same, so that they agree.</summary>
    public static string GetCountString(int count) => NumberText.Current.Count(count);

    /// <summary>Coins come in fractions; a part of one counts as a whole.</summary>
    public static string GetCoinString(float coins) => GetCountString(coins.CeilToInt());

    /// <summary>Where the stage's warning banners wait their turn.</summary>
    public CutinLine Banners => field ??= SceneObject.AddComponent<CutinLine>();

    /// <summary>Whole minutes and seconds, such as "02:05".</summary>
    public static string GetGameTimeString(float time) => "{0:D2}:{1:D2}".FormatBy((int)time / 60, (int)time % 60);

    protected override void OnUpdate()
    {
        if ((int)GameTime.time == prevTotalSecound)
            return;

        prevTotalSecound = (int)GameTime.time;
        m_TimeText.Text = GetGameTimeString(GameTime.time);
    }
}
