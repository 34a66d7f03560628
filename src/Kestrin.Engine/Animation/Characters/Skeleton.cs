namespace Kestrin.Engine;

/// <summary>A joint of a <see cref="Skeleton"/>.</summary>
/// <param name="Name">What clips, meshes and the game call it.</param>
/// <param name="Pivot">The point it turns about, in the space of the model at rest.</param>
/// <param name="Parent">The bone that carries it, listed earlier; none for a root.</param>
public readonly record struct Bone(string Name, Vector3 Pivot, string? Parent = null);

/// <summary>The named joints of a character. At rest every bone is unturned, so meshes are modelled in place.</summary>
public sealed class Skeleton : Asset
{
    private readonly Bone[] m_Bones;
    private readonly int[] m_Parents;
    private readonly Dictionary<string, int> m_Indices = [];

    public Skeleton(params Bone[] bones)
    {
        m_Bones = bones;
        m_Parents = new int[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, _, parent) = bones[i];
            m_Parents[i] = parent is null ? -1 : IndexOf(parent);
            if (parent is not null && m_Parents[i] < 0)
                throw new ArgumentException($"Bone '{name}' must come after its parent '{parent}'.", nameof(bones));
            if (!m_Indices.TryAdd(name, i))
                throw new ArgumentException($"Two bones are named '{name}'.", nameof(bones));
        }
    }

    public int Count => m_Bones.Length;

    public ref readonly Bone this[int index] => ref m_Bones[index];

    /// <summary>The index of a bone's parent, always lower than its own; -1 for a root.</summary>
    public int ParentOf(int index) => m_Parents[index];

    /// <summary>The index of the named bone, or -1.</summary>
    public int IndexOf(string name) => m_Indices.GetValueOrDefault(name, -1);
}
