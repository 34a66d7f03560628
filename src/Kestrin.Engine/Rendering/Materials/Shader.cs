namespace Kestrin.Engine;

/// <summary>A way of colouring a surface. The engine names them; a host that draws has a program for each.</summary>
public sealed class Shader : Asset
{
    private static readonly List<Shader> s_All = [];
    private static readonly List<string> s_PropertyNames = [];
    private static readonly PerRun<Dictionary<int, float>> s_Globals = new(() => []);

    private Shader(string name)
    {
        Name = name;
        s_All.Add(this);
    }

    /// <summary>Solid, lit in soft bands with a rim.</summary>
    public static Shader Toy { get; } = new(nameof(Toy));

    /// <summary>The floor, under all else. Its texture is laid out in world space, so that tiles meet without a seam.</summary>
    public static Shader Ground { get; } = new(nameof(Ground));

    /// <summary>Unlit and see-through by its alpha.</summary>
    public static Shader Translucent { get; } = new(nameof(Translucent));

    /// <summary>Unlit, adding light to what lies behind.</summary>
    public static Shader Additive { get; } = new(nameof(Additive));

    /// <summary>For the interface: leaves a rounded hole at "_CutoutParams" (centre and size, as fractions of the image).</summary>
    public static Shader Cutout { get; } = new(nameof(Cutout));

    /// <summary>For the interface: a band of light sweeps over the image, driven by the global "_UnscaledTime".</summary>
    public static Shader Sheen { get; } = new(nameof(Sheen));

    /// <summary>
    /// For a camera's full-screen pass: rings spread from "_Drop1" to "_Drop3", shaped by "_GradTex", "_Reflection",
    /// "_Params1" and "_Params2".
    /// </summary>
    public static Shader Ripple { get; } = new(nameof(Ripple));

    public static Shader? Find(string name) => s_All.Find(shader => shader.Name == name);

    /// <summary>A number that stands for a property's name for as long as the process runs.</summary>
    public static int PropertyToId(string name)
    {
        if (!s_PropertyNames.Contains(name))
            s_PropertyNames.Add(name);
        return s_PropertyNames.IndexOf(name);
    }

    public static void SetGlobalFloat(int id, float value) => s_Globals.Value[id] = value;

    public static float GetGlobalFloat(int id) => s_Globals.Value.GetValueOrDefault(id);
}
