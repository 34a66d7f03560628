using System.Runtime.InteropServices;

namespace Kestrin.Engine;

/// <summary>A scene object's place in the hierarchy, with its pose relative to its parent and to the world.</summary>
public class Transform : Component
{
    [Authored] private Vector3 m_LocalPosition;
    [Authored] private Quaternion m_LocalRotation = Quaternion.Identity;
    [Authored] private Vector3 m_LocalScale = Vector3.One;
    private List<Transform>? m_Children;
    private Matrix4x4 m_LocalToWorld;
    private bool m_Stale = true;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The direct children. Copy them before a walk that reparents any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(m_Children);

    public int ChildCount => m_Children?.Count ?? 0;

    /// <summary>Set on the way from a running layout controller up to its canvas, so that layouts pass the other branches by.</summary>
    internal int LayoutMark { get; set; }

    /// <summary>The place among the parent's children; in the UI, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_Children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set
        {
            m_LocalPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set
        {
            m_LocalRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set
        {
            m_LocalScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value.X, value.Y, value.Z);
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? m_LocalRotation : Parent.Rotation * m_LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value.X, value.Y, value.Z);
    }

    /// <summary>The product of the scales down from the root: exact unless a parent is both turned and stretched.</summary>
    public Vector3 WorldScale => Parent == null ? m_LocalScale : Parent.WorldScale * m_LocalScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);

    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward
    {
        get => TransformDirection(Vector3.UnitZ);
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>For row vectors, as in <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (m_Stale) Recompute();
            return ref m_LocalToWorld;
        }
    }

    public Transform GetChild(int index) => Children[index];

    /// <summary>The descendant at a path of names such as "Body/Arm", if there is one.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (first.SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>Whether this is the given transform or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves the object under a parent, as its last child, or to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{SceneObject.Path} can't be put inside itself.");

        var scene = SceneObject.Scene;
        Relink(parent, keepWorldPose);
        SceneObject.MoveToTopOf(parent == null ? scene : null);
        if (parent is { IsAlive: false }) SceneObject.Destroy();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>A world point in this transform's space. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(m_LocalRotation)), m_LocalScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Conjugate(Rotation));

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    /// <summary>Takes the object out of its parent, where it stands, without waking or resting it.</summary>
    internal void Detach()
    {
        if (Parent != null) Relink(null, keepWorldPose: true);
    }

    /// <summary>Changes the parent without any component's callback.</summary>
    internal void Relink(Transform? parent, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var former = Parent;
        former?.m_Children!.Remove(this);
        Parent = parent;
        if (parent != null) (parent.m_Children ??= []).Add(this);

        Invalidate();
        OnParentChanged();
        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        if (!keepWorldPose) return;

        Position = position;
        Rotation = rotation;
        LocalScale = parent == null ? scale : Unscale(scale, parent.WorldScale);
    }

    /// <summary>Drops the cached world matrices here and below. A stale transform has only stale children.</summary>
    protected internal void Invalidate()
    {
        if (m_Stale) return;
        m_Stale = true;
        foreach (var child in Children) child.Invalidate();
    }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenChanged() { }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(m_LocalRotation);
        local.X *= m_LocalScale.X;
        local.Y *= m_LocalScale.Y;
        local.Z *= m_LocalScale.Z;
        local.Translation = LocalPosition;
        m_LocalToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        m_Stale = false;
    }
}
