using System.Buffers.Binary;

namespace Kestrin.Engine;

/// <summary>The shape of a sound. A frame is one sample of every channel.</summary>
internal readonly record struct SoundFormat(int Channels, int SampleRate, int Frames);

/// <summary>Reads an Ogg Vorbis file's format without setting up a decoder, which would cost a frame.</summary>
internal static class OggHeader
{
    private const int PageHeaderSize = 27;
    private const int EndOfStream = 4;

    public static SoundFormat Read(ReadOnlySpan<byte> file, string name)
    {
        // The first page holds one packet, which identifies the stream.
        if (file.Length < 58 || !file[(PageHeaderSize + 1)..].StartsWith("\u0001vorbis"u8))
            throw new AssetException(name, "it isn't Ogg Vorbis");

        int channels = file[39];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(file[40..]);
        if (channels is not (1 or 2) || sampleRate <= 0)
            throw new AssetException(name, "it is neither mono nor stereo");

        // The last page tells how many frames there are.
        while (file.Length >= PageHeaderSize && file.StartsWith("OggS"u8) && file.Length >= PageHeaderSize + file[26])
        {
            var size = PageHeaderSize + file[26];
            foreach (var segment in file[PageHeaderSize..size])
                size += segment;
            if (size > file.Length)
                break;

            var frames = BinaryPrimitives.ReadInt64LittleEndian(file[6..]);
            if ((file[5] & EndOfStream) != 0 && frames is > 0 and < int.MaxValue / 2)
                return new SoundFormat(channels, sampleRate, (int)frames);
            file = file[size..];
        }

        throw new AssetException(name, "its end is missing");
    }
}
