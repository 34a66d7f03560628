namespace Kestrin.Battle;

/// <summary>Picks a colour from a gradient for a swatch and, on request, for a whole effect. Meant for a handful of objects.</summary>
public sealed class ChangeColor : Component
{
    /// <summary>Effects are lit beyond white, so that they glow.</summary>
    private const float Brightness = 1.75f;

    public required Gradient color;

    /// <summary>The effect to recolour.</summary>
    public SceneObject? m_obj;

    /// <summary>The place on the gradient.</summary>
    public float color_Value;

    public bool isChangeColor;

    /// <summary>The swatch.</summary>
    public required Image m_ColorHandler;

    private readonly List<Renderer> m_rnds = [];

    public Color m_changeColor { get; private set; }

    public void ChangeEffectColor(float value) => color_Value = value;

    public void CheckIsColorChange(bool value) => isChangeColor = value;

    /// <summary>Switches the recolouring on or off.</summary>
    public void CheckColorState() => isChangeColor = !isChangeColor;

    protected override void OnUpdate()
    {
        m_changeColor = color.Evaluate(color_Value);
        m_ColorHandler.Color = m_changeColor;
        if (!isChangeColor || m_obj is not { IsAlive: true })
            return;

        m_rnds.Clear();
        m_obj.CollectComponentsInChildren(m_rnds, includeInactive: true);
        foreach (var renderer in m_rnds)
            renderer.Material.Color = renderer.Material.RimColor = m_changeColor * Brightness;
    }
}
