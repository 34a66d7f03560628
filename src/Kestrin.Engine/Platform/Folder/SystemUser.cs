using System.Runtime.InteropServices;

namespace Kestrin.Engine;

/// <summary>The user that the game runs as: only that user's own processes can be copies of the game that keep it out.</summary>
internal static partial class SystemUser
{
    /// <summary>The id by which the system lets the game at files. Null on systems without such ids.</summary>
    public static uint? Id => OperatingSystem.IsWindows() ? null : EffectiveId();

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveId();
}
