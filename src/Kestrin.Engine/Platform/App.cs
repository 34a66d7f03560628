using System.Globalization;

namespace Kestrin.Engine;

/// <summary>What the game may know about the program and the system that it runs on.</summary>
public static class App
{
    public const string Name = "Kestrin";

    /// <summary>The version of this build, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The fourth number of the version, which counts the builds; null when it isn't set.</summary>
    public static int? BuildNumber { get; } = typeof(App).Assembly.GetName().Version is { Revision: > 0 } full ? full.Revision : null;

    public static BuildSettings Settings => Host.Current.Settings;

    public static CultureInfo SystemCulture => Host.Current.SystemCulture;

    /// <summary>Whether the window is minimised.</summary>
    public static bool IsPaused => Host.Current.IsPaused;
}
