/*
 * Checks how the player's data folder is chosen as raw bytes and how a choice that isn't valid
 * text is refused. LocalApplicationData picks the folder through two delegates, one for variables
 * and one for the password entry's home, so the tests can feed it bytes without touching the
 * process's environment. EnsureText then judges the chosen bytes in a separate call. The last test
 * passes the real lookups and compares the answer with the runtime's.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Kestrin.Engine.Tests;

public sealed class SystemFolderNameTests
{
    /// <summary>
    /// Stands in the last column for "not refused". It can't be taken for a shown path, since each
    /// of those starts with a slash.
    /// </summary>
    private const string Valid = "plays";

    /// <summary>A folder's name in bytes, and how the game shows it when it refuses, or <see cref="Valid"/>.</summary>
    public static TheoryData<string, byte[], string> Names => new()
    {
        { "ASCII", "/home/rene"u8.ToArray(), Valid },
        { "accents", "/home/Renée/Données"u8.ToArray(), Valid },
        { "CJK", "/home/李明/データ"u8.ToArray(), Valid },
        { "a replacement mark itself", "/home/Ren\uFFFDe"u8.ToArray(), Valid },
        { "Latin-1", [.. "/home/Ren"u8, 0xE9, (byte)'e'], @"/home/Ren\xE9e" },
        { "a sequence cut short", [.. "/home/Ren"u8, 0xC3, (byte)'e'], @"/home/Ren\xC3e" },
        { "a sequence cut short at the end", [.. "/home/Ren"u8, 0xE6, 0x97], @"/home/Ren\xE6\x97" },
        { "an overlong slash", [.. "/home/a"u8, 0xC0, 0xAF, (byte)'b'], @"/home/a\xC0\xAFb" },
        { "an encoded surrogate", [.. "/home/a"u8, 0xED, 0xA0, 0x80], @"/home/a\xED\xA0\x80" },
        { "Latin-1 beside a newline and an escape", [.. "/home/Ren"u8, 0xE9, (byte)'\n', 0x1B, (byte)'e'], @"/home/Ren\xE9\n\x1Be" },
    };

    [Theory, UnsupportedOSPlatform("windows")]
    [MemberData(nameof(Names))]
    public void A_folder_named_by_bytes_that_are_not_text_is_refused_in_words_that_show_them_wherever_the_name_comes_from(
        string what, byte[] name, string shown)
    {
        // Decoding turns bytes that aren't UTF-8 into U+FFFD, so for the refused names this text
        // only marks the place where the shown form goes below.
        var text = Encoding.UTF8.GetString(name);
        // The four ways a name can arrive: XDG_DATA_HOME as it is, HOME when that variable is
        // missing or relative, and the password entry when HOME is empty. The "/root" entries are
        // decoys that would turn up in the result if a later source were asked too early.
        foreach (var (dataHome, home, passwordHome, folder) in new (byte[]?, byte[]?, byte[]?, string)[]
        {
            (name, "/root"u8.ToArray(), "/root"u8.ToArray(), text),
            (null, name, "/root"u8.ToArray(), $"{text}/.local/share"),
            ("relative/data"u8.ToArray(), name, "/root"u8.ToArray(), $"{text}/.local/share"),
            (null, [], name, $"{text}/.local/share"),
        })
        {
            byte[]? Variable(string variable) => variable switch { "XDG_DATA_HOME" => dataHome, "HOME" => home, _ => null };
            var chosen = SystemFolderName.LocalApplicationData(Variable, () => passwordHome);

            if (shown == Valid)
            {
                SystemFolderName.EnsureText(chosen);
                Assert.Equal(folder, Encoding.UTF8.GetString(chosen));
                continue;
            }
            var refusal = Assert.Throws<StartupException>(() => SystemFolderName.EnsureText(chosen)).Message;
            // By way of HOME, the Latin-1 name is expected as /home/Ren\xE9e/.local/share/Kestrin.
            var start = $"Kestrin can't use the player's folder {folder.Replace(text, shown, StringComparison.Ordinal)}/Kestrin: ";
            Assert.True(refusal.StartsWith(start, StringComparison.Ordinal), $"A name with {what} was refused as: {refusal}");
            Assert.Contains("isn't valid text", refusal);
            Assert.EndsWith("Rename that folder, or set XDG_DATA_HOME to a folder whose name is valid text.", refusal);
            // A replacement mark here would mean that the bytes were decoded before they were
            // shown, which hides which byte is wrong.
            Assert.DoesNotContain("\uFFFD", refusal);
        }
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public void A_home_that_is_no_full_path_is_refused_and_one_that_is_not_text_matters_only_where_it_is_used()
    {
        // The relative XDG_DATA_HOME is passed over, but a relative HOME stops the search: "/root"
        // from the password entry isn't used in its place, and the tilde isn't expanded.
        byte[]? Relative(string variable) => variable switch { "XDG_DATA_HOME" => "data"u8.ToArray(), "HOME" => "~/me"u8.ToArray(), _ => null };
        var refusal = Assert.Throws<StartupException>(() => SystemFolderName.LocalApplicationData(Relative, () => "/root"u8.ToArray()));
        Assert.Equal(
            "Kestrin can't tell where the player's folder is: HOME is \"~/me\", which isn't a full path from /. " +
            "Set HOME, or XDG_DATA_HOME, to a folder's full path.",
            refusal.Message);

        byte[]? LeftAside(string variable) => variable switch { "XDG_DATA_HOME" => "/data"u8.ToArray(), "HOME" => [.. "/home/Ren"u8, 0xE9, (byte)'e'], _ => null };
        Assert.Equal("/data"u8.ToArray(), SystemFolderName.LocalApplicationData(LeftAside, () => null));

        // With no source at all the path starts at the root, and a home that ends in a slash
        // doesn't get a second one.
        byte[]? Unset(string variable) => null;
        Assert.Equal("/.local/share"u8.ToArray(), SystemFolderName.LocalApplicationData(Unset, () => null));
        Assert.Equal("/home/me/.local/share"u8.ToArray(), SystemFolderName.LocalApplicationData(Unset, () => "/home/me/"u8.ToArray()));
    }

    [Fact, SupportedOSPlatform("linux")]
    public void The_bytes_read_from_the_system_name_the_folder_that_the_runtime_names()
    {
        // DoNotVerify gives the path even where the folder doesn't exist; without it the runtime
        // would answer with an empty string.
        var runtime = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        Assert.Equal(runtime, Encoding.UTF8.GetString(SystemFolderName.LocalApplicationData(SystemFolderName.Variable, SystemFolderName.PasswordHome)));

        // The home is the sixth field of an entry, index 5. First throws if the user has no line
        // in this file.
        var listed = File.ReadLines("/etc/passwd").Select(line => line.Split(':')).First(entry => entry[0] == Environment.UserName)[5];
        Assert.Equal(listed, Encoding.UTF8.GetString(SystemFolderName.PasswordHome()!));
    }
}
