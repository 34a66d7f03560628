namespace Kestrin.Engine;

/// <summary>An asset is missing or damaged. The message names it.</summary>
public sealed class AssetException(string path, string reason, Exception? cause = null)
    : Exception($"Can't load \"{path}\": {reason}", cause);
