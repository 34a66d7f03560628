namespace Kestrin.Engine.Tests;

public sealed class HostTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrin-").FullName;

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Fact]
    public void A_click_or_key_tap_shorter_than_a_frame_is_seen_where_it_happened()
    {
        using var host = new HeadlessHost();
        host.Input.SetKey(Key.W, down: true);
        host.Input.SetKey(Key.W, down: false);
        host.Input.SetPointerButton(new(10, 20), down: true);
        host.Input.SetPointerButton(new(10, 20), down: false);
        host.Input.MovePointer(new(500, 500));

        host.Step();
        Assert.True(Input.IsHeld(Key.W));
        host.Step();
        Assert.Equal((true, new Vector2(10, 20), false), (Input.PointerPressed, Input.PointerPosition, Input.IsHeld(Key.W)));
        host.Step();
        Assert.Equal((true, new Vector2(10, 20)), (Input.PointerReleased, Input.PointerPosition));
    }

    [Fact]
    public void Preferences_survive_a_relaunch_and_a_damaged_file_is_set_aside()
    {
        using (new HeadlessHost(playerFolder: m_Folder)) Preferences.Set("language", "日本語");
        using (new HeadlessHost(playerFolder: m_Folder)) Assert.Equal("日本語", Preferences.Get("language"));

        File.WriteAllText(Path.Combine(m_Folder, "preferences.json"), "{\"langu");
        using (new HeadlessHost(playerFolder: m_Folder)) Assert.Null(Preferences.Get("language"));

        Assert.Equal("{\"langu", File.ReadAllText(Assert.Single(Directory.GetFiles(m_Folder, "preferences.json.*"))));
    }

    /// <summary>What stands in the way of the preferences' file, set up in the player's folder.</summary>
    private static readonly Dictionary<string, Action<string>> s_Obstacles = new()
    {
        ["a folder in the file's place"] = file =>
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        },
        ["a folder in the copy's place"] = file => Directory.CreateDirectory(file + "~new"),

        // Linux has a device that opens but takes no byte, as a full disk does.
        ["a full disk"] = file => File.CreateSymbolicLink(file + "~new", "/dev/full"),
    };

    public static TheoryData<string> Obstacles => [.. s_Obstacles.Keys.Where(name => name != "a full disk" || OperatingSystem.IsLinux())];

    [Theory, MemberData(nameof(Obstacles))]
    public void A_preference_that_cannot_be_written_raises_and_leaves_the_file_as_it_was(string obstacle)
    {
        var file = Path.Combine(m_Folder, "preferences.json");
        var copy = file + "~new";
        using (new HeadlessHost(playerFolder: m_Folder)) Preferences.Set("language", "日本語");
        var stored = File.ReadAllText(file);
        s_Obstacles[obstacle](file);
        var folderInTheWay = Directory.Exists(copy);

        using (new HeadlessHost(playerFolder: m_Folder))
        {
            var error = Record.Exception(() => Preferences.Set("language", "English"));
            Assert.True(error is IOException or UnauthorizedAccessException, $"{error}");
        }

        Assert.Equal(folderInTheWay, Path.Exists(copy));
        Assert.True(Directory.Exists(file) || File.ReadAllText(file) == stored);
    }

    [Theory]
    [InlineData("{ \"saveKey\": ", "isn't valid JSON at line 1.")]
    [InlineData("{\n  \"saveKey\": \"secret\"\n  \"saveIv\": \"secret\"\n}", "isn't valid JSON at line 3.")]
    [InlineData("{ \"saveKey\": \"secret\" }", "saveKey must be 16 bytes")]
    [InlineData(
        "{ \"savKey\": \"secret\" }",
        "a key \"savKey\", which the game doesn't know. The keys it can set are saveKey, saveIv, timeServerHost, timeServerPort, " +
        "versionListUrl, storePageUrl, reviewPageUrl, attributionKey, otherPlatformAttributionKey.")]
    [InlineData("{ \"TimeServerPort\": \"123\" }", "TimeServerPort must be a whole number.")]
    [InlineData("{ \"timeServerPort\": 12.5 }", "timeServerPort must be a whole number.")]
    [InlineData("{ \"saveKey\": 1234567890123456 }", "saveKey must be text.")]
    [InlineData("{ \"saveIv\": null }", "saveIv must be text.")]
    [InlineData("{ \"attributionKey\": [\"secret\"] }", "attributionKey must be text.")]
    [InlineData("{ \"storePageUrl\": \"file:///bin/sh\" }", "storePageUrl")]
    [InlineData("null", "object")]
    [InlineData("[\"secret\"]", "object")]
    public void Malformed_settings_are_reported_by_name_and_reason_in_the_files_own_words(string text, string reason)
    {
        Assert.Equal("kestrin_save_k01", BuildSettings.Load(m_Folder).SaveKey);
        File.WriteAllText(Path.Combine(m_Folder, BuildSettings.FileName), text);

        var message = Assert.Throws<StartupException>(() => BuildSettings.Load(m_Folder)).Message;

        Assert.Contains(BuildSettings.FileName, message);
        Assert.Contains(reason, message);
        Assert.DoesNotContain("secret", message);
        foreach (var dotNetWord in new[] { "Kestrin.Engine", "System.", ".NET", "type '", "Path: $", "LineNumber" })
            Assert.DoesNotContain(dotNetWord, message);
    }

    [Fact]
    public void A_settings_file_with_comments_any_case_and_a_trailing_comma_is_read()
    {
        File.WriteAllText(Path.Combine(m_Folder, BuildSettings.FileName), """
            {
              // The keys that the file may set.
              "SAVEKEY": "0123456789abcdef", "saveIv": "fedcba9876543210",
              "timeServerHost": "localhost", "timeServerPort": 1230,
              "versionListUrl": "http://localhost/versions.json", "storePageUrl": "https://localhost/store",
              "reviewPageUrl": "https://localhost/review", "attributionKey": "a", "otherPlatformAttributionKey": "b",
            }
            """);

        var settings = BuildSettings.Load(m_Folder);

        Assert.Equal(
            ("0123456789abcdef", "fedcba9876543210", "localhost", 1230, "https://localhost/review", "a", "b"),
            (settings.SaveKey, settings.SaveIv, settings.TimeServerHost, settings.TimeServerPort, settings.ReviewPageUrl,
                settings.AttributionKey, settings.OtherPlatformAttributionKey));
        Assert.Equal(("http://localhost/versions.json", "https://localhost/store"), (settings.VersionListUrl, settings.StorePageUrl));
    }

    [Fact]
    public void A_player_folder_that_is_in_use_is_refused()
    {
        using var first = PlayerFolders.Claim(m_Folder);

        Assert.Contains("already running", Assert.Throws<StartupException>(() => new HeadlessHost(playerFolder: m_Folder)).Message);
    }

    [Fact]
    public void The_log_file_stays_bounded_and_keeps_the_newest_lines()
    {
        var path = Path.Combine(m_Folder, "kestrin.log");
        using (var file = new LogFile(path, maxBytes: 1000))
        {
            for (var line = 1; line <= 200; line++) file.Write(new LogEntry(LogLevel.Info, $"line {line}"));
        }

        Assert.InRange(Directory.GetFiles(m_Folder).Sum(file => new FileInfo(file).Length), 1000, 2000);
        Assert.EndsWith("line 200\n", File.ReadAllText(path));
    }
}
