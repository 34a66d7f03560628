/*
 * Keeps a cubic curve's four control points relative to the object's position, ignoring its
 * rotation and scale, and builds world-space curves from them on request.
 */
namespace Kestrin;

/// <summary>A curve that moves with its scene object. The fields are offsets from it; the properties are world points.</summary>
public sealed class BezierObject : Component
{
    private const int Resolution = 20;

    public Vector3 m_Start;
    public Vector3 m_End;
    public Vector3 m_StartTangent;
    public Vector3 m_EndTangent;

    /// <summary>
    /// With the object at x = 5, setting x = 7 stores 2; after a move to x = 10 it reads 12.
    /// </summary>
    public Vector3 Start
    {
        get => m_Start + Transform.Position;
        set => m_Start = value - Transform.Position;
    }

    public Vector3 End
    {
        get => m_End + Transform.Position;
        set => m_End = value - Transform.Position;
    }

    public Vector3 StartTangent
    {
        get => m_StartTangent + Transform.Position;
        set => m_StartTangent = value - Transform.Position;
    }

    public Vector3 EndTangent
    {
        get => m_EndTangent + Transform.Position;
        set => m_EndTangent = value - Transform.Position;
    }

    public Bezier3D Bezier => new(Start, End, StartTangent, EndTangent);

    /// <summary>
    /// Measured anew on each read and fixed at the current position, so keep the result while
    /// sampling many points.
    /// </summary>
    public DistancedBezier3D DistanceBezier => new(Start, End, StartTangent, EndTangent, Resolution);
}
