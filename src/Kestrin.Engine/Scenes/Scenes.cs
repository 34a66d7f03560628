namespace Kestrin.Engine;

/// <summary>The scenes that the game knows by name, and those that are loaded now.</summary>
public static class Scenes
{
    private static readonly PerRun<Dictionary<string, Action<SceneObject>>> s_Builders = new(() => []);
    private static readonly PerRun<List<Scene>> s_Loaded = new(() => [new Scene("Empty")]);
    private static readonly PerRun<Scene> s_Kept = new(() => new Scene("Kept"));
    private static readonly PerRun<Queue<SceneLoad>> s_Loads = new(() => new());

    /// <summary>The scene that new objects go into: the last one that was not loaded additively.</summary>
    public static Scene Active => s_Loaded.Value[0];

    /// <summary>The active scene, then the additive ones.</summary>
    public static IReadOnlyList<Scene> Loaded => s_Loaded.Value;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public static Scene Kept => s_Kept.Value;

    /// <summary>Names a scene. Its builder fills a dormant object, whose children become the scene's roots.</summary>
    public static void Register(string name, Action<SceneObject> build) => s_Builders.Value[name] = build;

    /// <summary>Loads a scene at once. Only for the first scene and for tests: in play, use <see cref="LoadAsync"/>.</summary>
    public static Scene Load(string name) => Open(name, Build(name), additive: false);

    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        s_Loads.Value.Enqueue(load);
        return load;
    }

    /// <summary>Removes a scene that was loaded additively, with all its objects.</summary>
    public static void Unload(Scene scene)
    {
        if (scene == Active) throw new InvalidOperationException($"The active scene \"{scene.Name}\" can only be replaced.");
        if (s_Loaded.Value.Remove(scene)) scene.Unload();
    }

    /// <summary>The first component of a type on an active object. It searches everything: keep the result.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var scene in s_Loaded.Value)
        {
            if (scene.Find<T>() is { } found) return found;
        }
        return Kept.Find<T>();
    }

    /// <summary>All components of a type, scene by scene and depth first.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Loaded.Append(Kept).SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.ActiveSelf) root.CollectComponentsInChildren(found, includeInactive);
        }
        return found;
    }

    internal static void AdvanceLoads()
    {
        if (!s_Loads.Value.TryPeek(out var load)) return;
        load.Advance();
        if (load.IsDone) s_Loads.Value.Dequeue();
    }

    internal static SceneObject Build(string name)
    {
        if (!s_Builders.Value.TryGetValue(name, out var build)) throw new KeyNotFoundException($"There is no scene \"{name}\".");
        var built = Template.Create(name);
        build(built);
        return built;
    }

    internal static Scene Open(string name, SceneObject built, bool additive)
    {
        if (!additive) UnloadAll();
        var scene = new Scene(name);
        if (!additive) s_Loaded.Value.Clear();
        s_Loaded.Value.Add(scene);

        var roots = Array.ConvertAll(built.Transform.Children.ToArray(), child => child.SceneObject);
        foreach (var root in roots)
        {
            root.Transform.Relink(null, keepWorldPose: false);
            root.SetRootOf(scene);
        }
        SceneObject.WakeTogether(roots);
        return scene;
    }

    internal static void Shutdown()
    {
        UnloadAll();
        Kept.Unload();
    }

    // The active scene goes last, because it receives whatever the others create as they are destroyed.
    private static void UnloadAll()
    {
        for (var i = Loaded.Count - 1; i >= 0; i--) Loaded[i].Unload();
        Destruction.ForgetTheDead();
    }
}
