/*
 * Turns a flat list of paths into a forest: each path is followed up to its topmost folder, and
 * missing nodes are added on the way back down. Folders that nobody listed get nodes too.
 */
namespace Kestrin.Data;

/// <summary>Paths arranged under their folders.</summary>
public sealed class FilePathTree(FilePath path)
{
    public readonly FilePath Path = path;
    public readonly List<FilePathTree> Children = [];

    /// <summary>Returns the roots.</summary>
    public static List<FilePathTree> Create(FilePath[] paths)
    {
        List<FilePathTree> roots = [];
        foreach (var path in paths)
        {
            FindOrAdd(roots, path);
        }

        return roots;
    }

    /// <summary>Returns the first level at which the paths branch.</summary>
    public static List<FilePathTree> CreateAndShorten(FilePath[] paths)
    {
        var level = Create(paths);
        // For a/b/x and a/b/y this steps past a and b and returns x and y; a single path runs down
        // to an empty list.
        while (level is [var only])
        {
            level = only.Children;
        }

        return level;
    }

    private static FilePathTree FindOrAdd(List<FilePathTree> roots, FilePath path)
    {
        var siblings = path.SuperDirectory is { } parent ? FindOrAdd(roots, parent).Children : roots;
        // Matching on the full path lets a repeated path or shared folder reuse its node.
        var node = siblings.Find(sibling => sibling.Path.FullPath == path.FullPath);
        if (node == null)
        {
            node = new FilePathTree(path);
            siblings.Add(node);
        }

        return node;
    }
}
