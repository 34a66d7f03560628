namespace Kestrin;

/// <summary>A box seen as a centre and a size.</summary>
public static class AABExtensions
{
    public static Vector3 GetCenter(this Box3 box) => box.AsBounds().Center;

    public static (Vector3 Center, Vector3 Size) GetCenterSize(this Box3 box) => (box.GetCenter(), box.Max - box.Min);

    public static Bounds AsBounds(this Box3 box) => Bounds.FromMinMax(box.Min, box.Max);
}
