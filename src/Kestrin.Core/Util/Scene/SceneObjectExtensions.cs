namespace Kestrin;

/// <summary>Everyday operations on scene objects.</summary>
public static class SceneObjectExtensions
{
    public static T GetOrAddComponent<T>(this SceneObject self) where T : Component, new() =>
        self.GetComponent<T>() ?? self.AddComponent<T>();

    public static T GetOrAddComponent<T>(this Component self) where T : Component, new() => self.SceneObject.GetOrAddComponent<T>();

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
}
