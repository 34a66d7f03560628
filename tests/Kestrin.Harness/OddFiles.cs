using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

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
    /// A named pipe whose reading end stays open until disposed, so that an open for writing goes through at once. What was
    /// written into it can be read back, and a read gives nothing when nothing was.
    /// </summary>
    public static FileStream MakePipeWithReader(string path)
    {
        const int readOnlyAtOnce = 0x800;
        MakePipe(path);
        var reader = OpenName(path, readOnlyAtOnce);
        if (reader < 0) throw new IOException($"The pipe at {path} couldn't be opened: error {Marshal.GetLastPInvokeError()}.");
        return new FileStream(new SafeFileHandle(reader, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    /// <summary>A local socket that listens under the name until disposed.</summary>
    public static Socket MakeSocket(string path)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        socket.Listen();
        return socket;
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

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenName(string path, int flags);

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
