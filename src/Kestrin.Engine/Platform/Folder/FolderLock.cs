using System.Runtime.InteropServices;

namespace Kestrin.Engine;

/// <summary>
/// The lock in the player's folder, which goes with the folder to a new path, so that a copy can't open the folder at the
/// path it was moved to either. A lock file of another user who may not write the folder, or one held by such a user's
/// process, keeps no one out and is moved aside for a new one; one of a user who may is never moved.
/// </summary>
internal static class FolderLock
{
    /// <summary>
    /// Holds the lock in the folder, after moving aside what stands under its name and is no plain file. Null where the folder
    /// takes no changes, so that there is no lock and nothing to keep from being written. Where the file system can't lock,
    /// the file is open and held by nothing, and a note says so.
    /// </summary>
    /// <remarks>
    /// A named pipe would wait for a writer, so the game would never start nor end, and a link would leave the lock outside the
    /// folder: neither is opened.
    /// </remarks>
    public static FileStream? Take(string folder, string used, ClaimSystem system, FolderWriters writers, List<string> notes)
    {
        var lockFile = Path.Combine(used, FolderClaim.LockName);
        for (var setAside = false; ; setAside = true)
        {
            string why;
            try
            {
                var stream = PlainFile.OpenToHold(lockFile);
                var standsInTheWay = Hold(stream, lockFile, system, writers, notes);
                if (standsInTheWay == null) return stream;
                stream.Dispose();
                if (setAside) throw new FolderHeldException(lockFile);
                why = standsInTheWay;
            }
            catch (Exception error) when (error is InvalidDataException or HardLinkException && !setAside)
            {
                why = HardLinkException.WhatStood(error);
            }
            catch (FolderHeldException)
            {
                throw;
            }
            catch (UnauthorizedAccessException error) when (FileStatus.OfEntry(lockFile) is { } entry && writers.OwnerMayWrite(entry) && entry.Owner != SystemUser.Id)
            {
                throw FolderRefusals.NotTheirs(folder, lockFile, error);
            }
            catch (UnauthorizedAccessException) when (!setAside && FileStatus.OfEntry(lockFile) is { } entry && entry.Owner != SystemUser.Id)
            {
                why = WhoMayNotWrite;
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

            if (!SetAside(folder, lockFile, why, notes)) return null;
        }
    }

    /// <summary>
    /// Locks the open file. Null where it is held for this process, or where its file system can't lock; otherwise why the
    /// file must be moved aside for a new one.
    /// </summary>
    /// <exception cref="FolderHeldException">A copy of the game may hold it.</exception>
    private static string? Hold(FileStream stream, string lockFile, ClaimSystem system, FolderWriters writers, List<string> notes)
    {
        var handle = stream.SafeFileHandle;
        var file = FileStatus.Of(handle);
        if (file is { } owned && owned.Owner != SystemUser.Id)
        {
            if (writers.ShowsOneOwner(owned))
            {
                writers = writers.WithOneOwner();
                notes.Add($"{OutsideText.Visible(lockFile)} shows the folder's owner and mode, as a disk that shows one owner for every file does, so only its lock tells a copy of the game.");
            }
            else if (!writers.OwnerMayWrite(owned))
            {
                return WhoMayNotWrite;
            }
        }

        var error = system.Hold(handle);
        if (PosixFile.IsHeldByAnother(error))
        {
            uint? copy = null;
            return file is { } held && LockTable.OthersHolding(held, writers, out copy) is { } others
                ? $"was held by {others}, which may not write the player's folder"
                : throw new FolderHeldException(lockFile, copy);
        }

        // A lock of an older version let other users open it, and so hold it too.
        if (!OperatingSystem.IsWindows() && file is { } loose && (loose.Mode & FileStatus.ForOthers) != 0)
        {
            try
            {
                File.SetUnixFileMode(handle, PosixFile.PrivateFile);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                // A disk that takes no changes keeps the file as it is; the lock still holds, and nothing is saved there.
            }
        }
        if (error != 0)
        {
            notes.Add($"{OutsideText.Visible(lockFile)} can't be locked on its file system ({Marshal.GetPInvokeErrorMessage(error)}), " +
                "so the names that the game holds outside the folder keep out a second copy.");
        }

        return null;
    }

    private const string WhoMayNotWrite = "belonged to another user, who may not write the player's folder";

    /// <summary>False where the folder takes no changes, so that the game plays without its lock; a note says so.</summary>
    private static bool SetAside(string folder, string lockFile, string why, List<string> notes)
    {
        try
        {
            notes.Add($"{OutsideText.Visible(lockFile)} {why}, so it was kept as {OutsideText.Visible(AtomicFile.SetAside(lockFile))}.");
            return true;
        }
        catch (Exception refusal) when (FolderRefusals.TakesNoChanges(refusal))
        {
            notes.Add($"{OutsideText.Visible(lockFile)} {why}, and the folder takes no changes, so the game plays without its lock.");
            return false;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            throw FolderRefusals.CantLock(folder, lockFile, refusal);
        }
    }
}
