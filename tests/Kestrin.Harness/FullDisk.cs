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

    public static bool CanBeMade => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public void Dispose() => OddFiles.Run("umount", m_Folder);
}
