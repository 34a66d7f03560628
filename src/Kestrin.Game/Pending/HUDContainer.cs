/*
 * Gathers the pieces of the battle's HUD in public fields, which other code reaches through
 * Singleton.HUD. The null! initialisers only quiet the compiler: a field stays null until it is
 * assigned.
 */
namespace Kestrin.Battle;

public sealed class HUDContainer : Component
{
    public UiTransform m_GaugeContainer = null!;
    public UiTransform m_DamageContainer = null!;
    public GaugeUI m_ExpGauge = null!;
    public HUDIcon m_KillIcon = null!;
    public HUDIcon m_CoinIcon = null!;
    public Label m_CoinCount = null!;
    public Label m_KillCount = null!;
    public Label m_SkillLevel = null!;
    public SafeAreaUI m_SafeArea = null!;
    public StickUI m_Stick = null!;
}
