namespace Kestrin.Content;

/// <summary>Assembles the general settings. Each area of the content fills in its own fields, from its own file.</summary>
public static class GameSettings
{
    public static GeneralSettings Create()
    {
        var settings = new GeneralSettings { m_Icons = TableIcons.All };
        settings.m_AdsSettings = new AdsSettings { m_AdUnitType = AdUnitType.Rewarded };
        AddSounds(settings);
        Skills.AddTo(settings);
        InterfaceSettings.AddTo(settings);
        Livery.AddTo(settings);
        ShopPacks.AddTo(settings);
        CharacterMarks.AddTo(settings);
        Hero.AddTo(settings);
        CharacterEffects.AddTo(settings);
        Drops.AddTo(settings);
        ItemBox.AddTo(settings);
        BossArena.AddTo(settings);
        AllStages.AddTo(settings);
        return settings;
    }

    private static void AddSounds(GeneralSettings settings)
    {
        settings.m_AudioMixer = AudioMixerSettings.CreateStandard();
        // Volume by share of a sound's range; pan by metres to the side, never all in one ear.
        settings.Sounds.m_VolumeCurve = Curve.Linear((0, 1), (0.2f, 1), (1, 0));
        settings.Sounds.m_PanCurve = Curve.Linear((0, 0), (8, 0.6f));
        settings.Sounds.m_BGM_Victory = Music.Victory;
        settings.Sounds.m_SE_Failed = Sounds.Failed;
        settings.Sounds.m_ItemSell = Sounds.Sell;
        settings.Sounds.m_ItemEquip = Sounds.Equip;
    }
}
