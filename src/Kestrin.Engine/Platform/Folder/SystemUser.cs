using System.Globalization;
using System.Runtime.InteropServices;

namespace Kestrin.Engine;

/// <summary>The user that the game runs as, and what the system records of the machine's other users.</summary>
internal static partial class SystemUser
{
    /// <summary>The administrator's id, whom no permission keeps out of a folder.</summary>
    public const uint Administrator = 0;

    private const string Users = "/etc/passwd";
    private const string Groups = "/etc/group";

    /// <summary>The id by which the system lets the game at files. Null on systems without such ids.</summary>
    public static uint? Id => OperatingSystem.IsWindows() ? null : EffectiveId();

    /// <summary>The user's login name, or "number N" where the machine's list of users has none, so that words can name them.</summary>
    public static string NameOf(uint user) =>
        Records(Users).FirstOrDefault(fields => fields.Length > 2 && fields[2] == Text(user)) is { } found && found[0] != ""
            ? found[0]
            : $"number {Text(user)}";

    /// <summary>The groups that the user is a member of by the machine's lists: the one it logs in with, and each that names it.</summary>
    public static IReadOnlyList<uint> GroupsOf(uint user)
    {
        var groups = new List<uint>();
        string? name = null;
        foreach (var fields in Records(Users))
        {
            if (fields.Length <= 3 || fields[2] != Text(user)) continue;
            name = fields[0];
            if (uint.TryParse(fields[3], CultureInfo.InvariantCulture, out var first)) groups.Add(first);
            break;
        }

        if (name == null) return groups;
        foreach (var fields in Records(Groups))
        {
            if (fields.Length > 3 && fields[3].Split(',').Contains(name) && uint.TryParse(fields[2], CultureInfo.InvariantCulture, out var group))
                groups.Add(group);
        }

        return groups;
    }

    private static string Text(uint number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The list's lines as their fields; none where it can't be read.</summary>
    private static IEnumerable<string[]> Records(string list)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(list);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            lines = [];
        }

        return lines.Select(line => line.Split(':'));
    }

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveId();
}
