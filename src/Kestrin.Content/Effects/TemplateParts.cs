namespace Kestrin.Content;

/// <summary>Short ways to put a template of the world together.</summary>
public static class TemplateParts
{
    /// <summary>Adds a child that carries one component.</summary>
    public static T Part<T>(this SceneObject parent, string name, T component, Vector3 position = default) where T : Component
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = position;
        return child.Add(component);
    }

    /// <summary>Has the object play a clip, on the battle's time, from the moment it appears.</summary>
    public static SceneObject Animated(this SceneObject target, AnimationClip clip) =>
        target.Add(new ClipPlayer { Clip = clip, PlayOnStart = true }).SceneObject;
}
