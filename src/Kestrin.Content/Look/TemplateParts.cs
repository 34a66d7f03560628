namespace Kestrin.Content;

/// <summary>Short ways to put a template of the world together.</summary>
public static class TemplateParts
{
    /// <summary>The ink outline that sets the hero's gadgets and prizes apart from the crowd.</summary>
    public static readonly Material Inked = new() { Outline = 0.04f };

    public static SceneObject Group(string name, params SceneObject[] parts)
    {
        var group = Template.Create(name);
        foreach (var part in parts)
            part.Transform.SetParent(group.Transform, keepWorldPose: false);
        return group;
    }

    /// <summary>An inked mesh, and the parts that move with it.</summary>
    public static SceneObject Piece(string name, Mesh mesh, params SceneObject[] parts) =>
        Group(name, parts).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Inked }).SceneObject;

    public static SceneObject Picture(string name, Sprite sprite, Facing facing, Color tint, Vector2 size, Vector2? pivot = null) =>
        Group(name).Add(new SpriteRenderer { Sprite = sprite, Facing = facing, Tint = tint, Size = size, Pivot = pivot ?? new(0.5f) })
            .SceneObject;

    public static SceneObject Ribbon(Color color, float width, float seconds) =>
        Group("Ribbon").Add(new TrailRenderer { Tint = color, Width = width, Duration = seconds }).SceneObject;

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

    extension(SceneObject part)
    {
        public SceneObject Placed(float x, float y, float z)
        {
            part.Transform.LocalPosition = new Vector3(x, y, z);
            return part;
        }

        public SceneObject Tilted(float x, float y, float z)
        {
            part.Transform.LocalEulerAngles = new Vector3(x, y, z);
            return part;
        }

        public SceneObject Sized(float scale)
        {
            part.Transform.LocalScale = new Vector3(scale);
            return part;
        }

        public SceneObject Shadowed(float radius)
        {
            part.Require<Renderer>().ShadowRadius = radius;
            return part;
        }

        /// <summary>Plays a clip and goes when it ends.</summary>
        public SceneObject Performing(AnimationClip clip) =>
            part.Animated(clip).Add(new LifeTime { m_LifeTime = clip.Length }).SceneObject;

        public SceneObject Spinning(double turnsPerSecond) =>
            part.Animated(Animate.Loop("Spin", 1 / Math.Abs(turnsPerSecond)).TurnY(Animate.Ramp(0, 360 * Math.Sign(turnsPerSecond))));
    }
}
