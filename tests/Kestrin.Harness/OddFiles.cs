using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Kestrin.Harness;

/// <summary>What a player's folder may hold besides plain files and folders, made for real.</summary>
public static class OddFiles
{
    // Bits of the system's power set: passing by a file's permissions, and reading any file and listing any folder.
    private const uint OverrideFilePermissions = 1 << 1;
    private const uint ReadAnyFile = 1 << 2;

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

    /// <summary>A second name for the file at <paramref name="target"/>, which must lie on the same disk: both lead to the same bytes.</summary>
    public static void MakeHardLink(string path, string target)
    {
        if (Link(target, path) != 0)
            throw new IOException($"No hard link could be made at {path}: error {Marshal.GetLastPInvokeError()}.");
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

    /// <summary>
    /// Until disposed, this thread is held to the files' permissions, as a player's account is. The administrator reads any
    /// file whatever its permissions, so on its account the thread lays down the two powers that let it. Only this thread
    /// is changed, so the game must run on it meanwhile, as a headless game does.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static IDisposable HeedPermissions()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return new Undo(() => { });

        var held = new Capabilities[2];
        Check(GetCapabilities(new CapabilityHeader(), held), "read");
        var lowered = (Capabilities[])held.Clone();
        lowered[0].m_Effective &= ~(OverrideFilePermissions | ReadAnyFile);
        Check(SetCapabilities(new CapabilityHeader(), lowered), "lower");
        return new Undo(() => Check(SetCapabilities(new CapabilityHeader(), held), "restore"));
    }

    internal static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} failed: {complaint}");
    }

    private static void Check(int result, string step)
    {
        if (result != 0)
            throw new InvalidOperationException($"The thread's powers could not be {step}: error {Marshal.GetLastPInvokeError()}.");
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link(string target, string path);

    [DllImport("libc", EntryPoint = "capget", SetLastError = true)]
    private static extern int GetCapabilities(in CapabilityHeader header, [Out] Capabilities[] sets);

    [DllImport("libc", EntryPoint = "capset", SetLastError = true)]
    private static extern int SetCapabilities(in CapabilityHeader header, [In] Capabilities[] sets);

    /// <summary>Asks for the calling thread's powers, in the layout that holds 64 of them in two records.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct CapabilityHeader()
    {
        private readonly uint m_Version = 0x20080522;
        private readonly int m_Thread = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Capabilities
    {
        public uint m_Effective;
        public uint m_Permitted;
        public uint m_Inheritable;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenName(string path, int flags);

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
