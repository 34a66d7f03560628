namespace Kestrin.Engine;

/// <summary>A named node of a scene or a template: a transform and the components that give it a purpose.</summary>
public sealed class SceneObject : ISceneMember
{
    // Callbacks may rearrange the tree, so they run over a snapshot. Nested snapshots stack up in this one list.
    private static readonly List<Component> s_Snapshots = [];

    /// <summary>Room for the transform and a few components, as an object made in code starts with.</summary>
    private const int UsualComponents = 4;

    // An array filled up to a count rather than a list, since a battle makes a few objects each frame and a list is one
    // more allocation for each.
    private Component[] m_Components;
    private int m_ComponentCount;
    private CancellationTokenSource? m_DestroySource;
    private Scene? m_RootOf;
    private bool m_Dying;

    /// <summary>Creates an object under a parent, on the parent's layer, or else at the top of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
        : this(name, transform ?? new Transform(), active: true, parent?.SceneObject.Layer ?? 0)
    {
        if (parent == null) MoveToTopOf(Scenes.Active);
        else Transform.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>Creates an object that is in no scene, and so dormant.</summary>
    /// <param name="components">How many components it will have, the transform included; it may get more.</param>
    internal SceneObject(string name, Transform transform, bool active, int layer, int components = UsualComponents)
    {
        m_Components = new Component[Math.Max(1, components)];
        Name = name;
        Transform = transform;
        ActiveSelf = active;
        Layer = layer;
        Attach(transform);
    }

    public string Name { get; set; }

    /// <summary>0 to 31. Cameras and the physics choose by layer what they see.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; }

    /// <summary>Whether this object and all above it are active, in a scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once destroyed. A destroyed object can still be read: it keeps its components and its last pose.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The scene that holds the object; none for a part of a template or a destroyed object.</summary>
    public Scene? Scene => Transform.Root.SceneObject.m_RootOf;

    /// <summary>The transform, then the other components in the order in which they were added.</summary>
    public ReadOnlySpan<Component> Components => new(m_Components, 0, m_ComponentCount);

    /// <summary>The names from the root down to this object, for diagnostics.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken DestroyToken => IsAlive ? (m_DestroySource ??= new()).Token : new CancellationToken(canceled: true);

    /// <summary>Counts the times that the object went inactive, by which its routines notice that they have ended.</summary>
    internal int Deactivations { get; private set; }

    SceneObject ISceneMember.SceneObject => this;

    /// <summary>Attaches a component. On an active object its creation callback runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Transform) throw new ArgumentException($"{Path} has a transform already.", nameof(component));
        Attach(component);
        if (IsAlive) component.Refresh();
        else component.Expire();
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    public SceneObject AddChild(string name, Transform? transform = null) => new(name, Transform, transform);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0) => Destruction.Request(this, delay);

    /// <summary>Lets the object survive scene loads, taking it out of its parent if it has one.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        MoveToTopOf(Scenes.Kept);
    }

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        if (m_ComponentCount == m_Components.Length) Array.Resize(ref m_Components, m_ComponentCount * 2);
        m_Components[m_ComponentCount++] = component;
    }

    internal void Remove(Component component)
    {
        component.Expire();
        var index = Array.IndexOf(m_Components, component, 0, m_ComponentCount);
        if (index < 0) return;
        Array.Copy(m_Components, index + 1, m_Components, index, --m_ComponentCount - index);
        m_Components[m_ComponentCount] = null!;
    }

    /// <summary>Makes this object a root of a scene, or of none, and wakes or rests it to match.</summary>
    internal void MoveToTopOf(Scene? scene)
    {
        SetRootOf(scene);
        RefreshActive();
    }

    internal void SetRootOf(Scene? scene)
    {
        m_RootOf?.RootSet.Remove(this);
        m_RootOf = scene;
        scene?.RootSet.Add(this);
    }

    /// <summary>Settles the active flags of the whole subtree first, so that no callback sees it half awake.</summary>
    internal void RefreshActive()
    {
        var start = s_Snapshots.Count;
        SettleActive(Transform.Parent?.SceneObject.ActiveInHierarchy ?? m_RootOf != null);
        RefreshSnapshot(start);
    }

    /// <summary>Wakes several new roots together, so that each can find the others while it is created.</summary>
    internal static void WakeTogether(SceneObject[] roots)
    {
        var start = s_Snapshots.Count;
        foreach (var root in roots) root.SettleActive(parentIsActive: true);
        RefreshSnapshot(start);
    }

    internal void DestroyNow()
    {
        if (m_Dying) return;
        m_Dying = true;
        RefreshActive();
        ExpireTree();
        Transform.Detach();
        SetRootOf(null);
    }

    private static void RefreshSnapshot(int start)
    {
        for (var i = start; i < s_Snapshots.Count; i++) s_Snapshots[i].Refresh();
        s_Snapshots.RemoveRange(start, s_Snapshots.Count - start);
    }

    private void SettleActive(bool parentIsActive)
    {
        var active = parentIsActive && ActiveSelf && !m_Dying;
        if (active == ActiveInHierarchy) return;

        ActiveInHierarchy = active;
        if (!active) Deactivations++;
        s_Snapshots.AddRange(Components);
        foreach (var child in Transform.Children) child.SceneObject.SettleActive(active);
    }

    private void ExpireTree()
    {
        m_Dying = true;
        for (var i = 0; i < m_ComponentCount; i++) m_Components[i].Expire();
        IsAlive = false;
        try
        {
            m_DestroySource?.Cancel();
        }
        catch (AggregateException error)
        {
            Log.Exception(error, $"Cancelling the work of {Path} failed");
        }
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.ExpireTree();
    }
}
