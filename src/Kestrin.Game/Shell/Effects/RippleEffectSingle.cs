namespace Kestrin.Shell;

/// <summary>Rings that spread over the picture of the camera beside it, from up to three drops at once.</summary>
public sealed class RippleEffectSingle : Component
{
    private const int WaveformSamples = 2048;

    private static readonly int[] s_Drops = [.. ((string[])["_Drop1", "_Drop2", "_Drop3"]).Select(Shader.PropertyToId)];
    private static readonly int s_Reflection = Shader.PropertyToId("_Reflection");
    private static readonly int s_Params1 = Shader.PropertyToId("_Params1");
    private static readonly int s_Params2 = Shader.PropertyToId("_Params2");

    /// <summary>The water's height behind the front of a ring; 0.5 is level.</summary>
    public Curve waveform = Curve.Eased(
        (0, 0.5f), (0.05f, 1), (0.15f, 0.1f), (0.25f, 0.8f), (0.35f, 0.3f), (0.45f, 0.6f),
        (0.55f, 0.4f), (0.65f, 0.55f), (0.75f, 0.46f), (0.85f, 0.52f), (0.99f, 0.5f));

    public float refractionStrength = 0.5f;
    public Color reflectionColor = Color.Gray;
    public float reflectionStrength = 0.7f;
    public float waveSpeed = 1.25f;
    public Shader shader = Shader.Ripple;

    private readonly Droplet[] droplets = [new(), new(), new()];
    private Camera m_Camera = null!;
    private Material material = null!;
    private int dropCount;

    /// <summary>Lets a drop fall in the middle of the screen, in place of the oldest.</summary>
    public void Emit() => droplets[dropCount++ % droplets.Length] = new Droplet { position = new Vector2(0.5f), time = 0 };

    protected override void OnCreate()
    {
        var gradTexture = Texture.Generate(
            WaveformSamples, 1, (x, _) => Color.White.WithAlpha(waveform.Evaluate((float)x / WaveformSamples)));
        material = new Material(shader);
        material.SetTexture(Shader.PropertyToId("_GradTex"), gradTexture);
        m_Camera = this.Require<Camera>();
        UpdateShaderParameters();
    }

    protected override void OnEnable() => m_Camera.FullScreenPass = material;

    protected override void OnDisable() => m_Camera.FullScreenPass = null;

    protected override void OnUpdate()
    {
        foreach (var droplet in droplets)
            droplet.time += Time.DeltaTime;

        UpdateShaderParameters();
    }

    private void UpdateShaderParameters()
    {
        var aspect = m_Camera.Aspect;
        for (var i = 0; i < droplets.Length; i++)
            material.SetVector(s_Drops[i], new Vector4(droplets[i].position * new Vector2(aspect, 1), droplets[i].time, 0));

        material.SetColor(s_Reflection, reflectionColor);
        material.SetVector(s_Params1, new Vector4(aspect, 1, 1 / waveSpeed, 0));
        material.SetVector(s_Params2, new Vector4(1, 1 / aspect, refractionStrength, reflectionStrength));
    }

    private sealed class Droplet
    {
        /// <summary>In fractions of the screen.</summary>
        public Vector2 position;

        /// <summary>Seconds since it fell. An idle one fell long ago.</summary>
        public float time = 1000;
    }
}
