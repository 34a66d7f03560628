namespace Kestrin.Engine;

/// <summary>The objects under one root that clips have named, each found once by its path.</summary>
internal sealed class AnimatedObjects(Transform root)
{
    private readonly Dictionary<string, AnimatedObject?> m_Objects = [];
    private AnimationClip? m_LastClip;

    /// <param name="restsOthers">Whether what the previous clip moved goes back to rest, instead of staying put.</param>
    public void Apply(AnimationClip clip, float time, bool restsOthers = false)
    {
        if (restsOthers && clip != m_LastClip)
        {
            foreach (var animated in m_Objects.Values)
                animated?.Rest();
        }
        m_LastClip = clip;

        foreach (var track in clip.Objects)
            Find(track.Target, clip)?.Apply(track, time, clip.Length);
    }

    private AnimatedObject? Find(string path, Asset user)
    {
        if (m_Objects.TryGetValue(path, out var known))
            return known;

        var transform = root.Find(path);
        if (transform is null)
            Log.Error($"'{user}' animates '{path}', which is missing under '{root.SceneObject.Name}'.");
        return m_Objects[path] = transform is null ? null : new AnimatedObject(transform);
    }
}
