namespace Kestrin.Shell;

/// <summary>The feel of a button: its sound, and a routine to animate it for each thing that can happen to it.</summary>
public abstract class ButtonSettingsBase : Asset
{
    public SoundProfile? m_TapSound;

    /// <summary>Seconds until a press counts as a long tap.</summary>
    public float m_LongTapInterval;

    public abstract IEnumerable<ActionIterator?> OpenAnimation(IButtonView button);

    public abstract IEnumerable<ActionIterator?> CloseAnimation(IButtonView button);

    /// <summary>The pointer has slid off the pressed button.</summary>
    public abstract IEnumerable<ActionIterator?> EnterExitAnimation(IButtonView button);

    public abstract IEnumerable<ActionIterator?> EnterHoldAnimation(IButtonView button);

    /// <summary>The button was released. It takes no new press until this has ended.</summary>
    public abstract IEnumerable<ActionIterator?> EnterUpAnimation(IButtonView button, bool isTapToClose);
}
