using System.Text;

namespace Kestrin.Engine;

/// <summary>
/// Why the game can't start in the player's folder, in the game's own words: what is wrong, and what the player can do. Each
/// names the folder; none gives the system library's words.
/// </summary>
internal static class FolderRefusals
{
    // The system's own numbers: errno on Linux and macOS.
    private const int NotPermitted = 1;
    private const int Denied = 13;
    private const int ReadOnlyFileSystem = 30;
    private const int LongestPath = 4095;

    /// <summary>Where the player can choose another folder, as a phrase that follows "or".</summary>
    private static string Elsewhere => OperatingSystem.IsLinux()
        ? "point XDG_DATA_HOME at another folder"
        : "choose another folder for the system's local application data";

    /// <param name="savingFor">In seconds: how long the copy that holds the folder has waited for its disk as it ends, where it does.</param>
    public static StartupException AlreadyRunning(string folder, Exception? cause = null, double? savingFor = null) => new(
        savingFor is { } seconds
            ? FormattableString.Invariant($"Kestrin is still saving your progress before it ends, and has waited {seconds:0} s so far for the disk that holds the player's folder {OutsideText.Visible(folder)}. Start the game again once that is done.")
            : (cause as FolderHeldException)?.User is { } user && user != SystemUser.Id
                ? $"Kestrin is already running for the user {OutsideText.Visible(SystemUser.NameOf(user))} with the player's folder {OutsideText.Visible(folder)}."
                : $"Kestrin is already running with the player's folder {OutsideText.Visible(folder)}.",
        cause);

    /// <summary>The folder or its disk refuses every change, such as a new file or a rename, whoever asks.</summary>
    public static bool TakesNoChanges(Exception error) =>
        FileRefusals.IsFolderLocked(error) || error is IOException { HResult: NotPermitted or Denied or ReadOnlyFileSystem };

    /// <summary>The folder couldn't be made. Its nearest part that stands tells why.</summary>
    public static StartupException CantMake(string folder, Exception error)
    {
        var standing = Path.GetDirectoryName(folder) ?? folder;
        while (!Path.Exists(standing) && Path.GetDirectoryName(standing) is { } parent) standing = parent;

        var tooLong = FileRefusals.IsPathTooLong(error) || Encoding.UTF8.GetByteCount(folder) > LongestPath;
        return Refusal(folder, error, standing switch
        {
            _ when tooLong => "its path is longer than the system allows. " +
                $"Point {(OperatingSystem.IsLinux() ? "XDG_DATA_HOME" : "the system's local application data")} at a folder with a shorter path, then start the game again.",
            _ when PlainFile.KindOf(standing) != FileKind.Folder =>
                $"{OutsideText.Visible(standing)} is not a folder, so no folder can be made in it. Move or rename it, or {Elsewhere}, then start the game again.",
            _ when TakesNoChanges(error) =>
                $"{OutsideText.Visible(standing)} doesn't let the game make a folder in it. Let it take changes, or {Elsewhere}, then start the game again.",
            _ => $"the system doesn't let a folder be made in {OutsideText.Visible(standing)}. {Capital(Elsewhere)}, then start the game again.",
        });
    }

    /// <summary>Something that is no folder stands under the folder's name, and the folder it lies in won't let it be renamed.</summary>
    public static StartupException CantMoveAside(string folder, Exception error) => Refusal(folder, error,
        $"{OutsideText.Visible(folder)} is not a folder, and the game can't move it out of the way. Move or rename it, then start the game again.");

    /// <summary>The lock's name can't be used, for another cause than a folder that takes no changes.</summary>
    public static StartupException CantLock(string folder, string lockFile, Exception error) => Refusal(folder, error,
        $"the system doesn't let the game use {OutsideText.Visible(lockFile)}. Move or remove it, then start the game again.");

    /// <summary>The lock's file belongs to another user who may write the folder, and the game can't open it.</summary>
    public static StartupException NotTheirs(string folder, string lockFile, Exception error) =>
        ForeignFile.GiveBack(lockFile, folder) is { } giveBack
            ? Refusal(folder, error, $"{giveBack}, then start the game again.")
            : CantLock(folder, lockFile, error);

    private static StartupException Refusal(string folder, Exception error, string reason) =>
        new($"Kestrin can't use the player's folder {OutsideText.Visible(folder)}: {reason}", error);

    private static string Capital(string phrase) => char.ToUpperInvariant(phrase[0]) + phrase[1..];
}
