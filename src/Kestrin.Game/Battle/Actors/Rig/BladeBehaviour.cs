namespace Kestrin.Battle;

/// <summary>A hand-held blade that pivots at its grip and can be aimed on top of the animation.</summary>
public sealed class BladeBehaviour : Component
{
    /// <summary>The tip.</summary>
    public required Transform m_Head;

    /// <summary>A point by the tip: its distance is the blade's reach, its local height the radius of the tip's rounding.</summary>
    public Transform? m_GroundHead;

    private Quaternion defaultLocalRotation;

    public void SetBladeDefault() => Transform.LocalRotation = defaultLocalRotation;

    public void SetBladeHorizontal(float weight)
    {
        if (weight > 0f)
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Transform.Rotation.X(0f), Scalar.Clamp01(weight));
    }

    public void SetBladeToward(Vector3 position, float weight)
    {
        if (weight <= 0f)
            return;

        var aimed = Quaternion.LookRotation(position - Transform.Position);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, aimed, Scalar.Clamp01(weight));
    }

    /// <summary>The point to aim at so that the rounded tip rests on the ground; the tip itself when it can't reach.</summary>
    public Vector3 GetBladeHeadGroundPosition(float groundLevel)
    {
        var groundHead = m_GroundHead ?? m_Head;
        var pivot = Transform.Position;
        var reach = groundHead.Position - pivot;
        var height = pivot.Y - groundLevel;
        if (KMath.SolveCircleLineCrossPoint(new Vector2(0f, height), reach.Length(), Vector2.Zero, Vector2.Right) is not { } crossing)
            return m_Head.Position;

        var distance = crossing.maxPoint.X;
        var sqrRounding = (groundHead.LocalPosition.Y * Transform.WorldScale.Y).Square();
        var contact = KMath.SolveQuadraticEquation(
            height.Square() + distance.Square(), 2f * sqrRounding * distance, sqrRounding * (sqrRounding - height.Square()));
        if (contact is null)
            return m_Head.Position;

        var shift = contact.maxSolution;
        var lift = MathF.Sqrt(MathF.Max(0f, sqrRounding - shift.Square()));
        return (pivot + reach.WithY(0f).Normalized * (distance + shift)).WithY(groundLevel + lift);
    }

    protected override void OnCreate()
    {
        defaultLocalRotation = Transform.LocalRotation;
        if (m_Head is null)
        {
            throw new InvalidOperationException(
                $"ブレード”{Name}”にHeadが設定されていません。”Head”という名前のTransformをブレードの頭に取り付けてください。");
        }
    }
}
