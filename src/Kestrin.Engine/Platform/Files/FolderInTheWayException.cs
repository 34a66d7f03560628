namespace Kestrin.Engine;

/// <summary>A folder stands under the name of a file that the game reads, so there is no file to read.</summary>
/// <remarks>The library raises an <see cref="UnauthorizedAccessException"/> for a folder too, and so does this.</remarks>
public sealed class FolderInTheWayException(string path)
    : UnauthorizedAccessException($"{path} is a folder, so it can't be read as a file.");
