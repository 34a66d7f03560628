namespace Kestrin.Engine;

/// <summary>A film file. It is read each time it is played, so that a film that is over holds no memory.</summary>
public sealed class Film : Asset
{
    private readonly Func<byte[]> m_Read;

    private Film(Func<byte[]> read) => m_Read = read;

    /// <summary>The file <c>content/Video/{path}.film</c>.</summary>
    public static Film Load(string path) => new(() => ContentFiles.ReadBytes($"Video/{path}.film")) { Name = path };

    public static Film FromBytes(string name, byte[] file) => new(() => file) { Name = name };

    /// <exception cref="AssetException">The file is missing or damaged.</exception>
    public FilmReader Open() => new(Name, m_Read());
}
