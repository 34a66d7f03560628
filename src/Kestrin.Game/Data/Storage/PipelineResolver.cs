using System.Buffers.Binary;
using System.IO.Compression;

namespace Kestrin.Data;

/// <summary>A reversible step between a document's serialised form and its stored bytes.</summary>
public abstract class PipelineResolver
{
    public abstract byte[] Load(byte[] loaded);

    public abstract byte[] Save(byte[] target);
}

/// <summary>One gzip member.</summary>
/// <param name="mostBytes">
/// What the member may unpack to. A few megabytes can unpack to gigabytes, so more counts as damage, and unpacking stops there.
/// </param>
public sealed class Compression(long mostBytes = long.MaxValue) : PipelineResolver
{
    // The library writes nothing at all for empty input, which other readers reject.
    private static readonly byte[] s_EmptyMember = [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public override byte[] Load(byte[] loaded)
    {
        using var output = new MemoryStream();
        using var gzip = new GZipStream(new MemoryStream(loaded), CompressionMode.Decompress);
        var chunk = new byte[81920];
        for (int read; (read = gzip.Read(chunk)) > 0;)
        {
            if (output.Length + read > mostBytes)
                throw new InvalidDataException($"The compressed data unpacks to more than {mostBytes} bytes.");
            output.Write(chunk, 0, read);
        }

        // The library also accepts a stream that was cut short. A whole one ends with its content's length.
        if (loaded.Length < s_EmptyMember.Length || BinaryPrimitives.ReadUInt32LittleEndian(loaded.AsSpan(^4)) != output.Length)
        {
            throw new InvalidDataException("The compressed data is incomplete.");
        }

        return output.ToArray();
    }

    public override byte[] Save(byte[] target)
    {
        if (target.Length == 0)
        {
            return [.. s_EmptyMember];
        }

        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
        {
            gzip.Write(target);
        }

        return output.ToArray();
    }
}

public sealed class Encryption : PipelineResolver
{
    public override byte[] Load(byte[] loaded) => Vorrel.Encryption.Decrypt(loaded);

    public override byte[] Save(byte[] target) => Vorrel.Encryption.Encrypt(target);
}
