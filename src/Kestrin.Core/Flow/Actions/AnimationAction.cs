namespace Kestrin.Actions;

/// <summary>Plays a clip once on a scene object in scaled time, forwards or backwards, without its events.</summary>
public sealed class AnimationAction(AnimationClip clip, SceneObject target, bool invert = false) : ActionIterator
{
    public override IEnumerable<ActionIterator?> GetEnumerable()
    {
        // Clips move objects relative to their rest, which the target's player remembers from one run to the next.
        var player = target.GetOrAddComponent<ClipPlayer>();
        yield return ActionFactory.Await(clip.Length, elapsed => player.Show(clip, invert ? clip.Length - elapsed : elapsed));
    }
}
