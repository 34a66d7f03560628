namespace Kestrin.Harness;

/// <summary>
/// A file system of one page, filled up and laid over a folder until disposed: a real full disk, where a new file can be
/// made but takes no byte. What the folder held is hidden meanwhile and comes back whole. Only Linux's administrator can
/// lay one.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private readonly string m_Folder;

    public FullDisk(string folder)
    {
        m_Folder = folder;
        OddFiles.Run("mount", "-t", "tmpfs", "-o", "size=4k", "tmpfs", folder);
        File.WriteAllBytes(Path.Combine(folder, "filler"), new byte[4096]);
    }

    private static readonly Lazy<bool> s_CanBeMade = new(TryOnce);

    /// <summary>Whether this machine lets one be laid: even the administrator may be kept from mounting, as in a container.</summary>
    public static bool CanBeMade => s_CanBeMade.Value;

    private static bool TryOnce()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return false;
        var folder = Directory.CreateTempSubdirectory("kestrin-disk-").FullName;
        try
        {
            new FullDisk(folder).Dispose();
            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public void Dispose() => OddFiles.Run("umount", m_Folder);
}
