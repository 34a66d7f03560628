namespace Kestrin.Battle;

/// <summary>The show of a supply box being opened. The more it holds, the rarer its glow.</summary>
public sealed class SupplyBoxUpgradeDialog : DialogPageUI
{
    /// <summary>The closed box's glow, for each rarity from the lowest up.</summary>
    public required SceneObject[] m_BoxRayLoops;

    /// <summary>The burst as it opens, for each rarity from the lowest up.</summary>
    public required SceneObject[] m_BoxRayOpens;

    /// <summary>They stay hidden until the timeline reveals them.</summary>
    public required SupplyBoxItemEffect[] m_ItemEffects;

    public required TimelinePlayer m_TimelinePlayer;

    /// <summary>For one, two and three items.</summary>
    public required Timeline[] m_Timelines;

    /// <summary>Real seconds that the show lasts, besides the items' turns.</summary>
    public float m_BaseDuration = 3f;

    /// <summary>Real seconds until the first item comes out.</summary>
    public float m_ItemOpenBaseDuration = 0.5f;

    /// <summary>Real seconds for each item's turn.</summary>
    public float m_ItemOpenDuration = 0.42f;

    public required SoundProfile m_SupplyBoxOpenSound;
    public required SoundProfile m_EachItemGetSound;

    public async Task Show(ISkillUpgradeChoice[] upgrades)
    {
        var count = upgrades.Length;
        var rarity = count switch { 3 => RarityMasterId.LR, 2 => RarityMasterId.RR, _ => RarityMasterId.N };
        SetEffect(rarity);
        foreach (var (index, effect) in m_ItemEffects.Index())
        {
            effect.SceneObject.SetActive(false);
            if (index < count)
                effect.SetEffect(rarity, upgrades[index]);
        }

        foreach (var rig in this.GetComponentsInChildren<UiRig>())
            rig.Player.Play("idle", loop: true);
        m_TimelinePlayer.Timeline = m_Timelines[count - 1];
        await PlayerAnswers.AnyPress(DestroyToken);

        m_TimelinePlayer.Play();
        m_SupplyBoxOpenSound.Random().Play();
        for (var index = 0; index < count; index++)
        {
            ActionFactory.AwaitRealtime(m_ItemOpenBaseDuration + m_ItemOpenDuration * index)
                .Then(() => m_EachItemGetSound.Random().Play())
                .StartRoutine(this);
        }

        await Wait.RealSeconds(m_BaseDuration + m_ItemOpenDuration * count, DestroyToken);
        DismissSelf();
    }

    public void SetEffect(RarityMasterId rarity)
    {
        m_BoxRayLoops[rarity - RarityMasterId.N].SetActive(true);
        m_BoxRayOpens[rarity - RarityMasterId.N].SetActive(true);
    }
}
