/*
 * Poses one transform from a clip track by adding the track's offset, turn and scale to a
 * remembered rest, so repeated calls don't pile up. Each channel goes through its own record of
 * the rest and of the value last written, which tells outside changes from its own. Colour, alpha
 * and the active state have no such record and are written straight to the object.
 */
namespace Kestrin.Engine;

/// <summary>
/// An object that a clip moves relative to its rest. The rest is wherever anyone else last put it, so a layout or the game
/// may go on placing the object while it animates.
/// </summary>
internal sealed class AnimatedObject(Transform transform)
{
    private Written<Vector3> m_Position;
    private Written<Quaternion> m_Rotation;
    private Written<Vector3> m_Scale;

    private Vector3 Position
    {
        get => transform is UiTransform rect ? new Vector3(rect.AnchoredPosition, 0) : transform.LocalPosition;
        set
        {
            if (transform is UiTransform rect)
                rect.AnchoredPosition = value.AsVector2();
            else
                transform.LocalPosition = value;
        }
    }

    public void Apply(ClipTrack track, float time, float length)
    {
        if (!transform.IsAlive)
            return;

        var pose = track.Sample(time, length);
        // Channels without keys are left alone, so whatever else sets them keeps control.
        if (track.Offset.IsKeyed)
            Move(pose.Offset);
        if (track.Turn.IsKeyed)
            Turn(pose.Rotation);
        if (track.Scale.IsKeyed)
            Scale(pose.Scale);
        if (track.Tint.IsKeyed || track.Alpha is not null)
            Recolor(track, time, length);
        if (track.IsActive(time, length) is { } isActive)
            transform.SceneObject.SetActive(isActive);
    }

    /// <summary>
    /// A channel never written takes its current value as rest and stays put. Colour, alpha and the
    /// active state are not put back.
    /// </summary>
    public void Rest()
    {
        Move(Vector3.Zero);
        Turn(Quaternion.Identity);
        Scale(Vector3.One);
    }

    // Each notes what the transform reads back, which can differ in the last digit from what it was given.
    private void Move(Vector3 offset)
    {
        Position = m_Position.RestGiven(Position) + offset;
        m_Position.Last = Position;
    }

    private void Turn(Quaternion turn)
    {
        transform.LocalRotation = m_Rotation.RestGiven(transform.LocalRotation) * turn;
        m_Rotation.Last = transform.LocalRotation;
    }

    private void Scale(Vector3 factor)
    {
        transform.LocalScale = m_Scale.RestGiven(transform.LocalScale) * factor;
        m_Scale.Last = transform.LocalScale;
    }

    private void Recolor(ClipTrack track, float time, float length)
    {
        var group = transform.GetComponent<CanvasGroup>();
        group?.Alpha = track.Fade(group.Alpha, time, length);
        // With a group, the group carries the fade and the colour keeps its own alpha, or the fade
        // would count twice.
        Color Recolored(Color color) =>
            group is null ? track.Recolor(color, time, length) : track.Recolor(color, time, length).WithAlpha(color.A);

        // A bare interface object gets a group to hold its alpha, which later calls then find.
        if (transform.GetComponent<Graphic>() is { } graphic)
            graphic.Color = Recolored(graphic.Color);
        else if (transform.GetComponent<Renderer>() is { } renderer)
            renderer.Tint = Recolored(renderer.Tint);
        else if (group is null && transform is UiTransform)
            transform.SceneObject.Add(new CanvasGroup { Alpha = track.Fade(1, time, length) });
    }

    private struct Written<T> where T : struct, IEquatable<T>
    {
        private T m_Rest;

        public T? Last { get; set; }

        /// <summary>
        /// An unchanged value keeps the old rest; any other becomes the new one. With rest 10 and
        /// offset 5 it writes 15; reading 15 again keeps 10, but reading 40 makes 40 the rest.
        /// </summary>
        public T RestGiven(T current) => m_Rest = Last is { } last && last.Equals(current) ? m_Rest : current;
    }
}
