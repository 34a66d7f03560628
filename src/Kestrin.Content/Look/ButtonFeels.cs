namespace Kestrin.Content;

/// <summary>How buttons answer a press. All run on real time.</summary>
public static class ButtonFeels
{
    /// <summary>Squashes and springs back, quickly enough for a run of taps.</summary>
    public static ButtonSettings Springy { get; } = Feel(Sounds.Tap, squash: 0.93f, rebound: 1.05f);

    /// <summary>For tabs, rows and cards, which would look wobbly if they moved as much.</summary>
    public static ButtonSettings Gentle { get; } = Feel(Sounds.Tap, squash: 0.98f, rebound: 1.01f);

    /// <summary>For a button that may be pressed before the sound is set up.</summary>
    public static ButtonSettings Silent { get; } = Feel(sound: null, squash: 0.93f, rebound: 1.05f);

    private static ButtonSettings Feel(SoundProfile? sound, float squash, float rebound) => new()
    {
        m_TapSound = sound,
        m_LongTapInterval = 0.45f,
        m_TapDownDuration = 0.06f,
        m_TapDownScale = squash,
        m_TapUpDuration = 0.09f,
        m_TapUpFadeDuration = 0.03f,
        m_TapUpCurve = Curve.Eased((0, squash), (0.5f, rebound), (1, 1)),
        m_TapExitDuration = 0.08f,
        m_TapExitFadeDuration = 0.08f,
        m_TapCloseDuration = 0.16f,
        m_TapCloseFadeDuration = 0.03f,
        m_TapCloseCurve = Curve.Eased((0, squash), (0.3f, rebound), (1, 0)),
        m_ButtonStartDuration = 0.2f,
        m_ButtonStartCurve = Curve.Eased((0, 0), (0.7f, rebound), (1, 1)),
        m_ButtonEndDuration = 0.12f,
        m_ButtonEndCurve = Curve.Eased((0, 1), (1, 0)),
    };
}
