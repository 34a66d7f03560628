namespace Kestrin.Shell;

/// <summary>Colours a phone's status bar and the game's entry in its task switcher.</summary>
public static class AndroidThemeUtil
{
    private const int FirstLevelWithColoredBars = 22;

    /// <summary>Leaves the work to the platform's launcher.</summary>
    public static void SetupAndroidTheme(uint primaryARGB, uint darkARGB, string? label = null)
    {
        var bars = Services.Current.SystemBars;
        bars.LeaveFullScreen();
        bars.ApplyTheme(primaryARGB, darkARGB, label ?? App.Name);
    }

    /// <summary>Does the same step by step, for a launcher that can't.</summary>
    public static void SetupAndroidTheme_(uint primaryARGB, uint darkARGB, string? label = null)
    {
        var bars = Services.Current.SystemBars;
        bars.LeaveFullScreen();
        bars.RunOnUiThread(() =>
        {
            bars.ChangeWindowFlags(
                clear: SystemWindowFlags.FullScreen,
                add: SystemWindowFlags.ForceNotFullScreen | SystemWindowFlags.DrawsSystemBarBackgrounds);
            if (bars.ApiLevel < FirstLevelWithColoredBars)
                return;

            bars.SetStatusBarColor(darkARGB);
            bars.SetTaskDescription(label ?? App.Name, primaryARGB);
        });
    }

    public static uint ToARGB(Color color)
    {
        Color32 bytes = color;
        return (uint)(bytes.A << 24 | bytes.R << 16 | bytes.G << 8 | bytes.B);
    }
}
