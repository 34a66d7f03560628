namespace Kestrin.Shell;

/// <summary>Tells why the game can't start. It speaks English only, as the text table may be the very thing that failed.</summary>
public sealed class LoadFailureSheet : Component
{
    public const string ResourcePath = "Boot/LoadFailureSheet";

    /// <summary>In characters and lines: what keeps the title, the advice and the button on the screen, whatever the error says.</summary>
    private const int LongestReason = 480, MostReasonLines = 12;

    public required Label m_Advice;
    /// <summary>
    /// The file or table that failed, and the cause where the advice doesn't give it. The log keeps the error whole; here a
    /// deep path shows its start and end.
    /// </summary>
    public required Label m_Reason;
    public required ButtonUI m_Retry;

    /// <summary>Ends when the player asks for another try.</summary>
    /// <param name="savePath">The save's file, which a file's error concerns: the save's own, unless given.</param>
    public static async Task Show(Exception error, string? savePath = null)
    {
        var sheet = Resources.Load<LoadFailureSheet>(ResourcePath).Instantiate();
        var path = savePath ?? SaveDataStorage.FilePath;
        sheet.m_Advice.Text = Advice(error, path);
        sheet.m_Reason.Text = MessageText.ForLabel(Reason(error, path), LongestReason, MostReasonLines);
        await sheet.m_Retry.WaitForTap(sheet.DestroyToken);
        sheet.SceneObject.Destroy();
    }

    /// <summary>
    /// What failed, in the game's own words. A file's error is the save's, as the tables raise their own, and the system's
    /// sentence for it says nothing that the advice doesn't: the save's path, so that the advice's "below" points at it, and
    /// what the advice leaves out. The tables' and the unexpected errors' own words name what failed.
    /// </summary>
    internal static string Reason(Exception error, string savePath) => error switch
    {
        BrokenLinkException => error.Message,
        _ when FileRefusals.IsDiskFailure(error) => $"{savePath}: the disk failed to read it.",
        IOException or UnauthorizedAccessException => savePath,
        _ => error.Message,
    };

    /// <summary>What the player can do about the error, by its cause.</summary>
    /// <param name="savePath">The file that the error concerns, whose owner may be the cause.</param>
    internal static string Advice(Exception error, string? savePath = null) => error switch
    {
        FolderInTheWayException =>
            "A folder has taken your save's name, so the game can't open your save. Move or rename the folder below, then try again.",
        BrokenLinkException =>
            "Your save is a link to a file that isn't there just now, such as one on a disk that isn't connected. Connect it, or " +
            "remove the link below to start a new game, then try again.",
        // A run as another user leaves the file that user's, which Try again can't mend until the player gives it back.
        ReadDeniedException when savePath != null && ForeignFile.GiveBack(savePath, Path.GetDirectoryName(savePath) ?? savePath) is { } giveBack =>
            $"Your save can't be opened, and has been left as it is: {giveBack}, then try again.",
        ReadDeniedException =>
            "Your save can't be opened, and has been left as it is. The game isn't allowed to read the file below.",
        _ when FileRefusals.IsPathTooLong(error) =>
            "Your save can't be opened, and has been left as it is: its path below is longer than this system allows. Move the " +
            "Kestrin folder that holds it to a place with a shorter path, and start the game from there (on Linux, set " +
            "XDG_DATA_HOME to the folder that it is in).",
        _ when FileRefusals.IsFolderLocked(error) =>
            "Your save can't be opened just now, and has been left as it is. The folder below doesn't let the game change its files.",
        _ when FileRefusals.IsDiskFailure(error) =>
            "Your save can't be read just now, and has been left as it is. Check that the disk that holds it is connected, then " +
            "try again. If this keeps happening, the disk may be failing: copy the Kestrin folder below to another disk.",
        _ when FileRefusals.IsHeldByAnother(error) =>
            "Your save can't be opened just now, and has been left as it is. Another program may be using it.",

        // A cause that the game doesn't tell apart, such as a network folder that doesn't answer: the log has the system's words.
        IOException => "Your save can't be read just now, and has been left as it is. Try again in a moment.",
        MasterDataException or AssetException =>
            "One of the game's files is missing or damaged. Install Kestrin again; your progress is safe.",
        _ => "Something unexpected kept the game from starting. Try again; your progress is safe.",
    };
}
