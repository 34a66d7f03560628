using System.Net.Sockets;

namespace Kestrin.Engine;

/// <summary>
/// Holds the player's folder for one process, so that two copies of the game never play one save. The system ties one hold to
/// the process and to the folder's path, so that it stands while the folder is removed, moved or replaced; a lock on a file in
/// the folder goes with the folder, so that a copy can't open it at the new path it was moved to either.
/// </summary>
/// <remarks>
/// The game reaches its files by the folder's path alone, which the first hold keeps for this process: another copy can only
/// claim a folder that stands elsewhere, so this one never writes a folder that another copy has claimed since.
/// </remarks>
internal sealed class FolderClaim : IDisposable
{
    /// <summary>The lock's name in the player's folder.</summary>
    public const string LockName = "kestrin.lock";

    private readonly ProcessClaim? m_ProcessClaim;
    private readonly FileStream? m_Lock;

    private FolderClaim(string folder, ProcessClaim? processClaim, FileStream? folderLock, List<string> notes)
    {
        Folder = folder;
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
    /// Claims the folder, and makes it where it is missing. Whatever stands under its name and is no folder, nor a link to one,
    /// is moved aside first, and so is anything under the lock's name that is no plain file.
    /// </summary>
    /// <exception cref="StartupException">Another copy has the folder, or the folder can't be made or used.</exception>
    public static FolderClaim Take(string folder)
    {
        var full = Path.GetFullPath(folder);
        var notes = new List<string>();
        var path = RealPath.OfFolder(full);
        var processClaim = HoldPath(folder, path, notes);
        try
        {
            Make(full, notes);
            var used = RealPath.Text(path) ?? full;
            return new FolderClaim(used, processClaim, Lock(folder, used, notes), notes);
        }
        catch
        {
            processClaim?.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        m_Lock?.Dispose();
        m_ProcessClaim?.Dispose();
    }

    private static ProcessClaim? HoldPath(string folder, byte[] path, List<string> notes)
    {
        try
        {
            return ProcessClaim.TryTake(path) ?? throw FolderRefusals.AlreadyRunning(folder, new FolderHeldException(folder));
        }
        catch (SocketException error)
        {
            // A system that lends the game no such name still has the lock inside the folder.
            notes.Add($"The player's folder is held by its lock alone: {OutsideText.Visible(error.Message)}");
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
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw FolderRefusals.CantMake(folder, error);
        }
    }

    /// <summary>
    /// Holds the lock in the folder, after moving aside what stands under its name and is no plain file. Null where the folder
    /// takes no changes, so that there is no lock and nothing to keep from being written.
    /// </summary>
    /// <remarks>
    /// A named pipe would wait for a writer, so the game would never start nor end, and a link would leave the lock outside the
    /// folder: neither is opened.
    /// </remarks>
    private static FileStream? Lock(string folder, string used, List<string> notes)
    {
        var lockFile = Path.Combine(used, LockName);
        for (var setAside = false; ; setAside = true)
        {
            try
            {
                return PlainFile.OpenToHold(lockFile);
            }
            catch (Exception error) when (error is InvalidDataException or HardLinkException && !setAside)
            {
                try
                {
                    notes.Add($"{OutsideText.Visible(lockFile)} {HardLinkException.WhatStood(error)}, so it was kept as {OutsideText.Visible(AtomicFile.SetAside(lockFile))}.");
                }
                catch (Exception refusal) when (FolderRefusals.TakesNoChanges(refusal))
                {
                    notes.Add($"{OutsideText.Visible(lockFile)} is not a plain file, and the folder takes no changes, so the game plays without its lock.");
                    return null;
                }
                catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
                {
                    throw FolderRefusals.CantLock(folder, lockFile, new AggregateException(error, refusal));
                }
            }
            catch (FolderHeldException error)
            {
                throw FolderRefusals.AlreadyRunning(folder, error);
            }
            catch (Exception error) when (FolderRefusals.TakesNoChanges(error))
            {
                notes.Add($"The player's folder {OutsideText.Visible(used)} takes no changes, so this run keeps no progress.");
                return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                throw FolderRefusals.CantLock(folder, lockFile, error);
            }
        }
    }
}
