using System.Net.Sockets;
using System.Security.Cryptography;

namespace Kestrin.Engine;

/// <summary>
/// Holds the player's folder for one process, so that two copies of the game never play one save. Two holds are tied to the
/// folder's path, so that they stand while the folder is removed, moved or replaced: a lock in the session's runtime folder,
/// which every network namespace shares and no other user can reach, and a name that the system ties to the process. A lock
/// on a file in the folder goes with the folder, so that a copy can't open it at the new path it was moved to either.
/// </summary>
/// <remarks>
/// The game reaches its files by the folder's path alone, which the first holds keep for this process: another copy can only
/// claim a folder that stands elsewhere, so this one never writes a folder that another copy has claimed since. Any holder
/// that may write the folder is a copy, whoever runs it: a hold of a user who may not, or one that the file system can't
/// take, is passed by with a note, and the other holds decide.
/// </remarks>
internal sealed class FolderClaim : IDisposable
{
    /// <summary>The lock's name in the player's folder.</summary>
    public const string LockName = "kestrin.lock";

    private readonly RuntimeClaim? m_RuntimeClaim;
    private readonly ProcessClaim? m_ProcessClaim;
    private readonly FileStream? m_Lock;

    private FolderClaim(string folder, RuntimeClaim? runtimeClaim, ProcessClaim? processClaim, FileStream? folderLock, List<string> notes)
    {
        Folder = folder;
        m_RuntimeClaim = runtimeClaim;
        m_ProcessClaim = processClaim;
        m_Lock = folderLock;
        Notes = notes;
    }

    /// <summary>
    /// The folder's full path, with the links in it resolved where the path is text: a link that is changed during the run
    /// can't lead the game into a folder that it hasn't claimed.
    /// </summary>
    public string Folder { get; }

    /// <summary>
    /// False where the folder takes no changes, so that no lock could be made in it. Nothing can be saved there, and the hold
    /// on the path still keeps out a second copy.
    /// </summary>
    public bool TakesChanges => m_Lock != null;

    /// <summary>What was moved out of the way or passed by on the way in, for the log.</summary>
    public IReadOnlyList<string> Notes { get; }

    /// <summary>
    /// For the log once the game has launched, where the session has no runtime folder, so that a copy in a sandbox without
    /// network may share the folder. It tells of the session, not of the folder, so it waits for the launch's other lines.
    /// </summary>
    public string? SessionNote { get; private init; }

    /// <summary>
    /// Claims the folder, and makes it where it is missing. Whatever stands under its name and is no folder, nor a link to one,
    /// is moved aside first, and so is anything under the lock's name that is no plain file.
    /// </summary>
    /// <exception cref="StartupException">Another copy has the folder, or the folder can't be made or used.</exception>
    public static FolderClaim Take(string folder) => Take(folder, ClaimSystem.Current);

    /// <inheritdoc cref="Take(string)"/>
    internal static FolderClaim Take(string folder, ClaimSystem system)
    {
        var full = Path.GetFullPath(folder);
        var notes = new List<string>();
        var path = RealPath.OfFolder(full);

        var digest = DigestOf(path);
        var used = RealPath.Text(path) ?? full;
        RuntimeClaim? runtimeClaim = null;
        ProcessClaim? processClaim = null;
        try
        {
            var writers = new FolderWriters(used);
            runtimeClaim = RuntimeClaim.TryTake(system.RuntimeFolder, digest, system.Hold, writers, notes);
            processClaim = HoldPath(digest, full, writers, notes);
            Make(full, notes);
            return new FolderClaim(used, runtimeClaim, processClaim, FolderLock.Take(folder, used, system, new FolderWriters(used), notes), notes)
            {
                SessionNote = OperatingSystem.IsLinux() && system.RuntimeFolder is null or "" ? RuntimeClaim.NoRuntimeFolder : null,
            };
        }
        catch (FolderHeldException error)
        {
            processClaim?.Dispose();
            runtimeClaim?.Dispose();
            throw FolderRefusals.AlreadyRunning(folder, error, ProcessClaim.AskSavingFor(digest));
        }
        catch
        {
            processClaim?.Dispose();
            runtimeClaim?.Dispose();
            throw;
        }
    }

    /// <summary>What the holds outside the folder are named by: a digest, since the system's names are far shorter than a path may be.</summary>
    /// <param name="path">The folder's path, as <see cref="RealPath.OfFolder(string)"/> spells it, which is compared as <see cref="RealPath.Compared(byte[])"/> says.</param>
    internal static string DigestOf(byte[] path) => Convert.ToHexStringLower(SHA256.HashData(RealPath.Compared(path)));

    /// <summary>
    /// In seconds: how long this copy has waited for its disk as it ends, for a copy started meanwhile to tell the player;
    /// null while it plays.
    /// </summary>
    public Func<double?>? SavingFor
    {
        set
        {
            if (m_ProcessClaim != null) m_ProcessClaim.SavingFor = value;
        }
    }

    public void Dispose()
    {
        m_Lock?.Dispose();
        m_ProcessClaim?.Dispose();
        m_RuntimeClaim?.Dispose();
    }

    private static ProcessClaim? HoldPath(string digest, string folder, FolderWriters writers, List<string> notes)
    {
        try
        {
            return ProcessClaim.TryTake(digest, folder, writers, notes);
        }
        catch (SocketException error)
        {
            // A system that lends the game no such name still has the locks.
            notes.Add($"The player's folder is held by its locks alone: {OutsideText.Visible(error.Message)}");
            return null;
        }
    }

    /// <summary>A link to a folder is used as it is: a player may keep the folder elsewhere.</summary>
    private static void Make(string folder, List<string> notes)
    {
        if (PlainFile.KindOf(folder) == FileKind.Folder) return;
        if (Path.Exists(folder) || new FileInfo(folder).LinkTarget != null)
        {
            try
            {
                notes.Add($"{OutsideText.Visible(folder)} was not a folder, so it was kept as {OutsideText.Visible(AtomicFile.SetAside(folder))}.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw FolderRefusals.CantMoveAside(folder, error);
            }
        }

        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
            else Directory.CreateDirectory(folder, PosixFile.PrivateFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw FolderRefusals.CantMake(folder, error);
        }
    }
}
