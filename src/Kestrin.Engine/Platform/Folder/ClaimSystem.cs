using Microsoft.Win32.SafeHandles;

namespace Kestrin.Engine;

/// <summary>What the folder's claim asks of the system, so that a run can be given a file system whose locks fail.</summary>
/// <param name="RuntimeFolder">The session's runtime folder, private to this user, or null where it has none.</param>
/// <param name="Hold">Locks a file for this process alone, giving 0 or the system's error, as <see cref="PosixFile.TryHold"/>.</param>
internal sealed record ClaimSystem(string? RuntimeFolder, Func<SafeFileHandle, int> Hold)
{
    /// <summary>The session's runtime folder as the system names it, and the system's own locks.</summary>
    public static ClaimSystem Current => new(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"), PosixFile.TryHold);
}
