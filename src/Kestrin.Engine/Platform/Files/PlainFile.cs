using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kestrin.Engine;

/// <summary>Reads the player's files without opening what only looks like one.</summary>
public static partial class PlainFile
{
    private const int CurrentFolder = -100;
    private const uint KindOnly = 1;
    private const int ModeOffset = 28;
    private const int KindBits = 0xF000;
    private const int PlainBits = 0x8000;
    private const int FolderBits = 0x4000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int NameTooLong = 36;
    private const int OfTheHandle = 0x1000;
    private const uint NamesOnly = 4;
    private const int NamesOffset = 16;
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>Tells what the name stands for without opening it. Links are followed, into whatever they point at.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux() && KindOnLinux(path) is { } kind) return kind;

        // Elsewhere the library tells only folders from files; the length check in the read keeps a pipe closed there.
        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Plain : FileKind.Missing;
    }

    /// <summary>
    /// All the bytes of a file. What is missing raises as the library does, but a link that leads to nothing raises
    /// <see cref="BrokenLinkException"/>: what it leads to is the player's, and may come back. A folder raises
    /// <see cref="FolderInTheWayException"/>, and a file that the system won't let the game read raises
    /// <see cref="ReadDeniedException"/>: the player can mend each, but not in the same way. Anything else that is no plain
    /// file raises <see cref="InvalidDataException"/> without being opened, as a damaged file would.
    /// </summary>
    /// <param name="mostBytes">
    /// A file that holds more is no file that the game wrote, and raises <see cref="InvalidDataException"/> without being read,
    /// as a damaged file would. No file can be read whole past the largest array.
    /// </param>
    public static byte[] ReadAllBytes(string path, long mostBytes = long.MaxValue)
    {
        var kind = KindOf(path);
        if (kind == FileKind.Other) throw new InvalidDataException($"{path} is not a plain file, so it can't be read.");
        if (kind == FileKind.Folder) throw new FolderInTheWayException(path);
        if (kind == FileKind.Missing && new FileInfo(path).LinkTarget is { } target) throw new BrokenLinkException(path, target);

        // Pipes and devices have no length, and an empty file holds nothing to read: neither is opened.
        var length = kind == FileKind.Plain ? new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path).Length : 0;
        if (kind == FileKind.Plain && length == 0) return [];
        if (length > Math.Min(mostBytes, Array.MaxLength))
            throw new InvalidDataException($"{path} holds {length} bytes, more than the game ever writes there, so it isn't read.");

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new ReadDeniedException(error);
        }
    }

    /// <summary>
    /// Opens the file at its end to add to it, and creates it where nothing stands. A link, a pipe, a device or a socket under
    /// the name raises <see cref="InvalidDataException"/>, as a damaged file would: it is never written through nor waited on.
    /// A file that has other names too raises <see cref="HardLinkException"/>, as what is added or cut would change the file
    /// under those names, which may lie outside the folder.
    /// </summary>
    public static FileStream OpenToAppend(string path, FileAccess access = FileAccess.Write)
    {
        var stream = Open(path, access, FileShare.ReadWrite);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Opens or creates the file to lock it, for this process alone until it is disposed: on Windows the open itself holds it,
    /// elsewhere <see cref="PosixFile.TryHold"/> takes the lock, so that the caller can tell who else may hold it.
    /// </summary>
    /// <exception cref="InvalidDataException">A link, or anything else that is no plain file, stands under the name.</exception>
    /// <exception cref="FolderHeldException">On Windows, another process holds the file.</exception>
    internal static FileStream OpenToHold(string path)
    {
        try
        {
            return Open(path, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (OperatingSystem.IsWindows() && error.HResult == SharingViolation)
        {
            throw new FolderHeldException(path);
        }
    }

    /// <summary>
    /// Renames the entry without ever copying it. The library copies what it can't rename, and opening a named pipe for that
    /// would wait for ever. A link is renamed itself, never what it points at, and a folder is renamed whole.
    /// </summary>
    /// <remarks>
    /// A folder nearly as deep as the system allows leaves no room for a longer name in the whole path, so there the entry is
    /// renamed within its folder, by its own name alone.
    /// </remarks>
    public static void Rename(string path, string newPath)
    {
        if (OperatingSystem.IsWindows() && KindOf(path) == FileKind.Folder)
        {
            Directory.Move(path, newPath);
        }
        else if (OperatingSystem.IsWindows() || (KindOf(path) is not (FileKind.Other or FileKind.Folder) && !IsLink(path)))
        {
            try
            {
                File.Move(path, newPath);
            }
            catch (PathTooLongException) when (PosixFile.RenameWithinFolder(path, newPath))
            {
            }
        }
        else if (RenameEntry(path, newPath) != 0
            && (Marshal.GetLastPInvokeError() != NameTooLong || !PosixFile.RenameWithinFolder(path, newPath)))
        {
            // The system's number goes with its words, so that a folder that takes no changes can be told from other causes.
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"{path} is not a plain file, and it can't be moved out of the way: {Marshal.GetPInvokeErrorMessage(error)}.", error);
        }
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    private static InvalidDataException NotPlain(string path) => new($"{path} is not a plain file, so it isn't opened.");

    private static FileStream Open(string path, FileAccess access, FileShare share)
    {
        if (!PosixFile.CanOpenAsItStands)
        {
            // Here the name can only be looked at before it is opened.
            if (IsLink(path) || KindOf(path) is FileKind.Other) throw NotPlain(path);
            return new FileStream(path, FileMode.OpenOrCreate, access, share, bufferSize: 0);
        }

        var handle = PosixFile.Open(path, access) ?? throw NotPlain(path);
        FileStream stream;
        try
        {
            stream = new FileStream(handle, access, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }

        // A pipe whose other end is open does open, and so does a device. Where the system can't say what the handle leads
        // to, a plain file is told by its being able to seek, which pipes, sockets and terminals can't.
        var kind = (OperatingSystem.IsLinux() ? KindOnLinux(handle) : null) ?? (stream.CanSeek ? FileKind.Plain : FileKind.Other);

        // A file with other names may be the player's own elsewhere, which a write or a lock through this name would reach.
        // The count is the open handle's, so that no name swapped in after the open is counted instead.
        var isShared = kind == FileKind.Plain && OperatingSystem.IsLinux() && NamesOnLinux(handle) > 1;
        if (kind == FileKind.Plain && !isShared) return stream;
        stream.Dispose();
        throw isShared ? new HardLinkException(path) : NotPlain(path);
    }

    private static unsafe FileKind? KindOnLinux(string path) => KindOnLinux(record => Describe(CurrentFolder, path, 0, KindOnly, record));

    private static unsafe FileKind? KindOnLinux(SafeFileHandle handle) =>
        KindOnLinux(record => DescribeHandle(handle, "", OfTheHandle, KindOnly, record));

    /// <summary>Null when the system can't tell, so that opening the file gives the real reason.</summary>
    private static unsafe FileKind? KindOnLinux(DescribeInto describe)
    {
        // The layout of this record is the same on every processor, unlike that of the older call.
        var record = stackalloc byte[256];
        try
        {
            if (describe(record) != 0)
            {
                return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? FileKind.Missing : null;
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        return (*(ushort*)(record + ModeOffset) & KindBits) switch
        {
            PlainBits => FileKind.Plain,
            FolderBits => FileKind.Folder,
            _ => FileKind.Other,
        };
    }

    /// <summary>How many names the open file has in its file system; null when the system can't tell.</summary>
    private static unsafe uint? NamesOnLinux(SafeFileHandle handle)
    {
        var record = stackalloc byte[256];
        try
        {
            if (DescribeHandle(handle, "", OfTheHandle, NamesOnly, record) != 0) return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        // The record's first field tells which of the asked-for fields the file system filled in.
        return (*(uint*)record & NamesOnly) != 0 ? *(uint*)(record + NamesOffset) : null;
    }

    [LibraryImport("libc", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameEntry(string path, string newPath);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Describe(int folder, string path, int flags, uint mask, byte* record);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int DescribeHandle(SafeFileHandle folder, string path, int flags, uint mask, byte* record);

    private unsafe delegate int DescribeInto(byte* record);
}
