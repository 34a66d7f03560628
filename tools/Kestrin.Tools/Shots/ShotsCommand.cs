using System.Reflection;
using Kestrin.Desktop;

namespace Kestrin.Tools;

/// <summary>
/// Marks a static method that takes a <see cref="Photographer"/> as a scenario for <c>shots</c>. It starts a headless host of its
/// own, plays, and snaps pictures. <c>HomeShots.ShopPage</c> is named "home-shop-page".
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute : Attribute;

/// <summary><c>shots DIR [name]</c>: renders the scenarios whose name holds the given text to PNG files.</summary>
internal static class ShotsCommand
{
    public static int Run(string[] arguments)
    {
        var all = typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .Select(method => (Name: NameOf(method), Play: method.CreateDelegate<Action<Photographer>>()))
            .OrderBy(scenario => scenario.Name)
            .ToArray();
        var filter = arguments.ElementAtOrDefault(1) ?? "";
        var chosen = Array.FindAll(all, scenario => scenario.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (arguments.Length is not (1 or 2) || chosen.Length == 0)
        {
            var names = string.Join(", ", all.Select(scenario => scenario.Name));
            Console.Error.WriteLine($"Give a folder, and perhaps part of a name: {names}.");
            return 2;
        }

        var folder = Directory.CreateDirectory(arguments[0]).FullName;
        using var window = GlWindow.OpenOffScreen();
        var failures = chosen.Count(scenario => !TryPlay(scenario.Play, new Photographer(window.Renderer, folder, scenario.Name)));
        return failures == 0 ? 0 : 1;
    }

    private static string NameOf(MethodInfo method) =>
        System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(method.DeclaringType!.Name.Replace("Shots", "") + method.Name);

    /// <summary>One broken scenario shouldn't cost the pictures of the others.</summary>
    private static bool TryPlay(Action<Photographer> play, Photographer photographer)
    {
        try
        {
            play(photographer);
        }
        catch (Exception error)
        {
            photographer.Faults.Add(error.ToString());
        }
        foreach (var fault in photographer.Faults) Console.Error.WriteLine($"{photographer.Scenario}: {fault}");
        return photographer.Faults.Count == 0;
    }
}
