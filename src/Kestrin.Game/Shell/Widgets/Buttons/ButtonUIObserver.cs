namespace Kestrin.Shell;

/// <summary>A routine step that waits for a tap. It takes over the buttons' tap listeners.</summary>
public sealed class ButtonUIObserver : ActionIterator
{
    /// <summary>The time that a tap-to-close button is given to go away.</summary>
    private const float CloseSeconds = 0.5f;

    public ButtonUIObserver(ButtonUI button) => button.SetTapListener(_ =>
    {
        if (button.TapToClose)
            DefaultTimer.AfterTime(CloseSeconds, () => IsDone = true);
        else
            IsDone = true;
    });

    public ButtonUIObserver(IEnumerable<ButtonUI> buttons) =>
        buttons.ForEach((button, index) => button.SetTapListener(_ => (IsDone, Index) = (true, index)));

    public bool IsDone { get; private set; }

    /// <summary>Which of the buttons was tapped last.</summary>
    public int Index { get; private set; }

    public override IEnumerable<ActionIterator?> GetEnumerable()
    {
        while (!IsDone)
            yield return null;
    }
}
