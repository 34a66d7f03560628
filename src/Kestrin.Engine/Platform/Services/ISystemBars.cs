namespace Kestrin.Engine;

/// <summary>A phone's status bar and its entry in the task switcher. Colours are 0xAARRGGBB.</summary>
public interface ISystemBars
{
    /// <summary>The system's interface level, which decides whether the bars can be coloured.</summary>
    int ApiLevel { get; }

    void LeaveFullScreen();

    /// <summary>Leaves the whole theme to the platform's own launcher.</summary>
    void ApplyTheme(uint primary, uint dark, string label);

    void RunOnUiThread(Action action);

    void ChangeWindowFlags(SystemWindowFlags clear, SystemWindowFlags add);

    void SetStatusBarColor(uint color);

    /// <summary>Shows the label, with the game's icon, in the task switcher.</summary>
    void SetTaskDescription(string label, uint color);
}

[Flags]
public enum SystemWindowFlags
{
    FullScreen = 1,
    ForceNotFullScreen = 2,
    DrawsSystemBarBackgrounds = 4,
}
