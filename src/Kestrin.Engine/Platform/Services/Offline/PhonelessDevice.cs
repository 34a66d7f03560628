/*
 * Stands in for phone hardware by doing nothing, so callers need no special case for a computer.
 */
namespace Kestrin.Engine;

/// <summary>A computer has neither a vibrator nor a phone's system bars.</summary>
public sealed class PhonelessDevice : IVibrator, ISystemBars
{
    public bool IsSupported => false;

    public int ApiLevel => 0;

    public void Vibrate(long milliseconds) { }

    public void LeaveFullScreen() { }

    public void ApplyTheme(uint primary, uint dark, string label) { }

    /// <summary>
    /// Runs the action at once on the caller's thread; dropping it would lose the caller's work.
    /// </summary>
    public void RunOnUiThread(Action action) => action();

    public void ChangeWindowFlags(SystemWindowFlags clear, SystemWindowFlags add) { }

    public void SetStatusBarColor(uint color) { }

    public void SetTaskDescription(string label, uint color) { }
}
