/*
 * Adds two helpers to the GL context: Fill streams structs into a buffer, and Describe declares
 * how those structs are laid out. Describe works on current bindings, since the attributes are
 * recorded in the bound vertex array and read from the buffer bound to ArrayBuffer, so callers
 * bind both first.
 */
using Silk.NET.OpenGL;

namespace Kestrin.Desktop;

internal static unsafe class GlBuffers
{
    extension(GL gl)
    {
        /// <summary>Replaces a buffer's contents, which spares waiting for draws that still read the old ones.</summary>
        public void Fill<T>(
            BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
            where T : unmanaged
        {
            gl.BindBuffer(target, buffer);
            fixed (T* first = items) gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
        }

        /// <summary>Describes the fields of the bound buffer's items, in order, as consecutive attributes.</summary>
        public void Describe<T>(uint firstAttribute, bool perInstance, params ReadOnlySpan<GlField> fields) where T : unmanaged
        {
            var (attribute, offset) = (firstAttribute, 0);
            foreach (var (count, type, normalised) in fields)
            {
                gl.EnableVertexAttribArray(attribute);
                gl.VertexAttribPointer(attribute, count, type, normalised, (uint)sizeof(T), (void*)offset);
                gl.VertexAttribDivisor(attribute++, perInstance ? 1u : 0u);
                // Float takes four bytes a component and another type one. Floats(3), Floats(2)
                // and Color thus start at 0, 12 and 20, so T must hold its fields in the order
                // given, without gaps.
                offset += count * (type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
            }
        }
    }
}

internal readonly record struct GlField(int Count, VertexAttribPointerType Type, bool Normalised)
{
    public static GlField Color => new(4, VertexAttribPointerType.UnsignedByte, Normalised: true);

    public static GlField Floats(int count) => new(count, VertexAttribPointerType.Float, Normalised: false);

    public static GlField Bytes(int count) => new(count, VertexAttribPointerType.UnsignedByte, Normalised: false);
}
