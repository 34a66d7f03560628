using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;

namespace Kestrin.Engine;

/// <summary>
/// The local application data folder on Linux, read as the bytes that the system gives. There a folder's name is bytes, and
/// the runtime reads bytes that aren't UTF-8 text with replacement marks: its path then names a look-alike folder beside the
/// player's own, and the game would start a new game there.
/// </summary>
internal static unsafe partial class SystemFolderName
{
    private const int BufferTooSmall = 34;

    /// <summary>The most that the password database's entry is given room for, in bytes.</summary>
    private const int LargestEntry = 1 << 20;

    /// <summary>Refuses, before anything makes a folder, a folder that the runtime would name by other bytes than the system's.</summary>
    /// <exception cref="StartupException">The folder's path isn't valid text, or isn't a full path.</exception>
    public static void EnsureUsable()
    {
        if (OperatingSystem.IsLinux()) EnsureText(LocalApplicationData(Variable, PasswordHome));
    }

    /// <summary>
    /// Picks the folder as the runtime does: $XDG_DATA_HOME when it is a full path, or else $HOME/.local/share, HOME falling
    /// back to this user's home in the password database, and that to the root.
    /// </summary>
    /// <param name="variable">The bytes of an environment variable, or null where it isn't set.</param>
    /// <param name="passwordHome">The bytes of the password database's home, or null where it names none.</param>
    /// <exception cref="StartupException">The home isn't a full path, so the folder would depend on where the game was started.</exception>
    internal static byte[] LocalApplicationData(Func<string, byte[]?> variable, Func<byte[]?> passwordHome)
    {
        if (variable("XDG_DATA_HOME") is [(byte)'/', ..] dataHome) return dataHome;

        var (home, source) = variable("HOME") is { Length: > 0 } set ? (set, "HOME")
            : passwordHome() is { Length: > 0 } listed ? (listed, "this user's home in the system's list of users")
            : ("/"u8.ToArray(), "");
        if (home[0] != '/')
        {
            throw new StartupException(
                $"Kestrin can't tell where the player's folder is: {source} is \"{Visible(home)}\", which isn't a full path from /. " +
                "Set HOME, or XDG_DATA_HOME, to a folder's full path.");
        }
        return Within(home, ".local/share"u8);
    }

    /// <exception cref="StartupException">The folder's path isn't valid text.</exception>
    internal static void EnsureText(byte[] dataFolder)
    {
        if (Utf8.IsValid(dataFolder)) return;

        var fault = dataFolder.AsSpan();
        while (Rune.DecodeFromUtf8(fault, out _, out var length) == OperationStatus.Done) fault = fault[length..];
        throw new StartupException(
            $"Kestrin can't use the player's folder {Visible(Within(dataFolder, "Kestrin"u8))}: the name of a folder on the way " +
            $"to it isn't valid text, so the game can't open it ({Visible(fault[..1])} stands for a byte that isn't text). Rename " +
            "that folder, or set XDG_DATA_HOME to a folder whose name is valid text.");
    }

    /// <summary>
    /// The name as text, where each byte that isn't part of UTF-8 text stands as \x and its value, such as \xE9, and so does
    /// each control character.
    /// </summary>
    internal static string Visible(ReadOnlySpan<byte> name)
    {
        var text = new StringBuilder(name.Length);
        while (!name.IsEmpty)
        {
            if (Rune.DecodeFromUtf8(name, out var letter, out var length) == OperationStatus.Done)
            {
                text.Append(letter.ToString());
            }
            else
            {
                foreach (var value in name[..length]) text.Append(CultureInfo.InvariantCulture, $"\\x{value:X2}");
            }
            name = name[length..];
        }
        return OutsideText.Visible(text.ToString());
    }

    /// <summary>A path within a folder, joined as the runtime's <see cref="Path.Combine(string, string)"/> joins it.</summary>
    private static byte[] Within(byte[] folder, ReadOnlySpan<byte> name) =>
        folder[^1] == '/' ? [.. folder, .. name] : [.. folder, (byte)'/', .. name];

    /// <summary>The bytes of an environment variable as the C library holds it, which is where the runtime reads it.</summary>
    internal static byte[]? Variable(string name) => GetVariable(name) is var value and not 0
        ? MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)value).ToArray()
        : null;

    /// <summary>The home that the runtime falls back to without HOME: the password database's entry for the effective user.</summary>
    internal static byte[]? PasswordHome()
    {
        for (var size = 1024; size <= LargestEntry; size *= 2)
        {
            var buffer = new byte[size];
            fixed (byte* room = buffer)
            {
                PasswordEntry entry;
                PasswordEntry* found;
                var error = FindUser(EffectiveUser(), &entry, room, (nuint)size, &found);
                if (error == BufferTooSmall) continue;
                if (error != 0 || found == null || entry.Home == null) return null;
                return MemoryMarshal.CreateReadOnlySpanFromNullTerminated(entry.Home).ToArray();
            }
        }
        return null;
    }

    [LibraryImport("libc", EntryPoint = "getenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetVariable(string name);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();

    [LibraryImport("libc", EntryPoint = "getpwuid_r")]
    private static partial int FindUser(uint user, PasswordEntry* entry, byte* buffer, nuint size, PasswordEntry** found);

    /// <summary>A user's entry in the password database, laid out as the C library's on a 64-bit Linux.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct PasswordEntry
    {
        public byte* Name;
        public byte* Password;
        public uint User;
        public uint Group;
        public byte* Information;
        public byte* Home;
        public byte* Shell;
    }
}
