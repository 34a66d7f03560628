using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// Writes a film file. All numbers are 32-bit little-endian: the mark "KFLM", width, height, frames per second, frame count,
/// then blocks of a length and its bytes: first the OGG sound track (empty for a silent film), then one WebP still per frame.
/// </summary>
public sealed class FilmWriter(int width, int height, int framesPerSecond)
{
    private readonly List<byte[]> m_Frames = [];

    /// <summary>The bytes of an OGG file.</summary>
    public byte[] SoundTrack { get; set; } = [];

    /// <summary>Picture quality, up to 100.</summary>
    public int Quality { get; init; } = 80;

    internal static ReadOnlySpan<byte> Mark => "KFLM"u8;

    /// <summary>Adds a picture of RGBA bytes, top row first.</summary>
    public unsafe void AddFrame(ReadOnlySpan<byte> pixels)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        if (pixels.Length != format.BytesSize)
            throw new ArgumentException($"A frame of {width} x {height} has {format.BytesSize} bytes.", nameof(pixels));

        fixed (byte* first = pixels)
        {
            using var picture = new SKPixmap(format, (nint)first);
            using var still = picture.Encode(SKEncodedImageFormat.Webp, Quality)
                ?? throw new InvalidOperationException($"Frame {m_Frames.Count} could not be encoded.");
            m_Frames.Add(still.ToArray());
        }
    }

    public byte[] ToBytes()
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Mark);
        writer.Write(width);
        writer.Write(height);
        writer.Write(framesPerSecond);
        writer.Write(m_Frames.Count);
        foreach (var block in m_Frames.Prepend(SoundTrack))
        {
            writer.Write(block.Length);
            writer.Write(block);
        }
        return file.ToArray();
    }
}
