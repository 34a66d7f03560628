namespace Kestrin.Engine;

/// <summary>
/// The file under a name that the game adds to or rewrites in place has other names too, which may lie outside the player's
/// folder: a write through this name would change the player's file there. It is moved aside as a file that is no plain file
/// is; only the name moves, and the file stays as it was under its other names.
/// </summary>
public sealed class HardLinkException(string path)
    : IOException($"{OutsideText.Visible(path)} is a hard link, one more name for a file that may lie elsewhere, so it isn't written through.")
{
    /// <summary>What stood under the name, as the sentence that tells it was moved aside puts it after the name.</summary>
    public static string WhatStood(Exception error) =>
        error is HardLinkException ? "was a hard link, one more name for a file that may lie elsewhere" : "was not a plain file";
}
