namespace Kestrin.Data;

/// <summary>
/// One write of a document. Its bytes may be chosen on the disk thread as the write starts, after the writes asked for before
/// it have had their answer, and it knows there whether the disk took them.
/// </summary>
public sealed class DocumentWrite(Func<byte[]> bytes)
{
    private volatile bool m_WentThrough;

    public DocumentWrite(byte[] bytes)
        : this(() => bytes)
    {
    }

    /// <summary>
    /// Whether the disk took the bytes: their name stands in the folder. Set on the disk thread as the write ends, so a later job
    /// there reads it at once; the frames learn it from the write's task.
    /// </summary>
    public bool WentThrough => m_WentThrough;

    /// <summary>The bytes, chosen now.</summary>
    public byte[] Bytes() => bytes();

    /// <summary>Writes the bytes with <paramref name="write"/> on the calling thread, and notes whether they went through.</summary>
    public void WriteWith(Action<byte[]> write)
    {
        try
        {
            write(Bytes());
        }
        catch (UnflushedFolderException)
        {
            // The new file has taken the old one's place: it is what the next launch reads.
            m_WentThrough = true;
            throw;
        }

        m_WentThrough = true;
    }
}
