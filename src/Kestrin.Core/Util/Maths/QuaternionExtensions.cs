namespace Kestrin;

/// <summary>Edits a rotation through its Euler angles, in degrees.</summary>
public static class QuaternionExtensions
{
    public static Quaternion X(this Quaternion qua, float degrees) => Quaternion.Euler(qua.EulerAngles.X(degrees));

    public static Quaternion Y(this Quaternion qua, float degrees) => Quaternion.Euler(qua.EulerAngles.Y(degrees));

    public static Quaternion Z(this Quaternion qua, float degrees) => Quaternion.Euler(qua.EulerAngles.Z(degrees));

    public static Quaternion X(this Quaternion qua, Func<float, float> converter) =>
        Quaternion.Euler(qua.EulerAngles.X(converter));

    public static Quaternion Y(this Quaternion qua, Func<float, float> converter) =>
        Quaternion.Euler(qua.EulerAngles.Y(converter));

    public static Quaternion Z(this Quaternion qua, Func<float, float> converter) =>
        Quaternion.Euler(qua.EulerAngles.Z(converter));

    /// <summary>Only the turn about the vertical axis.</summary>
    public static Quaternion ZeroXZ(this Quaternion qua) => Quaternion.Euler(0f, qua.EulerAngles.Y, 0f);

    /// <summary>The rotation that leads from the origin to this one.</summary>
    public static Quaternion Diff(this Quaternion qua, Quaternion origin) => Quaternion.Inverse(origin) * qua;

    /// <summary>Compares the components, so a rotation and its negation differ.</summary>
    public static bool Approximately(this Quaternion a, Quaternion b) =>
        Scalar.Approximately(a.X, b.X) && Scalar.Approximately(a.Y, b.Y)
        && Scalar.Approximately(a.Z, b.Z) && Scalar.Approximately(a.W, b.W);
}
