using System.Runtime.Intrinsics;

namespace Kestrin.Engine;

public enum BlendMode
{
    Normal,

    /// <summary>Adds light to what lies behind.</summary>
    Additive,
}

/// <summary>A corner of a flat, unlit piece: of the interface, a sprite, a particle or a shadow.</summary>
/// <param name="Color">From <see cref="Pack"/>.</param>
public record struct DrawVertex(Vector3 Position, Vector2 Uv, uint Color)
{
    public DrawVertex(Vector2 position, Vector2 uv, uint color) : this(new Vector3(position, 0), uv, color)
    {
    }

    /// <summary>Premultiplied RGBA bytes. Light is a colour that covers nothing, so both blend modes share a draw call.</summary>
    public static uint Pack(Color color, BlendMode blend = BlendMode.Normal)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        var unit = Vector128.Create(color.R, color.G, color.B, blend == BlendMode.Normal ? 1 : 0) * alpha;
        var bytes = Vector128.ClampNative(unit, Vector128<float>.Zero, Vector128<float>.One) * 255 + Vector128.Create(0.5f);
        var whole = Vector128.ConvertToInt32Native(bytes).AsUInt32();
        return whole[0] | whole[1] << 8 | whole[2] << 16 | whole[3] << 24;
    }
}
