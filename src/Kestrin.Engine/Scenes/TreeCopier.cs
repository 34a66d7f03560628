/*
 * Duplicates a scene object tree in two passes. CopyShape first builds the objects and components
 * and records each one's counterpart. Copy then fills the fields, with CopyValue deciding what a
 * reference becomes, so a field can point to something later in the tree.
 */
namespace Kestrin.Engine;

/// <summary>Copies a tree of scene objects: first its shape, then the fields, which may point anywhere in it.</summary>
internal sealed class TreeCopier
{
    private static readonly Stack<TreeCopier> s_Idle = [];

    private readonly Dictionary<object, object> m_Counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy, CopyPlan Plan)> m_Components = [];

    public static T Copy<T>(T source) where T : class, ISceneMember
    {
        // A copy begun during another one pops a different copier, so their maps never mix.
        var copier = s_Idle.TryPop(out var idle) ? idle : new TreeCopier();
        copier.CopyShape(source.SceneObject, parent: null);
        foreach (var (from, to, plan) in copier.m_Components) plan.CopyFields(from, to, copier);
        var copy = (T)copier.m_Counterparts[source];

        copier.m_Counterparts.Clear();
        copier.m_Components.Clear();
        // Reached only on success: a copier whose copy threw is dropped along with its half-filled
        // maps.
        s_Idle.Push(copier);
        return copy;
    }

    /// <summary>What a field of the copy should hold, given what the source's holds.</summary>
    public object? CopyValue(object? value)
    {
        if (value == null) return null;
        if (m_Counterparts.TryGetValue(value, out var known)) return known;
        // A scene member outside the copied tree has no counterpart, so the copy refers to the
        // same one.
        if (value is ISceneMember) return value;

        var plan = CopyPlan.Of(value.GetType());
        if (plan.IsShared) return value;

        // Recorded before its fields are filled, so a cycle leading back here finds this copy
        // instead of recursing forever.
        var copy = m_Counterparts[value] = CopyPlan.Clone(value);
        plan.CopyFields(value, copy, this);
        return copy;
    }

    private void CopyShape(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(
            source.Name, (Transform)Construct(source.Transform), source.ActiveSelf, source.Layer, source.Components.Length);
        m_Counterparts[source] = copy;
        if (parent != null) copy.Transform.Relink(parent, keepWorldPose: false);
        // Skips index 0, the transform, which was constructed above.
        foreach (var component in source.Components[1..]) copy.Attach(Construct(component));
        foreach (var child in source.Transform.Children) CopyShape(child.SceneObject, copy.Transform);
    }

    private Component Construct(Component source)
    {
        var plan = CopyPlan.Of(source.GetType());
        var copy = plan.Construct();
        m_Counterparts[source] = copy;
        m_Components.Add((source, copy, plan));
        return copy;
    }
}
