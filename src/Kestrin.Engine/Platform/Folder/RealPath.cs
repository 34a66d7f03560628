using System.Runtime.InteropServices;
using System.Text;

namespace Kestrin.Engine;

/// <summary>One spelling for each folder, so that two paths that lead to one folder are known for the same.</summary>
internal static partial class RealPath
{
    private static readonly UTF8Encoding s_Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The folder's full path, as the system's bytes, with every link resolved in the part of it that stands. Its own name is
    /// resolved only where it leads to a folder: anything else there is moved aside for a new folder under that name.
    /// </summary>
    public static byte[] OfFolder(string folder)
    {
        var full = Path.GetFullPath(folder);

        // Names on these systems are told apart without regard to case, and only the path is known.
        if (OperatingSystem.IsWindows()) return Encoding.UTF8.GetBytes(full.ToUpperInvariant());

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
