using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kestrin.Engine;

/// <summary>
/// Opens a name as it stands, on the systems whose open call can be told so: never through a link under the name, and
/// never waiting for the other end of a pipe. The check and the open are one call, so nothing can be swapped in between.
/// </summary>
internal static partial class PosixFile
{
    private const int NoSuchEntry = 2;
    private const int NoSuchDevice = 6;
    private const int Denied = 13;
    private const int NotPermitted = 1;
    private const int IsAFolder = 21;
    private const int Invalid = 22;
    private const int NotSupportedOnLinux = 95, NotSupportedOnMac = 45;
    private const int ExclusiveNow = 2 | 4;

    /// <summary>Read and write for the owner alone: what the game makes in the player's folder is the player's.</summary>
    public const UnixFileMode PrivateFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A folder that the owner alone can list, enter and change.</summary>
    public const UnixFileMode PrivateFolder = PrivateFile | UnixFileMode.UserExecute;

    /// <summary>The error of a lock that another holds, on macOS and then on the other systems.</summary>
    private static readonly int s_HeldByAnother = OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>The open call's flags, which differ between systems and, for links, between processors.</summary>
    private static readonly OpenFlags? s_Flags = OperatingSystem.IsLinux() ? OpenFlags.Linux() : OperatingSystem.IsMacOS() ? OpenFlags.Mac : null;

    /// <summary>False on systems where a name can only be looked at before it is opened.</summary>
    public static bool CanOpenAsItStands => s_Flags != null;

    /// <summary>
    /// Opens the name for reading or appending, and creates a file where nothing stands. Null when a link stands there, or a
    /// pipe or a socket that would have to wait for its other end. What else the handle leads to is for the caller to check.
    /// </summary>
    /// <exception cref="IOException">The system refused for another reason, such as a folder under the name.</exception>
    public static SafeFileHandle? Open(string path, FileAccess access)
    {
        var flags = s_Flags ?? throw new PlatformNotSupportedException();
        var mode = flags.NoWait | flags.NoLink | flags.CloseOnExec | access switch
        {
            FileAccess.Read => 0,
            FileAccess.Write => flags.WriteOnly | flags.Append,
            _ => flags.ReadWrite | flags.Append,
        };

        // The create is a second step, so that the open call takes no permissions: a create on its own never follows a
        // link either, and fails where anything at all has appeared.
        for (var attempt = 0; ; attempt++)
        {
            var descriptor = OpenName(path, mode);
            if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
            var error = Marshal.GetLastPInvokeError();

            if (error == flags.TooManyLinks || error == NoSuchDevice) return null;
            if (error != NoSuchEntry || attempt > 0) throw Refusal(path, error);
            CreateIfMissing(path);
        }
    }

    /// <summary>
    /// Renames an entry within its folder, by the names alone, for paths too long for the system to take whole. False where
    /// the two lie in different folders, on a system without such a call, or when the system refuses; its error is then the
    /// last one.
    /// </summary>
    public static bool RenameWithinFolder(string path, string newPath)
    {
        var folder = Path.GetDirectoryName(path);
        if (s_Flags is not { } flags || folder is null or "" || folder != Path.GetDirectoryName(newPath)) return false;

        var descriptor = OpenName(folder, flags.CloseOnExec);
        if (descriptor < 0) return false;
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        return RenameAt(handle, Path.GetFileName(path), handle, Path.GetFileName(newPath)) == 0;
    }

    /// <summary>
    /// Writes the folder's own record of its names to the disk, so that a rename in it outlasts a power cut, as the file's
    /// flush does for its bytes. Nothing is done where the system can't open a folder for that, or its disk doesn't flush one.
    /// </summary>
    /// <exception cref="IOException">The disk failed to write the folder's record.</exception>
    public static void FlushFolder(string folder)
    {
        if (s_Flags is not { } flags) return;
        var descriptor = OpenName(folder, flags.NoWait | flags.CloseOnExec);
        if (descriptor < 0) return;
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        ThrowIfUnflushed(folder, DiskFlushes.Current.Folder(handle));
    }

    /// <summary>
    /// Writes an open file's bytes to the disk, and raises when the disk failed to keep them. The library's own flush lets
    /// such a failure pass, and a write that the disk may have lost is no save. Nothing is done where the disk flushes no files.
    /// </summary>
    /// <exception cref="IOException">The disk failed to write the file's bytes.</exception>
    public static void FlushBytes(string path, SafeFileHandle handle)
    {
        if (s_Flags is null) return;
        ThrowIfUnflushed(path, DiskFlushes.Current.File(handle));
    }

    /// <summary>Flushes what the handle leads to, giving 0 or the system's error.</summary>
    public static int FlushFile(SafeFileHandle handle) => Flush(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>A disk that can't flush such a file or folder at all is no failure: it keeps nothing back to flush.</summary>
    private static void ThrowIfUnflushed(string path, int error)
    {
        if (error == 0 || error == Invalid || error == (OperatingSystem.IsMacOS() ? NotSupportedOnMac : NotSupportedOnLinux)) return;
        throw Refusal(path, error);
    }

    /// <summary>
    /// Takes the file for this process alone, as long as the handle is open. Gives 0, or the system's error: see
    /// <see cref="IsHeldByAnother"/>. On Windows the open itself holds the file, so there is nothing more to take.
    /// </summary>
    public static int TryHold(SafeFileHandle handle) =>
        OperatingSystem.IsWindows() || Lock(handle, ExclusiveNow) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>
    /// Only this error of <see cref="TryHold"/> means that another holds the file. Any other means that its file system can't
    /// lock, as a network folder without a lock service can't.
    /// </summary>
    public static bool IsHeldByAnother(int error) => error == s_HeldByAnother;

    /// <summary>How to make a new file for writing that its owner alone can read or change, as all that the game makes.</summary>
    public static FileStreamOptions NewPrivateFile(FileShare share, int bufferSize)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = share, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = PrivateFile;
        return options;
    }

    private static void CreateIfMissing(string path)
    {
        try
        {
            using var created = new FileStream(path, NewPrivateFile(FileShare.ReadWrite, bufferSize: 0));
        }
        catch (IOException) when (Path.Exists(path) || new FileInfo(path).LinkTarget != null)
        {
            // Something came under the name meanwhile, and the next open looks at what it is.
        }
    }

    /// <summary>The system's words for a refusal, with the name, as the library gives them.</summary>
    private static Exception Refusal(string path, int error)
    {
        var reason = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error is Denied or NotPermitted or IsAFolder ? new UnauthorizedAccessException(reason) : new IOException(reason, error);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenName(string path, int flags);

    [LibraryImport("libc", EntryPoint = "renameat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameAt(SafeFileHandle folder, string name, SafeFileHandle newFolder, string newName);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Flush(SafeFileHandle handle);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);

    /// <param name="TooManyLinks">The error that the open gives for a link under the name.</param>
    private sealed record OpenFlags(
        int WriteOnly, int ReadWrite, int Append, int NoWait, int NoLink, int CloseOnExec, int TooManyLinks)
    {
        public static OpenFlags Mac { get; } = new(1, 2, 0x8, 0x4, 0x100, 0x1000000, 62);

        // Arm and Power processors moved the flag for links; every other Linux processor has the common value.
        public static OpenFlags Linux() => new(
            1, 2, 0x400, 0x800,
            RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000,
            0x80000, 40);
    }
}
