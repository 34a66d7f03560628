namespace Kestrin;

/// <summary>Everyday operations on scene objects.</summary>
public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject self) where T : Component, new() =>
        self.GetComponent<T>() ?? self.AddComponent<T>();

    public static T GetOrAddComponent<T>(this Component self) where T : Component, new() =>
        self.SceneObject.GetOrAddComponent<T>();

    /// <summary>Has the object destroyed when the collection is disposed.</summary>
    public static void AddTo(this SceneObject self, ICollection<IDisposable> disposables) =>
        disposables.Add(self.GetOrAddComponent<SceneObjectDisposable>());

    public static void SetLayerRecursive(this SceneObject obj, int layer) =>
        obj.Transform.GetChildrenRecursive(includeSelf: true).ForEach(part => part.SceneObject.Layer = layer);

    /// <summary>Has the object destroyed after so many seconds.</summary>
    public static SceneObject Lifetime(this SceneObject obj, float lifetime)
    {
        obj.Destroy(lifetime);
        return obj;
    }

    /// <summary>Binds a material to the engine's own shader of the same name, or warns that there is none.</summary>
    public static void ValidateShader(this Material? material)
    {
        if (material?.Shader?.Name is not { Length: > 0 } name)
        {
            return;
        }

        if (Shader.Find(name) is { } shader)
        {
            material.Shader = shader;
        }
        else
        {
            Log.Warning(name + "というシェーダーが見つかりませんでした。");
        }
    }

    /// <summary>The world box around the meshes on and below the object; null when there are none.</summary>
    public static Box3? GetBoundingBoxSafe(this SceneObject obj, bool includeInactive = false)
    {
        var meshes = obj.GetComponentsInChildren<MeshRenderer>(includeInactive);
        return meshes.Count == 0 ? null : Box3.Around([.. meshes.SelectMany(mesh => new[] { mesh.Bounds.Min, mesh.Bounds.Max })]);
    }

    /// <summary>Without meshes, a box of no size at the object's position.</summary>
    public static Box3 GetBoundingBox(this SceneObject obj, bool includeInactive = false) =>
        obj.GetBoundingBoxSafe(includeInactive) ?? Box3.Around(obj.Transform.Position);

    public static Bounds GetBoundingBoxBounds(this SceneObject obj, bool includeInactive = false) =>
        obj.GetBoundingBox(includeInactive).AsBounds();
}
