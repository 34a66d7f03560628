namespace Kestrin.Engine;

public enum LightType
{
    /// <summary>The sun, shining along its forward axis. The one enabled last counts; without any, white daylight does.</summary>
    Directional,

    /// <summary>A glow that fades out towards its range.</summary>
    Point,
}

public sealed class Light : Component
{
    private static readonly PerRun<List<Light>> s_Running = new(() => []);

    public LightType Type { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>In world units.</summary>
    public float Range { get; set; } = 10;

    internal static List<Light> Running => s_Running.Value;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
