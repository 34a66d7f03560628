using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kestrin.Engine;

/// <summary>
/// A lock in the session's runtime folder, named after the player's folder. Unlike the name that <see cref="ProcessClaim"/>
/// binds, it is one for every network namespace, so a copy in a sandbox without network meets it too; and the runtime folder
/// is this user's alone, so no other user can take it first.
/// </summary>
/// <remarks>
/// Its file is removed as the claim is let go, so that the runtime folder doesn't fill with one file for each folder ever
/// played. A copy that opened the file just before is told so by the name leading elsewhere once it has the lock.
/// </remarks>
internal sealed class RuntimeClaim : IDisposable
{
    /// <summary>The folder in the runtime folder that holds the game's locks.</summary>
    public const string FolderName = "kestrin";

    private readonly string m_Path;
    private readonly FileStream m_Lock;

    private RuntimeClaim(string path, FileStream held)
    {
        m_Path = path;
        m_Lock = held;
    }

    /// <summary>The words for the log where the session has no runtime folder.</summary>
    public const string NoRuntimeFolder =
        "The session has no runtime folder (XDG_RUNTIME_DIR), so a copy of the game in a sandbox without network could play the same folder at once.";

    /// <summary>
    /// Null where there is no runtime folder, off Linux, or where it isn't this user's alone or its file system can't lock; a
    /// note then says why.
    /// </summary>
    /// <param name="runtimeFolder">The session's runtime folder as the system names it, or null where it names none.</param>
    /// <exception cref="FolderHeldException">A process that may write the player's folder holds the lock.</exception>
    public static RuntimeClaim? TryTake(string? runtimeFolder, string digest, Func<SafeFileHandle, int> hold, FolderWriters writers, List<string> notes)
    {
        if (!OperatingSystem.IsLinux() || runtimeFolder is null or "") return null;

        var folder = Path.Combine(runtimeFolder, FolderName);
        try
        {
            if (!Path.IsPathRooted(runtimeFolder) || !IsPrivate(runtimeFolder)) throw new IOException($"{OutsideText.Visible(runtimeFolder)} is not a folder of this user's alone");
            if (FileStatus.OfEntry(folder) == null) Directory.CreateDirectory(folder, PosixFile.PrivateFolder);
            if (!IsPrivate(folder)) throw new IOException($"{OutsideText.Visible(folder)} is not a folder of this user's alone");
            return Take(Path.Combine(folder, digest + ".lock"), hold, writers, notes);
        }
        catch (Exception error) when (error is IOException and not FolderHeldException or UnauthorizedAccessException or InvalidDataException)
        {
            notes.Add($"The session's runtime folder can't hold the game's lock ({OutsideText.Visible(error.Message)}), " +
                "so a copy of the game in a sandbox without network could play the same folder at once.");
            return null;
        }
    }

    public void Dispose()
    {
        try
        {
            if (FileStatus.OfEntry(m_Path) is { } standing && FileStatus.Of(m_Lock.SafeFileHandle) is { } held && standing.IsSameFile(held))
                File.Delete(m_Path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file is left for the next copy, which takes it as it stands.
        }

        m_Lock.Dispose();
    }

    /// <summary>A real folder, no link, that this user owns and that no one else may enter.</summary>
    private static bool IsPrivate(string folder) =>
        FileStatus.OfEntry(folder) is { Kind: FileKind.Folder, IsLink: false } status
        && status.Owner == SystemUser.Id && (status.Mode & FileStatus.ForOthers) == 0;

    private static RuntimeClaim? Take(string path, Func<SafeFileHandle, int> hold, FolderWriters writers, List<string> notes)
    {
        for (var attempt = 0; ; attempt++)
        {
            var held = PlainFile.OpenToHold(path);
            var error = hold(held.SafeFileHandle);
            var file = FileStatus.Of(held.SafeFileHandle);
            if (error == 0 && FileStatus.OfEntry(path) is { } standing && file is { } taken && standing.IsSameFile(taken))
                return new RuntimeClaim(path, held);

            held.Dispose();
            if (PosixFile.IsHeldByAnother(error))
            {
                // Only a process that opened the file before the folder was closed to others, or the administrator, can be
                // another user's here. One that may not write the player's folder keeps the file that it holds, and the next
                // open makes a new one.
                uint? copy = null;
                if (file is not { } holding || LockTable.OthersHolding(holding, writers, out copy) is not { } others) throw new FolderHeldException(path, copy);
                notes.Add($"{OutsideText.Visible(path)} was held by {others}, which may not write the player's folder, so it was removed for a new one.");
                File.Delete(path);
                continue;
            }

            if (error != 0)
            {
                notes.Add($"{OutsideText.Visible(path)} can't be locked ({Marshal.GetPInvokeErrorMessage(error)}), so the name that the system keeps for the process and the folder's lock keep out a second copy.");
                return null;
            }

            // The copy that held it let it go and removed it meanwhile: the next open makes it anew.
            if (attempt == 3) throw new IOException($"{OutsideText.Visible(path)} keeps being replaced");
        }
    }
}
