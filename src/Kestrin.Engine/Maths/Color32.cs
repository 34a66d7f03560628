using System.Runtime.InteropServices;

namespace Kestrin.Engine;

/// <summary>A colour packed as four bytes in RGBA order, as pixels and vertices hold it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 color) => new Color(color.R, color.G, color.B, color.A) / 255f;

    public static implicit operator Color32(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    private static byte Pack(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
