namespace Kestrin;

/// <summary>A pool of child objects that shows a changing number of items without making and destroying objects.</summary>
public abstract class ChildrenCache : Component
{
    /// <summary>Destroys the pooled children.</summary>
    public abstract void Clear();
}

/// <inheritdoc/>
public abstract class ChildrenCache<T> : ChildrenCache where T : Component
{
    /// <summary>The name that marks a child as belonging to the pool.</summary>
    public string m_ChildrenObjName = "ClonedObject";

    private List<T>? m_Cache;

    /// <summary>The hidden children too.</summary>
    public IEnumerable<T> All => Cache;

    private List<T> Cache => m_Cache ??= Transform.GetChildren()
        .Where(child => child.Name == m_ChildrenObjName)
        .Select(child => child.GetComponent<T>())
        .OfType<T>()
        .ToList();

    /// <summary>Shows one child for each datum and hides the rest.</summary>
    /// <param name="createFunc">Makes a child under this object when the pool runs short.</param>
    public void Foreach<S>(IEnumerable<S> data, Func<T> createFunc, Action<S, T> call)
    {
        var pool = Cache;
        pool.RemoveAll(child => !child.IsAlive);

        var shown = 0;
        foreach (var datum in data)
        {
            if (shown == pool.Count)
            {
                pool.Add(createFunc());
                pool[shown].SceneObject.Name = m_ChildrenObjName;
            }

            var child = pool[shown++];
            child.SceneObject.SetActive(true);
            call(datum, child);
        }

        for (var surplus = shown; surplus < pool.Count; surplus++)
        {
            pool[surplus].SceneObject.SetActive(false);
        }
    }

    public override void Clear()
    {
        foreach (var child in Cache)
        {
            // It lingers until the frame ends; without the name, a refresh before then won't take it back.
            child.SceneObject.Name = "";
            child.SceneObject.Destroy();
        }

        m_Cache = null;
    }
}

/// <summary>A pool of UI images, such as the digits of a number.</summary>
public sealed class ImageChildrenCache : ChildrenCache<Image>;
