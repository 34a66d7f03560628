namespace Kestrin.Engine;

/// <summary>Tells apart why the system refused to change a file, so that the player can be given the cause.</summary>
public static class FileRefusals
{
    // The system's own numbers for a disk or folder that is mounted read-only: errno on Linux and macOS, the error code on Windows.
    private const int ReadOnlyFileSystem = 30;
    private const int WriteProtected = unchecked((int)0x80070013);

    // The system's own numbers for a path or a name longer than it takes: errno on Linux, then on macOS.
    private const int NameTooLongOnLinux = 36;
    private const int NameTooLongOnMac = 63;

    // The system's own numbers for a disk, or the account's share of it, with no room left: errno on Linux, then on macOS,
    // then the error codes on Windows.
    private const int NoSpace = 28, OverQuotaOnLinux = 122, OverQuotaOnMac = 69;
    private const int DiskFullOnWindows = unchecked((int)0x80070070), HandleDiskFullOnWindows = unchecked((int)0x80070027);

    // The system's own number for a name that something already stands under: errno on Linux and macOS.
    private const int NameTakenOnUnix = 17;

    // The system's own numbers for a disk that failed to give or take the bytes: errno on Linux and macOS, then the error
    // codes on Windows for a failed device, a failed check of what was read, and a failed read or write.
    private const int InputOutputOnUnix = 5;
    private const int DeviceFailedOnWindows = unchecked((int)0x8007045D), CheckFailedOnWindows = unchecked((int)0x80070017);
    private const int ReadFaultOnWindows = unchecked((int)0x8007001E), WriteFaultOnWindows = unchecked((int)0x8007001D);

    // The system's own numbers for a file that another program holds: the library gives errno on Linux, then on macOS,
    // for a file held by another's lock; then the error codes on Windows for a file shared or a part of it locked.
    private const int HeldOnLinux = 11, HeldOnMac = 35;
    private const int SharingViolationOnWindows = unchecked((int)0x80070020), LockViolationOnWindows = unchecked((int)0x80070021);

    /// <summary>
    /// The folder or its disk lets nobody change its files: access is denied, or it is read-only. A read that was refused
    /// says nothing of changes.
    /// </summary>
    public static bool IsFolderLocked(Exception error) => error switch
    {
        ReadDeniedException or FolderInTheWayException => false,
        UnauthorizedAccessException => true,
        IOException io => io.HResult == (OperatingSystem.IsWindows() ? WriteProtected : ReadOnlyFileSystem),
        _ => false,
    };

    /// <summary>The path, or one name in it, is longer than the system takes, however the library or the system said so.</summary>
    public static bool IsPathTooLong(Exception error) => error switch
    {
        PathTooLongException => true,
        IOException io => !OperatingSystem.IsWindows()
            && io.HResult == (OperatingSystem.IsMacOS() ? NameTooLongOnMac : NameTooLongOnLinux),
        _ => false,
    };

    /// <summary>The disk, or the share of it that the account may fill, has no room for what the game writes.</summary>
    public static bool IsDiskFull(Exception error) => error is IOException { HResult: var code } && (
        OperatingSystem.IsWindows() ? code is DiskFullOnWindows or HandleDiskFullOnWindows
        : code == NoSpace || code == (OperatingSystem.IsMacOS() ? OverQuotaOnMac : OverQuotaOnLinux));

    /// <summary>The disk failed to give or take the file's bytes: nobody refused, and the same request may go through later.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException { HResult: var code } && (
        OperatingSystem.IsWindows() ? code is DeviceFailedOnWindows or CheckFailedOnWindows or ReadFaultOnWindows or WriteFaultOnWindows
        : code == InputOutputOnUnix);

    /// <summary>Another program holds the file for itself just now.</summary>
    public static bool IsHeldByAnother(Exception error) => error is IOException { HResult: var code } && (
        OperatingSystem.IsWindows() ? code is SharingViolationOnWindows or LockViolationOnWindows
        : code == (OperatingSystem.IsMacOS() ? HeldOnMac : HeldOnLinux));

    /// <summary>
    /// Why the system refused to write the file at <paramref name="path"/>, in the game's own words and after the file's name:
    /// what the player can put right. The folder is told beside it, and the system's own sentence belongs in the log.
    /// </summary>
    public static string WriteRefusal(string path, Exception error)
    {
        var name = Path.GetFileName(path);
        return (name.Length == 0 ? "" : $"{name}: ") + error switch
        {
            _ when IsPathTooLong(error) => "its path is longer than the system allows.",
            _ when IsDiskFull(error) => "the disk is full.",
            _ when IsFolderLocked(error) => "the folder doesn't let the game change its files.",
            _ when IsDiskFailure(error) => "the disk failed to write it.",
            _ when IsHeldByAnother(error) => "another program is using it.",
            IOException { HResult: NameTakenOnUnix } when !OperatingSystem.IsWindows() =>
                $"{Path.GetFileName(AtomicFile.BesideName(path))} stands where the game writes the new copy. Move or remove it.",

            // A cause that the game doesn't tell apart: it may have refused nothing, and the log has the system's words.
            _ => "the system failed to write it.",
        };
    }
}
