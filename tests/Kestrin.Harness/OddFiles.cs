using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kestrin.Harness;

/// <summary>What a player's folder may hold besides plain files and folders, made for real.</summary>
public static class OddFiles
{
    /// <summary>A named pipe: opening it for reading waits until something opens it for writing.</summary>
    public static void MakePipe(string path)
    {
        if (MakeFifo(path, Convert.ToUInt32("644", 8)) != 0)
            throw new IOException($"No pipe could be made at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>
    /// Makes a folder take no new, renamed or removed entries until disposed, as a folder on a read-only disk. The
    /// administrator ignores the folder's permissions, so for it the folder is made immutable instead.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static IDisposable TakeNoChanges(string folder)
    {
        if (Environment.IsPrivilegedProcess)
        {
            Run("chattr", "+i", folder);
            return new Undo(() => Run("chattr", "-i", folder));
        }

        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        return new Undo(() => File.SetUnixFileMode(folder, mode));
    }

    internal static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} failed: {complaint}");
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
