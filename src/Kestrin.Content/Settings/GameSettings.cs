namespace Kestrin.Content;

/// <summary>Assembles the general settings. Each area of the content fills in its own fields, from its own file.</summary>
public static class GameSettings
{
    public static GeneralSettings Create()
    {
        var settings = new GeneralSettings { m_Icons = TableIcons.All };
        AddSounds(settings);
        return settings;
    }

    private static void AddSounds(GeneralSettings settings)
    {
        settings.m_AudioMixer = AudioMixerSettings.CreateStandard();
        settings.Sounds.m_BGM_Victory = Music.Victory;
        settings.Sounds.m_SE_Failed = Sounds.Failed;
        settings.Sounds.m_ItemSell = Sounds.Sell;
        settings.Sounds.m_ItemEquip = Sounds.Equip;
    }
}
