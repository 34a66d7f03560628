/*
 * Writes the HUD's starting values, then subscribes to the player's pocket and skill bag so that
 * each change updates its counter. The subscriptions are tied to the player's scene object.
 */
using System.Globalization;

namespace Kestrin.Battle;

/// <summary>Keeps the HUD's counters in step with the local player's wallet and skill bag.</summary>
internal static class PlayerHudBinding
{
    public static void Bind(PlayerBehaviour player, HUDContainer hud)
    {
        // Written before subscribing, so a subscription that fires at once replaces these values
        // and is not overwritten by them.
        hud.m_CoinCount.Text = "0";
        hud.m_KillCount.Text = "0";
        hud.m_SkillLevel.Text = "1";
        hud.m_ExpGauge.Value = 0f;

        var (pocket, bag, owner) = (player.Pocket, player.SkillBag, player.SceneObject);
        pocket.CoinObservable.Subscribe(coins => ShowGain(hud.m_CoinCount, hud.m_CoinIcon, HUDContainer.GetCoinString(coins)))
            .AddTo(owner);
        pocket.KillCountObservable.Subscribe(kills => ShowGain(hud.m_KillCount, hud.m_KillIcon, HUDContainer.GetCountString(kills)))
            .AddTo(owner);
        // The threshold is read anew at each change of experience, so the gauge follows the
        // current level's requirement.
        pocket.ExpObservable.Subscribe(exp => hud.m_ExpGauge.Value = exp / bag.SkillNextLevelUpExp).AddTo(owner);
        bag.OnSkillUpdated.Subscribe(_ => hud.m_SkillLevel.Text = bag.SkillBagLevel.ToString(CultureInfo.InvariantCulture))
            .AddTo(owner);
        if (hud.m_FirstBattleHint is { } hint)
            hint.Bind(player);
    }

    private static void ShowGain(Label label, HUDIcon icon, string count)
    {
        label.Text = count;
        icon.Gain();
    }
}
