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
    [InlineData("{ \"saveKey\": ", "LineNumber")]
    [InlineData("{ \"saveKey\": \"secret\" }", "saveKey must be 16 bytes")]
    [InlineData("{ \"savKey\": \"secret\" }", "savKey")]
    [InlineData("{ \"storePageUrl\": \"file:///bin/sh\" }", "storePageUrl")]
    [InlineData("null", "object")]
    public void Malformed_settings_are_reported_by_name_and_reason(string text, string reason)
    {
        Assert.Equal("kestrin_save_k01", BuildSettings.Load(m_Folder).SaveKey);
        File.WriteAllText(Path.Combine(m_Folder, BuildSettings.FileName), text);

        var message = Assert.Throws<StartupException>(() => BuildSettings.Load(m_Folder)).Message;

        Assert.Contains(BuildSettings.FileName, message);
        Assert.Contains(reason, message);
        Assert.DoesNotContain("secret", message);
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
