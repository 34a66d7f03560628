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

    /// <summary>Shows the first children, one for each datum, and hides the rest.</summary>
    /// <param name="state">Passed to both callbacks, so that they need capture nothing: a number shown on every hit then allocates nothing.</param>
    /// <param name="create">Makes a child under this object when the pool runs short.</param>
    /// <param name="fill">Sets up the child that shows the datum at an index, once it is active.</param>
    public void Show<TState>(int count, TState state, Func<TState, T> create, Action<TState, int, T> fill)
    {
        var pool = Cache;
        pool.RemoveAll(static child => !child.IsAlive);

        for (var shown = 0; shown < count; shown++)
        {
            if (shown == pool.Count)
            {
                pool.Add(create(state));
                pool[shown].SceneObject.Name = m_ChildrenObjName;
            }

            var child = pool[shown];
            child.SceneObject.SetActive(true);
            fill(state, shown, child);
        }

        for (var surplus = count; surplus < pool.Count; surplus++)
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
