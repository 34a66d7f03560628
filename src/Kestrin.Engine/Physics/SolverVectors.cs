using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Kestrin.Engine;

/// <summary>Converts to and from the physics library's own vector type.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);
}
