using System.Runtime.Versioning;

namespace Kestrin.Harness;

/// <summary>
/// A folder whose path has as many bytes as asked, made of names of 255 bytes, the most that one may have. Removed when
/// disposed. Past 4096 bytes the system takes no whole path, so the tools that make and remove it go a folder at a time.
/// </summary>
public sealed class DeepFolder : IDisposable
{
    private const int LongestName = 255;

    private readonly string m_Top;

    [UnsupportedOSPlatform("windows")]
    public DeepFolder(string under, int length)
    {
        var names = new List<string>();
        var rest = length - under.Length;
        for (; rest > 2 * (LongestName + 1); rest -= LongestName + 1)
            names.Add(new string('d', LongestName));

        // The rest goes in one or two names, none of them empty or too long.
        if (rest > LongestName + 1)
        {
            names.Add(new string('d', rest / 2 - 1));
            rest -= rest / 2;
        }
        if (rest < 2) throw new ArgumentOutOfRangeException(nameof(length), "The folder can't be that short.");
        names.Add(new string('e', rest - 1));

        Path = string.Join('/', [under, .. names]);
        m_Top = System.IO.Path.Combine(under, names[0]);
        OddFiles.Run("mkdir", "-p", Path);
    }

    public string Path { get; }

    public void Dispose() => OddFiles.Run("rm", "-rf", m_Top);
}
