/*
 * Writes one flash colour to a set of renderers, either at once through Set or over time through
 * Fade, which needs Step called each frame to advance. Fade changes the struct in place, so call
 * it on the stored field, not on a copy.
 */
using System.Runtime.InteropServices;

namespace Kestrin.Battle;

/// <summary>The tint of a character's meshes, with the fade that may be changing it.</summary>
internal struct BodyTint(List<MeshRenderer> renderers)
{
    /// <summary>
    /// Null in a default struct; AsSpan then yields an empty span and Set does nothing.
    /// </summary>
    private readonly List<MeshRenderer>? m_Renderers = renderers;
    private TimedReaction m_ColorChangeHandler;
    private Color m_FadeColor;
    private float m_FromAlpha;
    private float m_ToAlpha;

    public readonly bool IsFading => m_ColorChangeHandler.IsRunning;

    /// <summary>
    /// A running fade overwrites this at its next step.
    /// </summary>
    public readonly void Set(Color color, float alpha)
    {
        foreach (var renderer in CollectionsMarshal.AsSpan(m_Renderers))
            renderer.Flash = color.WithAlpha(alpha);
    }

    public void Fade(Color color, float fromAlpha, float toAlpha, float duration)
    {
        (m_FadeColor, m_FromAlpha, m_ToAlpha) = (color, fromAlpha, toAlpha);
        m_ColorChangeHandler = new TimedReaction(duration);
        Step();
    }

    public void Step()
    {
        if (m_ColorChangeHandler.TryStep(out var progress))
            Set(m_FadeColor, Scalar.Lerp(m_FromAlpha, m_ToAlpha, progress));
    }
}
