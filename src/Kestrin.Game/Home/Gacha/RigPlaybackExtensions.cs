namespace Kestrin.Home;

/// <summary>Drives a rig from a routine, whether it stands in the world or in the interface.</summary>
public static class RigPlaybackExtensions
{
    public static void SetSkin(this IRigView skeleton, string skinName) => skeleton.Player.SetSkin(skinName);

    /// <summary>Starts with the routine's first step and ends with the animation, or with a loop's first pass.</summary>
    public static IEnumerable<ActionIterator?> PlayAnimation(this IRigView skeleton, string animationName, bool loop = false)
    {
        if (skeleton.Player.Play(animationName, loop) is not { } playback)
        {
            Log.Error("Animation not found: " + animationName);
            yield break;
        }

        while (!playback.IsComplete)
            yield return null;
    }

    public static void ClearAnimation(this IRigView skeleton) => skeleton.Player.Clear();
}
