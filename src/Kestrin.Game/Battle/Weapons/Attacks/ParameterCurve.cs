namespace Kestrin.Battle;

/// <summary>Optionally shapes a value over a normalised time.</summary>
public sealed class ParameterCurve
{
    /// <summary>Whether the curve applies.</summary>
    public bool m_カーブを有効化;

    /// <summary>The factor over the time from 0 to 1.</summary>
    public Curve m_カーブ = new();

    public static implicit operator ParameterCurve(Curve curve) => new() { m_カーブを有効化 = true, m_カーブ = curve };

    public float Evaluate(float normalizedTime, float value) =>
        m_カーブを有効化 ? m_カーブ.Evaluate(Scalar.Clamp01(normalizedTime)) * value : value;
}
