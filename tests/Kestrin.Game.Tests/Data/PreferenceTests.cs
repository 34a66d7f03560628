/*
 * Checks how settings, defaults and the chosen language are stored as preferences and read back,
 * also when the stored text is damaged or out of range. Most tests put text under a key, make the
 * game forget or relaunch, and then touch ConfigPreference.Instance, which is what loads it. Tests
 * that look at preferences.json itself first let the disk finish, since a set value may not have
 * been written yet.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kestrin.Game.Tests;

public sealed class PreferenceTests
{
    [Fact]
    public void Settings_survive_a_relaunch_and_a_damaged_entry_gives_the_defaults()
    {
        using var game = new DataGame();
        ConfigPreference.Instance.Save(config => (config.m_FrameRateSetting, config.VolumeMusic) = (FrameRate.fps30, 0.25f));
        game.Relaunch();

        Assert.Equal(30, ConfigPreference.Instance.TargetFrameRate);
        // The exact text pins the names, the order and the number format of the stored fields.
        // Frame rate 1 stands for 30. The later pieces start with a blank because a raw string
        // can't open with a quote right after its delimiter, and TrimStart takes that blank off
        // again.
        Assert.Equal(
            """{"m_FrameRateSetting":1,"m_VolumeMaster":1,"m_VolumeMusic":0.25,"m_VolumeSE":1,"m_VolumeSE_UI":1,""" +
            """ "m_VolumeSE_World":1,"m_MusicEnabled":true,"m_SEEnabled":true,"m_SE_UIEnabled":true,""".TrimStart() +
            """ "m_SE_WorldEnabled":true,"m_ViberationEnabled":true}""".TrimStart(),
            Encoding.UTF8.GetString(Convert.FromBase64String(Preferences.Get("config_preference")!)));

        Preferences.Set("config_preference", "not base 64!");
        // Drops the loaded settings; without it, Instance would go on giving those read before the
        // entry was overwritten.
        ConfigPreference.Forget();
        Assert.Equal(60, ConfigPreference.Instance.TargetFrameRate);
    }

    /// <summary>
    /// Volumes are held between 0 and 1, so 1.5 becomes 1 and -0.5 becomes 0, while NaN gives 1.
    /// Frame rates other than the known ones become 0. The comma at the end of each expected text
    /// keeps "1," from matching 1.5.
    /// </summary>
    [Theory]
    [InlineData("\"m_VolumeMaster\":1.5", "\"m_VolumeMaster\":1,")]
    [InlineData("\"m_VolumeMusic\":-0.5", "\"m_VolumeMusic\":0,")]
    [InlineData("\"m_VolumeSE\":\"NaN\"", "\"m_VolumeSE\":1,")]
    [InlineData("\"m_VolumeSE_UI\":\"-Infinity\"", "\"m_VolumeSE_UI\":0,")]
    [InlineData("\"m_VolumeSE_World\":\"Infinity\"", "\"m_VolumeSE_World\":1,")]
    [InlineData("\"m_VolumeSE_World\":0.25", "\"m_VolumeSE_World\":0.25,")]
    [InlineData("\"m_FrameRateSetting\":1", "\"m_FrameRateSetting\":1,")]
    [InlineData("\"m_FrameRateSetting\":2", "\"m_FrameRateSetting\":0,")]
    [InlineData("\"m_FrameRateSetting\":-1", "\"m_FrameRateSetting\":0,")]
    public void Stored_settings_that_the_screens_cannot_make_are_brought_into_range(string stored, string loaded)
    {
        using var game = new DataGame();
        Preferences.Set("config_preference", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{{{stored}}}")));

        Assert.Contains(loaded, FieldJson.Write(ConfigPreference.Instance));
        // Values out of range are corrected silently; they don't count as a damaged entry.
        Assert.DoesNotContain(game.Host.Logged, line => line.Message.Contains("ConfigPreference"));
    }

    [Theory]
    [InlineData("not base 64!")]
    [InlineData("eyJtX1ZvbHVtZU11c2ljIjo=")]
    public void A_damaged_settings_entry_is_kept_under_a_key_of_its_own_and_the_defaults_are_stored(string damaged)
    {
        using var game = new DataGame();
        var defaults = Convert.ToBase64String(Encoding.UTF8.GetBytes(FieldJson.Write(new ConfigPreference())));
        HashSet<string> kept = [];
        // Two rounds with the same damage show that the second copy gets a key of its own and
        // doesn't overwrite the first. Except(kept) leaves the one key that this round added.
        for (var launch = 0; launch < 2; launch++)
        {
            Preferences.Set("config_preference", damaged);
            game.Relaunch();
            _ = ConfigPreference.Instance;
            game.Host.LetTheDiskFinish();

            var stored = StoredPreferences(game);
            var aside = Assert.Single(stored.Keys.Where(key => key.StartsWith("config_preference.damaged-")).Except(kept));
            kept.Add(aside);
            Assert.All(kept, key => Assert.Equal(damaged, stored[key]));
            Assert.Contains(game.Host.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains($"\"{aside}\""));
            Assert.Equal(defaults, stored["config_preference"]);
        }
    }

    [Fact]
    public void A_damaged_settings_entry_that_cannot_be_set_aside_stays_and_the_defaults_are_used()
    {
        using var game = new DataGame();
        Preferences.Set("config_preference", "not base 64!");
        // The damaged entry has to be on the disk before the directory below blocks further
        // writes.
        game.Host.LetTheDiskFinish();
        var file = Path.Combine(game.Folder, "preferences.json");
        var stored = File.ReadAllText(file);
        // A directory under this name stands in the way of writing the preferences, so neither the
        // copy nor the defaults can be stored. The file must then stay as it is, and the game runs
        // on defaults in memory.
        Directory.CreateDirectory(file + "~new");
        game.Relaunch();

        Assert.Equal(60, ConfigPreference.Instance.TargetFrameRate);
        Assert.Equal(stored, File.ReadAllText(file));
    }

    [Fact]
    public void Overriding_json_keeps_the_defaults_of_fields_that_it_lacks()
    {
        using var game = new DataGame();
        var defaults = new Preference("defaults");
        defaults.SaveToStorage(new DocumentWrite([.. """{"m_Life":5,"m_Atk":6}"""u8]));

        var stats = new OverrideJson<BattleStats>(defaults).ByteToObject([.. """{"m_Atk":9}"""u8])!;

        // m_Life is missing from the second document and keeps the 5 of the defaults; m_Atk is in
        // both, and 9 wins over 6.
        Assert.Equal((5, 9), (stats.m_Life, stats.m_Atk));
    }

    /// <summary>
    /// Without a usable stored value the system's culture decides, and a culture without a language
    /// of its own, such as sv-SE, gives English. A stored "xx" or "99" counts as unusable, so the
    /// number isn't taken as an enum value.
    /// </summary>
    [Theory]
    [InlineData(null, "zh-TW", LanguageType.zh_Hant)]
    [InlineData(null, "zh-CN", LanguageType.zh_Hans)]
    [InlineData(null, "fil-PH", LanguageType.tl)]
    [InlineData(null, "sv-SE", LanguageType.en)]
    [InlineData("ja", "de-DE", LanguageType.ja)]
    [InlineData("xx", "de-DE", LanguageType.de)]
    [InlineData("99", "de-DE", LanguageType.de)]
    public void The_language_is_the_stored_one_or_else_the_systems(string? stored, string culture, LanguageType expected)
    {
        using var host = new HeadlessHost { SystemCulture = CultureInfo.GetCultureInfo(culture) };
        if (stored != null)
        {
            Preferences.Set(LanguageConfig.LanguageKey, stored);
        }

        // As the boot does, so that the language isn't the system's only for want of the file.
        host.Await(Preferences.ReadAhead());
        Assert.Equal(expected, LanguageConfig.LanguageType);
        // The language decided on is also stored, so that later launches read it as the player's
        // own.
        Assert.Equal(expected.ToString(), Preferences.Get("LanguageConfig"));
    }

    /// <summary>
    /// Reads the file and not the values in memory, so a caller must let the disk finish first.
    /// </summary>
    private static Dictionary<string, string> StoredPreferences(DataGame game) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(Path.Combine(game.Folder, "preferences.json")))!;
}
