namespace Kestrin.Engine;

/// <summary>Something that a timeline does to the object at a path, <paramref name="Time"/> seconds in.</summary>
public readonly record struct Cue(float Time, string Path, Action<SceneObject> Run)
{
    public static Cue Show(double time, string path) => new((float)time, path, target => target.SetActive(true));

    public static Cue Hide(double time, string path) => new((float)time, path, target => target.SetActive(false));

    /// <summary>Shows the object and plays a clip on it, whose paths start from there.</summary>
    public static Cue Play(double time, string path, AnimationClip clip) => new((float)time, path, target =>
    {
        target.SetActive(true);
        var player = target.GetComponent<ClipPlayer>() ?? target.Add(new ClipPlayer());
        player.UsesRealTime = true;
        player.Play(clip);
    });

    /// <summary>Starts an animation of the object's rig.</summary>
    public static Cue PlayRig(double time, string path, string animation, bool loop = false) => new((float)time, path, target =>
    {
        if (target.GetComponent<IRigView>()?.Player.Play(animation, loop) is null)
            Log.Error($"'{target.Name}' has no rig with an animation '{animation}'.");
    });
}

/// <summary>A show of several objects, each on its cue.</summary>
/// <example>
/// <code>
/// new Timeline(Cue.PlayRig(0, "Box", "open"), Cue.Hide(0.4, "Glow"), Cue.Play(0.5, "Items/First", riseAndShine));
/// </code>
/// </example>
public sealed class Timeline(params Cue[] cues) : Asset
{
    /// <summary>In order of time.</summary>
    public IReadOnlyList<Cue> Cues { get; } = [.. cues.OrderBy(cue => cue.Time)];
}
