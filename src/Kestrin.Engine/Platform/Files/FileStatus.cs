using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kestrin.Engine;

/// <summary>What the system records of one entry: its kind, its owner, its permissions and where it lies.</summary>
/// <param name="DeviceMajor">With <paramref name="DeviceMinor"/>, the disk that the entry lies on.</param>
/// <param name="Inode">The entry's number on its disk, which stays while it is renamed.</param>
/// <param name="Owner">The id of the user that owns it.</param>
internal readonly partial record struct FileStatus(FileKind Kind, uint Owner, UnixFileMode Mode, uint DeviceMajor, uint DeviceMinor, ulong Inode)
{
    private const int CurrentFolder = -100;
    private const int NoLink = 0x100;
    private const int OfTheHandle = 0x1000;
    private const uint Wanted = 0x1 | 0x2 | 0x8 | 0x10 | 0x100;
    private const int KindBits = 0xF000;
    private const int PlainBits = 0x8000;
    private const int FolderBits = 0x4000;
    private const int LinkBits = 0xA000;

    /// <summary>The bits of the permissions that let other users than the owner in.</summary>
    public const UnixFileMode ForOthers = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>True for a link, whose kind is then <see cref="FileKind.Other"/>.</summary>
    public bool IsLink { get; init; }

    /// <summary>The id of the group that owns it, whose members the group's permissions are for.</summary>
    public uint Group { get; init; }

    /// <summary>The entry under the name itself, a link never followed. Null where it is missing, or off Linux.</summary>
    public static unsafe FileStatus? OfEntry(string path) =>
        OperatingSystem.IsLinux() ? Read(record => Describe(CurrentFolder, path, NoLink, Wanted, record)) : null;

    /// <summary>What the open handle leads to. Null off Linux.</summary>
    public static unsafe FileStatus? Of(SafeFileHandle handle) =>
        OperatingSystem.IsLinux() ? Read(record => DescribeHandle(handle, "", OfTheHandle, Wanted, record)) : null;

    /// <summary>True where both lie on one disk under one number: one file, by whatever name.</summary>
    public bool IsSameFile(FileStatus other) =>
        (DeviceMajor, DeviceMinor, Inode) == (other.DeviceMajor, other.DeviceMinor, other.Inode);

    private static unsafe FileStatus? Read(DescribeInto describe)
    {
        // The layout of this record is the same on every processor, unlike that of the older call.
        var record = stackalloc byte[256];
        try
        {
            if (describe(record) != 0) return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        var mode = *(ushort*)(record + 28);
        return new FileStatus(
            (mode & KindBits) switch { PlainBits => FileKind.Plain, FolderBits => FileKind.Folder, _ => FileKind.Other },
            *(uint*)(record + 20),
            (UnixFileMode)(mode & 0xFFF),
            *(uint*)(record + 136),
            *(uint*)(record + 140),
            *(ulong*)(record + 32))
        { IsLink = (mode & KindBits) == LinkBits, Group = *(uint*)(record + 24) };
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int Describe(int folder, string path, int flags, uint mask, byte* record);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static unsafe partial int DescribeHandle(SafeFileHandle folder, string path, int flags, uint mask, byte* record);

    private unsafe delegate int DescribeInto(byte* record);
}
