using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Kestrin;

/// <summary>A SHA-256 digest with values derived from it that are the same in every run and on every computer.</summary>
public sealed class HandyHash
{
    private HandyHash(ReadOnlySpan<byte> input) => ByteArray = SHA256.HashData(input);

    public byte[] ByteArray { get; }

    public string HexString => Convert.ToHexStringLower(ByteArray);

    public ulong[] ULongArray =>
        [.. ByteArray.Chunk(sizeof(ulong)).Select(word => BinaryPrimitives.ReadUInt64LittleEndian(word))];

    /// <summary>From 0 to 1, crowding towards the middle: the mean of the four words.</summary>
    public double Double => ULongArray.Average(word => Math.ScaleB(word, -64));

    public float Float => Double.ToFloat();

    /// <summary>A hash of the hex text. The runtime's own changes from run to run.</summary>
    public int Int
    {
        get
        {
            var (even, odd) = (5381, 5381);
            foreach (var pair in HexString.Chunk(2))
            {
                even = even * 33 ^ pair[0];
                odd = odd * 33 ^ pair[1];
            }

            return even + odd * 1566083941;
        }
    }

    public Color Color => new(Noized(Float, 0), Noized(Float, 1), Noized(Float, 2));

    /// <summary>A new generator at every read.</summary>
    public Random SeededRandom => new(Int);

    public static HandyHash Create(string val) => new(Encoding.UTF8.GetBytes(val));

    public static HandyHash Create(int val)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, val);
        return new HandyHash(bytes);
    }

    private static float Noized(float value, int dimention) => Noise.Sample(value * 1000f, dimention * 1000f);
}
