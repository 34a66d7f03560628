using System.Globalization;

namespace Kestrin.Engine;

/// <summary>
/// Who may write the player's folder, by what the system shows of it: a holder of what claims the folder who may write it is
/// a copy of the game, whatever its user, since two such copies would split one save; one who may not is nobody, however
/// early it took the claim.
/// </summary>
internal sealed class FolderWriters
{
    private readonly FileStatus? m_Folder;

    /// <param name="folder">The folder's path with its links resolved. Where it is missing, whoever may make it is judged.</param>
    public FolderWriters(string folder)
    {
        var standing = folder;
        while (FileStatus.OfEntry(standing) is null && Path.GetDirectoryName(standing) is { } parent) standing = parent;
        m_Folder = FileStatus.OfEntry(standing);
    }

    private FolderWriters(FileStatus? folder) => m_Folder = folder;

    /// <summary>The same folder on a disk that shows one owner for every file.</summary>
    public FolderWriters WithOneOwner() => new(m_Folder) { OwnersSayNothing = true };

    /// <summary>
    /// True on a disk that shows one owner and one mode for every file, such as one that the system mounts for everyone:
    /// there a file's owner is none of the user who made it, and any holder of the folder's lock is taken for a copy.
    /// </summary>
    public bool OwnersSayNothing { get; init; }

    /// <summary>Whether the holder is a copy of the game: this user, or another who may write the folder.</summary>
    /// <param name="user">The holder's user, as the system tells it.</param>
    /// <param name="process">The holder's process, whose groups count; 0 where it isn't known, so that the user's groups count.</param>
    public bool MayWrite(uint user, int process = 0)
    {
        if (user == SystemUser.Id || OwnersSayNothing || user == SystemUser.Administrator) return true;

        // Where the folder can't be seen at all, no holder is passed by.
        if (m_Folder is not { } folder) return true;
        if (user == folder.Owner) return (folder.Mode & UnixFileMode.UserWrite) != 0;
        if ((folder.Mode & UnixFileMode.GroupWrite) != 0 && GroupsOf(user, process).Contains(folder.Group)) return true;
        return (folder.Mode & UnixFileMode.OtherWrite) != 0;
    }

    /// <summary>
    /// A lock file's owner who may write the folder. Such a file is never moved aside: it may be a copy's, and where the player
    /// can't open it, only the player can give it back.
    /// </summary>
    public bool OwnerMayWrite(FileStatus file) => MayWrite(file.Owner);

    /// <summary>True for a disk whose fresh file shows the folder's owner and mode, as no disk that keeps each file's owner does.</summary>
    public bool ShowsOneOwner(FileStatus file) =>
        m_Folder is { } folder && file.Owner != SystemUser.Id && file.Owner == folder.Owner
        && (file.Mode & Readable) == (folder.Mode & Readable);

    // Read and write for each of the three: a disk of one mode marks files and folders alike, or apart only by their execute bits.
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.GroupWrite
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite;

    /// <summary>The groups of the running process as the system records them, or else those that the user logs in with.</summary>
    private static IReadOnlyList<uint> GroupsOf(uint user, int process)
    {
        if (process > 0)
        {
            try
            {
                var groups = new List<uint>();
                foreach (var line in File.ReadLines($"/proc/{process.ToString(CultureInfo.InvariantCulture)}/status"))
                {
                    var fields = line.Split((char[])['\t', ' '], StringSplitOptions.RemoveEmptyEntries);
                    if (fields is ["Gid:", _, var effective, ..] && uint.TryParse(effective, CultureInfo.InvariantCulture, out var group)) groups.Add(group);
                    if (fields is ["Groups:", ..]) groups.AddRange(fields[1..].Select(id => uint.Parse(id, CultureInfo.InvariantCulture)));
                }

                if (groups.Count > 0) return groups;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
            {
                // The process has ended, or is hidden from this one: its user's groups are the nearest record.
            }
        }

        return SystemUser.GroupsOf(user);
    }
}
