namespace Kestrin;

/// <summary>Measures, moves, scales and turns segments and boxes. Scaling and turning are about the origin.</summary>
public static class SegmentExtensions
{
    public static float Magnitude(this Segment2 self) => Vector2.Distance(self.P0, self.P1);

    public static float Magnitude(this Segment3 self) => Vector3.Distance(self.P0, self.P1);

    public static Segment2 ScaleBy(this Segment2 self, float scale) => self.ScaleBy(new Vector2(scale));

    public static Segment2 ScaleBy(this Segment2 self, Vector2 scale) => new(self.P0 * scale, self.P1 * scale);

    public static Box2 ScaleBy(this Box2 self, float scale) => new(self.Min * scale, self.Max * scale);

    public static Box3 ScaleBy(this Box3 self, float scale) => new(self.Min * scale, self.Max * scale);

    public static Segment2 Shift(this Segment2 self, Vector2 offset) => new(self.P0 + offset, self.P1 + offset);

    public static Box2 Shift(this Box2 self, Vector2 offset) => new(self.Min + offset, self.Max + offset);

    public static Box3 Shift(this Box3 self, Vector3 offset) => new(self.Min + offset, self.Max + offset);

    /// <summary>The box around this one after it is turned, lying on the battle plane.</summary>
    public static Box2 RotateBy(this Box2 box, Quaternion rotation) =>
        new Box3(box.Min.ToVector3(), box.Max.ToVector3()).RotateBy(rotation).ToAAB2();

    /// <summary>The box around this one after it is turned.</summary>
    public static Box3 RotateBy(this Box3 box, Quaternion rotation) =>
        Box3.Around([.. box.GetCorners().Select(corner => rotation.Rotate(corner))]);
}
