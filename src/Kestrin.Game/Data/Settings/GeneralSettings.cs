namespace Kestrin.Data;

/// <summary>The designers' data that isn't a table: configurations by id, shared templates, tuning, sounds and effects.</summary>
public sealed class GeneralSettings : Asset
{
    public const string path = "Settings/GeneralSettings";

    private static readonly PerRun<GeneralSettings> _shared = new(() => Resources.Load<GeneralSettings>(path));

    // Main data
    public PlayerSharedConfig[] m_AllCharacters = [];
    public StageSharedConfig[] m_AllStages = [];
    public SkillSharedConfig[] m_AllSkills = [];
    public GachaSharedConfig[] m_AllGachas = [];
    public ShopItemSharedConfig[] m_ShopItemConfig = [];
    public IconSettings m_Icons = new();

    // In-game templates
    public CharacterCircle m_CharacterCircleTemplate = null!;
    public SceneObject m_BarriorHitTemplate = null!;
    public HakuTemplates m_HakuTemplates = new();
    public DropCoinBehaviour m_CoinTemplate = null!;
    public DropItemBehaviour m_ItemTemplate = null!;
    public DropSupplyBoxBehaviour m_SupplyBoxTemplate = null!;
    public BossGauge m_BossGaugeUITemplate = null!;
    public SceneObject m_ShootLineTemplate = null!;
    public TransitionCanvas m_TransitionCanvasTemplate = null!;

    /// <summary>The number over something that the player's side has hit.</summary>
    public DamageNumberUI m_PlayerTeamDamage = null!;

    public DamageNumberUI m_PlayerTeamDamageLethal = null!;

    /// <summary>The number over the player when she is hit.</summary>
    public DamageNumberUI m_EnemyTeamDamage = null!;

    public ItemBoxBahaviour m_SkillBoxTemplate = null!;
    public SceneObject m_ConfusionTemplate = null!;
    public SceneObject m_SleepTemplate = null!;

    /// <summary>The closed arena of a boss fight.</summary>
    public LimitedAreaBehaviour m_ボス戦限定エリア = null!;

    // Interface templates
    public UITemplateSettings Template_UI = new();

    // Constants
    public Curve m_SpeedToFov = new();
    public IngameConstantsSettings IngameConstants = new();
    public AilmentSettings Ailment = new();

    /// <summary>How often in one battle the coin purse may be picked on a level-up.</summary>
    public int m_CoinItemEarningMaxLimit = 2;

    // Other settings
    public AudioMixerSettings m_AudioMixer = null!;
    public Color m_SelectedIconColor;
    public Color m_DeselectedIconColor;
    public Color m_SelectedBackColor;
    public Color m_DeselectedBackColor;
    public ButtonSettingsBase m_DefaultButtonSettings = null!;
    public AdsSettings m_AdsSettings = null!;

    // Sounds and effects
    public SoundSettings Sounds = new();
    public EffectSettings Effects = new();
    public BuffSettings m_BuffSettings = new();
    public GaugeUIs m_GaugeUI = new();

    /// <summary>Loaded on first use and kept for the run; clearing the caches leaves it alone.</summary>
    public static GeneralSettings Shared => _shared.Value;

    public IconSettings Icons => m_Icons;

    public sealed class UITemplateSettings
    {
        public ItemUI m_ItemUI = null!;
    }

    public sealed class IngameConstantsSettings
    {
        public float EnemySpawnMargin = 0.1f;
        public float ItemBoxPlacerDensity = 0.5f;
        public float ItemBoxPlacerUnit = 30;
        public float ItemBoxLifeRatio = 5;
        public float EnemyLoopOuterMargin = 10;
        public float EnemyLoopInnerMargin = 8;
    }

    /// <summary>The experience drops, by size.</summary>
    public sealed class HakuTemplates
    {
        public DropExpBahaviour m_HakuTemplateS = null!;
        public DropExpBahaviour m_HakuTemplateM = null!;
        public DropExpBahaviour m_HakuTemplateL = null!;
        public DropExpBahaviour m_HakuTemplateXL = null!;
    }

    public sealed class AilmentSettings
    {
        /// <summary>The invincibility given on revival.</summary>
        public AilmentArgs m_復活時の無敵状態 = default!;
    }

    public sealed class SoundSettings
    {
        public Curve m_VolumeCurve = Curve.Linear((0, 0), (1, 1));
        public Curve m_PanCurve = Curve.Linear((0, 0), (1, 1));
        public SoundProfile m_BGM_Victory = null!;
        public SoundProfile m_SE_Failed = null!;
        public SoundProfile m_ItemSell = null!;
        public SoundProfile m_ItemEquip = null!;
    }

    public sealed class EffectSettings
    {
        public EffectAndSound m_Death = default!;
        public EffectAndSound m_SimpleDeath = default!;
        public EffectAndSound m_Spawn = default!;
        public EffectAndSound m_MyDamage = default!;
        public EffectAndSound m_HeartGain = default!;
        public EffectAndSound m_PowerUp = default!;

        /// <summary>Real seconds that the level-up effect plays before the choice opens.</summary>
        public float m_PowerUpDuration;
    }

    public sealed class BuffSettings
    {
        public float BoostLife = 500;
        public float BoostAttack = 15;
        public float BoostAtkSpeed = 8;
        public float Homing = 40;
    }

    public sealed class GaugeUIs
    {
        public CharaGaugeUI m_CharaGaugeUI = null!;
        public CharaGaugeUI m_EnemyGaugeUI = null!;
        public CharaGaugeUI m_MidBossGaugeUI = null!;
    }
}
