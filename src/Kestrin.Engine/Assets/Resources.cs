namespace Kestrin.Engine;

/// <summary>Assets and templates that the game asks for by path. Each is made on first use and kept for the run.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, Lazy<object>>> s_Entries = new(() => []);

    public static void Register(string path, Func<object> create) =>
        s_Entries.Value[path] = new Lazy<object>(create, LazyThreadSafetyMode.PublicationOnly);

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new AssetException(path, $"no {typeof(T).Name} is registered under this path");

    public static T? Find<T>(string path) where T : class => s_Entries.Value.GetValueOrDefault(path)?.Value as T;
}
