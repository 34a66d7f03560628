namespace Kestrin;

/// <summary>Makes the components of which the game has one, each on a scene object named after its type.</summary>
internal static class SharedComponents
{
    public static T Create<T>() where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();

    /// <summary>The component in the slot, made anew if there is none or it went with its scene.</summary>
    public static T AliveOrCreate<T>(this PerRun<T?> slot) where T : Component, new() =>
        slot.Value.IfAlive() ?? (slot.Value = Create<T>());
}
