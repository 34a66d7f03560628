namespace Kestrin.Engine;

/// <summary>The files that ship with the game, by their paths below its content folder, such as "Art/Icons/Coin.svg".</summary>
public static class ContentFiles
{
    public static string DefaultFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string Folder => Host.Running?.ContentFolder ?? DefaultFolder;

    public static string ReadText(string path) => Access(path, File.ReadAllText);

    public static byte[] ReadBytes(string path) => Access(path, File.ReadAllBytes);

    private static T Access<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(Folder, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, error.Message, error);
        }
    }
}
