using System.Runtime.InteropServices;
using System.Text;

namespace Kestrin.Engine;

/// <summary>
/// The spelling of a folder's path that the game uses, and what two paths that lead to one folder have in common, so that
/// they are known for the same.
/// </summary>
internal static partial class RealPath
{
    private static readonly UTF8Encoding s_Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The folder's full path, as the system's bytes, with every link resolved in the part of it that stands. Its own name is
    /// resolved only where it leads to a folder: anything else there is moved aside for a new folder under that name.
    /// </summary>
    public static byte[] OfFolder(string folder) => OfFolder(folder, OperatingSystem.IsWindows());

    /// <inheritdoc cref="OfFolder(string)"/>
    /// <param name="folder">The folder, as the player's system names it.</param>
    /// <param name="onWindows">Whether the path is a Windows one, which is kept as the system spells it, links and all.</param>
    internal static byte[] OfFolder(string folder, bool onWindows)
    {
        var full = Path.GetFullPath(folder);

        // Only the path is known there; case is set aside when two paths are compared, never in the name that is used.
        if (onWindows) return Encoding.UTF8.GetBytes(full);

        var rest = "";
        var part = full;
        if (PlainFile.KindOf(full) != FileKind.Folder && Path.GetDirectoryName(full) is { } parent)
        {
            rest = "/" + Path.GetFileName(full);
            part = parent;
        }

        for (; part != null; part = Path.GetDirectoryName(part))
        {
            if (Resolve(part) is { } real) return [.. real.AsSpan().TrimEnd((byte)'/'), .. Encoding.UTF8.GetBytes(rest)];
            rest = "/" + Path.GetFileName(part) + rest;
        }

        return Encoding.UTF8.GetBytes(full);
    }

    /// <summary>
    /// What two paths of one folder have in common, for telling whether they are the same: the path itself, or on a system
    /// that tells names apart without regard to case, the path in upper case. It is only compared, never used as a name.
    /// </summary>
    /// <param name="path">The folder's path, as <see cref="OfFolder(string)"/> spells it.</param>
    public static byte[] Compared(byte[] path) => Compared(path, OperatingSystem.IsWindows());

    /// <inheritdoc cref="Compared(byte[])"/>
    /// <param name="path">The folder's path, as <see cref="OfFolder(string)"/> spells it.</param>
    /// <param name="ignoringCase">Whether the system tells names apart without regard to case, as Windows does.</param>
    internal static byte[] Compared(byte[] path, bool ignoringCase) =>
        ignoringCase && Text(path) is { } text ? Encoding.UTF8.GetBytes(text.ToUpperInvariant()) : path;

    /// <summary>The path that the bytes spell, or null where they are no text that the game can hand back to the system.</summary>
    public static string? Text(byte[] path)
    {
        try
        {
            return s_Strict.GetString(path);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>Null where the system can't resolve the path: a part of it is missing, or the whole is too long.</summary>
    private static unsafe byte[]? Resolve(string path)
    {
        nint resolved;
        try
        {
            resolved = ResolveLinks(path, 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        if (resolved == 0) return null;
        try
        {
            return MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)resolved).ToArray();
        }
        finally
        {
            Free(resolved);
        }
    }

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial nint ResolveLinks(string path, nint resolved);

    [LibraryImport("libc", EntryPoint = "free")]
    private static partial void Free(nint memory);
}
