/*
 * Parses the header and block lengths once, in the constructor, and keeps each frame as a still
 * compressed slice of the caller's buffer. Decode then unpacks one frame on request, in any order,
 * as nothing changes after construction. Fields are taken in the order in which FilmWriter.ToBytes
 * writes them, so the two must change together.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// Reads what <see cref="FilmWriter"/> wrote. A damaged file gives an <see cref="AssetException"/> that names it.
/// </summary>
public sealed class FilmReader
{
    private const int LargestSide = 4096;
    private const int HighestRate = 240;

    private readonly string m_Name;
    private readonly ReadOnlyMemory<byte>[] m_Frames;

    public FilmReader(string name, ReadOnlyMemory<byte> file)
    {
        m_Name = name;
        if (!file.Span.StartsWith(FilmWriter.Mark))
            throw Damaged("it doesn't start like a film");

        file = file[FilmWriter.Mark.Length..];
        Width = TakeNumber(ref file, 1, LargestSide);
        Height = TakeNumber(ref file, 1, LargestSide);
        FramesPerSecond = TakeNumber(ref file, 1, HighestRate);
        // Each block takes at least the four bytes of its length, so the bytes left limit the
        // count before the array is allocated: with 40 left, a count above 10 is refused.
        m_Frames = new ReadOnlyMemory<byte>[TakeNumber(ref file, 1, file.Length / sizeof(int))];
        SoundTrack = TakeBlock(ref file);
        for (var i = 0; i < m_Frames.Length; i++)
            m_Frames[i] = TakeBlock(ref file);
    }

    public int Width { get; }

    public int Height { get; }

    public int FramesPerSecond { get; }

    public int FrameCount => m_Frames.Length;

    public float Seconds => (float)FrameCount / FramesPerSecond;

    /// <summary>The bytes of an OGG file; empty for a silent film.</summary>
    public ReadOnlyMemory<byte> SoundTrack { get; }

    /// <summary>Decodes a frame into RGBA bytes, top row first.</summary>
    public unsafe void Decode(int frame, Span<byte> pixels)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The codec writes through a raw pointer that knows no bounds, so the span must hold four
        // bytes per pixel: 2 x 2 needs 16.
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, format.BytesSize);

        using var still = SKData.CreateCopy(m_Frames[frame].Span);
        using var codec = SKCodec.Create(still);
        fixed (byte* first = pixels)
        {
            // Without a codec the left side is null, which also differs from Success, so
            // unrecognised bytes end here too.
            if (codec?.GetPixels(format, (nint)first) != SKCodecResult.Success)
                throw Damaged($"frame {frame} can't be decoded");
        }
    }

    private int TakeNumber(ref ReadOnlyMemory<byte> rest, int min, int max)
    {
        if (!BinaryPrimitives.TryReadInt32LittleEndian(rest.Span, out var number) || number < min || number > max)
            throw Damaged("it is cut short or holds an impossible size");
        rest = rest[sizeof(int)..];
        return number;
    }

    private ReadOnlyMemory<byte> TakeBlock(ref ReadOnlyMemory<byte> rest)
    {
        // The limit is worked out while the length's own four bytes are still in the rest: with 10
        // left, a block may hold 6.
        var length = TakeNumber(ref rest, 0, rest.Length - sizeof(int));
        var block = rest[..length];
        rest = rest[length..];
        return block;
    }

    private AssetException Damaged(string reason) => new(m_Name, $"The film is damaged: {reason}.");
}
