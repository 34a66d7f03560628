using System.Runtime.InteropServices;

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

    /// <summary>Tells what the name stands for without opening it. Links are followed, into whatever they point at.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux() && KindOnLinux(path) is { } kind) return kind;

        // Elsewhere the library tells only folders from files; the length check in the read keeps a pipe closed there.
        return Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.Plain : FileKind.Missing;
    }

    /// <summary>
    /// All the bytes of a file. What is missing raises as the library does. A folder raises
    /// <see cref="FolderInTheWayException"/>, and a file that the system won't let the game read raises
    /// <see cref="ReadDeniedException"/>: the player can mend each, but not in the same way. Anything else that is no plain
    /// file raises <see cref="InvalidDataException"/> without being opened, as a damaged file would.
    /// </summary>
    public static byte[] ReadAllBytes(string path)
    {
        var kind = KindOf(path);
        if (kind == FileKind.Other) throw new InvalidDataException($"{path} is not a plain file, so it can't be read.");
        if (kind == FileKind.Folder) throw new FolderInTheWayException(path);

        // Pipes and devices have no length, and an empty file holds nothing to read: neither is opened.
        if (kind == FileKind.Plain && new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path).Length == 0)
            return [];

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
    /// Renames the entry without ever copying it. The library copies what it can't rename, and opening a named pipe for that
    /// would wait for ever.
    /// </summary>
    public static void Rename(string path, string newPath)
    {
        if (KindOf(path) is not FileKind.Other || !OperatingSystem.IsLinux())
        {
            File.Move(path, newPath);
        }
        else if (RenameEntry(path, newPath) != 0)
        {
            var reason = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            throw new IOException($"{path} is not a plain file, and it can't be moved out of the way: {reason}.");
        }
    }

    /// <summary>Null when the system can't tell, so that opening the file gives the real reason.</summary>
    private static unsafe FileKind? KindOnLinux(string path)
    {
        // The layout of this record is the same on every processor, unlike that of the older call.
        var record = stackalloc byte[256];
        try
        {
            if (Describe(CurrentFolder, path, 0, KindOnly, record) != 0)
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

    [LibraryImport("libc", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameEntry(string path, string newPath);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Describe(int folder, string path, int flags, uint mask, byte* record);
}
