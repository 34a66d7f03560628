/*
 * Searches breadth first from a root and records each object it meets with the name of its
 * template. The constructor does the whole walk; All and OwnerOf only read the finished map.
 */
using System.Collections;
using System.Reflection;

namespace Kestrin.Game.Tests;

/// <summary>Every template, component and asset that can be reached from some roots, each with the template it was found on.</summary>
internal sealed class ContentGraph
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, string> m_Owners = new(ReferenceEqualityComparer.Instance);

    public ContentGraph(object root)
    {
        Queue<(object? Value, string Owner)> open = new([(root, "settings")]);
        while (open.TryDequeue(out var next))
        {
            var owner = next.Value is SceneObject sceneObject ? sceneObject.Transform.Root.Name : next.Owner;
            if (next.Value is Component component)
                owner = component.Transform.Root.Name;
            // Recording by reference ends cycles, such as a component and its scene object that
            // lead to each other. The first path to a plain object decides its owner, as later
            // visits stop here.
            if (next.Value is null or string or ValueType or Delegate || !m_Owners.TryAdd(next.Value, owner))
                continue;

            foreach (var inner in Inside(next.Value))
                open.Enqueue((inner, owner));
        }
    }

    public IEnumerable<T> All<T>() => m_Owners.Keys.OfType<T>();

    public string OwnerOf(object part) => m_Owners[part];

    /// <summary>The engine's own assets, such as meshes, are big and lead nowhere.</summary>
    private static IEnumerable<object?> Inside(object value) => value switch
    {
        SceneObject sceneObject => [.. sceneObject.Components, .. sceneObject.Transform.Children],
        Component component => [component.SceneObject, .. FieldsOf(component)],
        IList list => list.Cast<object?>(),
        _ => FieldsOf(value),
    };

    private static IEnumerable<object?> FieldsOf(object value)
    {
        // Reflection doesn't return a base class's private fields, so each level is asked for its
        // own. The climb stops at the first type outside the game's assembly, which keeps engine
        // types closed.
        for (var type = value.GetType(); type?.Assembly == typeof(GeneralSettings).Assembly; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                yield return field.GetValue(value);
        }
    }
}
