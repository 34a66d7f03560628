namespace Kestrin.Engine;

/// <summary>A text that ships with the game, under content/.</summary>
public sealed class BundledDocument(string path) : IDocumentSource
{
    public Task<string> Fetch() => Task.FromResult(ContentFiles.ReadText(path));
}
