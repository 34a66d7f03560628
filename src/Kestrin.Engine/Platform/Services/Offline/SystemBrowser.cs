using System.ComponentModel;
using System.Diagnostics;

namespace Kestrin.Engine;

/// <summary>The player's web browser.</summary>
public static class SystemBrowser
{
    /// <summary>False when there is no browser, or the address isn't http(s): the shell would run anything else.</summary>
    public static bool TryOpen(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {uri}: {error.Message}");
            return false;
        }
    }
}
