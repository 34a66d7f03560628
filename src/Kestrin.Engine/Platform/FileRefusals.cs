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
}
