using System.Runtime.InteropServices;
using Kestrin.Shell;

namespace Kestrin.Desktop;

/// <summary>What the executable does from its start to its exit code.</summary>
public static class DesktopProgram
{
    /// <summary>Runs a game in the player's folder and a window until the player, the system or a terminal asks it to end.</summary>
    /// <returns>
    /// 0 after an orderly end; 1 when the game couldn't start or stopped on an error; <see cref="EndWatchdog.TerminatedCode"/>
    /// or <see cref="EndWatchdog.InterruptedCode"/> when it was asked to end and the orderly end didn't come in time.
    /// </returns>
    public static int Run(IGame game)
    {
        // Heard before the window opens, since opening it or a message box about why it can't may take a while too.
        var watchdog = new EndWatchdog();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => EndInOrder(signal, watchdog, EndWatchdog.TerminatedCode));
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => EndInOrder(signal, watchdog, EndWatchdog.InterruptedCode));
        string? playerFolder = null;
        try
        {
            playerFolder = PlayerFolders.SystemDefault;

            // Without its fonts the game couldn't even say so in its own window.
            if (!Directory.Exists(Path.Combine(ContentFiles.DefaultFolder, "Fonts")))
                throw new StartupException(
                    $"Kestrin can't find its files in {OutsideText.Visible(ContentFiles.DefaultFolder)}. Please install it again.");

            using var host = new DesktopHost(playerFolder, BuildSettings.Load(AppContext.BaseDirectory));
            EndWatchdog.WaitForTheDiskOf(host);
            // A window closed by its button, or by the system at logout, is asked to end as SIGTERM asks.
            host.Closing += () => watchdog.Start(EndWatchdog.TerminatedCode);
            return Play(host, game);
        }
        catch (StartupException error)
        {
            OutsideText.ToStandardError(error.Message);
            // Where the folder's own name is refused, any folder that the log went to would be a look-alike.
            if (playerFolder != null) PlayerFolders.LogRefusal(playerFolder, error);

            // Nothing plays and nothing is left to save while the box is up, so an ask to end needs no patience.
            watchdog.EndAtOnce();
            GlWindow.ShowError(error.Message);
            return 1;
        }
    }

    private static int Play(DesktopHost host, IGame game)
    {
        try
        {
            OfflineServices.Install();
            host.LaunchWithFirstFrame(game);
            while (host.Step()) { }
            return 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            Log.Exception(error, "The game stopped");
            OutsideText.ToStandardError(
                $"Kestrin stopped: {OutsideText.Visible(error.Message)} There is more in the log in {OutsideText.Visible(host.PlayerFolder)}.");
            return 1;
        }
    }

    /// <summary>Logging out, shutting down or Ctrl+C end the game between two frames, like closing its window, or else soon.</summary>
    private static void EndInOrder(PosixSignalContext signal, EndWatchdog watchdog, int exitCode)
    {
        signal.Cancel = true;
        watchdog.Start(exitCode);
        WindowEvents.RequestClose();
    }
}
