namespace Kestrin.Engine;

/// <summary>
/// The new file has taken the old one's place, but the disk failed to flush the folder's record of the swap: the new file is
/// what the folder holds now, and a power cut may still bring back the old one.
/// </summary>
public sealed class UnflushedFolderException : IOException
{
    public UnflushedFolderException(IOException cause)
        : base(cause.Message, cause) => HResult = cause.HResult;
}
