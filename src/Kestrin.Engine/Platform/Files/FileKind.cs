namespace Kestrin.Engine;

/// <summary>What stands under a name in the file system, after its links.</summary>
public enum FileKind
{
    Missing,
    Plain,
    Folder,

    /// <summary>A named pipe, a device or a socket: opening one may wait for ever, and reading one may never end.</summary>
    Other,
}
