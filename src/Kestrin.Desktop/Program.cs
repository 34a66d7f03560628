using System.Runtime.InteropServices;
using Kestrin.Content;
using Kestrin.Desktop;
using Kestrin.Shell;

try
{
    // Without its fonts the game couldn't even say so in its own window.
    if (!Directory.Exists(Path.Combine(ContentFiles.DefaultFolder, "Fonts")))
        throw new StartupException($"Kestrin can't find its files in {ContentFiles.DefaultFolder}. Please install it again.");

    using var host = new DesktopHost(PlayerFolders.SystemDefault, BuildSettings.Load(AppContext.BaseDirectory));
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
    return Play(host);
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    PlayerFolders.LogRefusal(PlayerFolders.SystemDefault, error);
    GlWindow.ShowError(error.Message);
    return 1;
}

static int Play(DesktopHost host)
{
    try
    {
        OfflineServices.Install();
        host.Launch(new KestrinGame());
        while (host.Step()) { }
        return 0;
    }
    catch (Exception error) when (error is not StartupException)
    {
        Log.Exception(error, "The game stopped");
        Console.Error.WriteLine($"Kestrin stopped: {error.Message} There is more in the log in {host.PlayerFolder}.");
        return 1;
    }
}

// Logging out or shutting down ends the game between two frames, like closing its window.
static void CloseInOrder(PosixSignalContext signal)
{
    signal.Cancel = true;
    WindowEvents.RequestClose();
}
