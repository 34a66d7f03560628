using System.Diagnostics;

namespace Kestrin.Window.Tests;

/// <summary>The real executable, on systems where it can't run.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo m_DataHome = Directory.CreateTempSubdirectory("kestrin-");

    public void Dispose() => m_DataHome.Delete(recursive: true);

    [Fact]
    public void Without_a_display_it_says_so() =>
        AssertRefuses("needs a display", ("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null));

    [Fact]
    public void Without_a_recent_OpenGL_it_says_so() =>
        AssertRefuses("needs OpenGL 3.3", ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    [Fact]
    public void A_second_copy_says_that_the_first_is_running()
    {
        using var first = new HeadlessHost(playerFolder: Path.Combine(m_DataHome.FullName, "Kestrin"));
        AssertRefuses("already running");
    }

    private void AssertRefuses(string reason, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kestrin.Desktop.dll")])
        {
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = m_DataHome.FullName },
        };
        foreach (var (name, value) in environment) start.Environment[name] = value;

        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(30))) game.Kill();

        var complaint = game.StandardError.ReadToEnd();
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, complaint);
        Assert.DoesNotContain("Exception", complaint);
    }
}
