namespace Kestrin.Engine;

/// <summary>
/// A file of the player's folder that another user owns, such as one that the game made while it was run with sudo: the
/// player can't open it, and only the player can give it back, so the words say whose it is and how.
/// </summary>
public static class ForeignFile
{
    /// <summary>
    /// Whose the file is and the command that gives the folder back to the player, as a sentence without its full stop. Null
    /// where the file is the player's, or the system keeps no such owners.
    /// </summary>
    /// <param name="folder">The folder to give back whole: a run as another user makes more than one file its own.</param>
    public static string? GiveBack(string path, string folder)
    {
        if (SystemUser.Id is not { } player || FileStatus.OfEntry(path) is not { } file || file.Owner == player) return null;
        var owner = SystemUser.NameOf(file.Owner);
        var name = SystemUser.NameOf(player);
        var why = file.Owner == SystemUser.Administrator ? ", perhaps since the game was once run with sudo" : "";
        return $"{OutsideText.Visible(Path.GetFileName(path))} belongs to the user {OutsideText.Visible(owner)}, not to {OutsideText.Visible(name)}{why}. " +
            $"To give the folder back, run this in a terminal: sudo chown -R {OutsideText.Visible(name)}: {Quoted(OutsideText.Visible(folder))}";
    }

    /// <summary>For a shell to read as one word, whatever the path holds.</summary>
    private static string Quoted(string path) => "'" + path.Replace("'", "'\\''", StringComparison.Ordinal) + "'";
}
