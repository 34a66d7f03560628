namespace Kestrin.Engine;

/// <summary>
/// A link stands under the name of a file that the game reads, and leads to nothing, as when the file it leads to lies on a
/// disk that isn't there just now. The file is not missing: the player keeps it elsewhere, so a new one must not take its place.
/// </summary>
public sealed class BrokenLinkException(string path, string target)
    : IOException($"{OutsideText.Visible(path)} is a link to {OutsideText.Visible(target)}, which isn't there.")
{
    public string Target { get; } = target;
}
