using System.Diagnostics;

namespace Kestrin.Engine.Tests;

/// <summary>
/// A theory whose cases act as another user of the machine, start a process in a network namespace of its own, or mount a
/// disk, as only the administrator can. Where that can't be done, the whole theory is reported as skipped, with the reason.
/// </summary>
public sealed class AdministratorTheoryAttribute : TheoryAttribute
{
    private static readonly Lazy<bool> s_CanUnshare = new(() =>
    {
        try
        {
            using var unshare = Process.Start(new ProcessStartInfo("unshare", ["--net", "true"]) { RedirectStandardError = true })!;
            unshare.StandardError.ReadToEnd();
            unshare.WaitForExit();
            return unshare.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public AdministratorTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "Only Linux's administrator can start a process as another user, or in a network namespace of its own.";
    }

    /// <summary>Whether the cases start a process in a network namespace of its own, which even the administrator may not.</summary>
    public bool NetworkNamespace
    {
        get => field;
        set
        {
            field = value;
            if (value && Skip == null && !s_CanUnshare.Value) Skip = "This machine lets no process have a network namespace of its own.";
        }
    }

    /// <summary>
    /// Whether the cases mount a folder through FUSE that shows one owner for every file, by bindfs, which the test script
    /// installs: without the system's FUSE device or bindfs they can't.
    /// </summary>
    public bool OneOwnerDisk
    {
        get => field;
        set
        {
            field = value;
            var bindfs = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, "bindfs")));
            if (value && Skip == null && !(File.Exists("/dev/fuse") && bindfs))
                Skip = "This machine has no FUSE device (/dev/fuse) or no bindfs, so no disk of one owner can be mounted.";
        }
    }
}
