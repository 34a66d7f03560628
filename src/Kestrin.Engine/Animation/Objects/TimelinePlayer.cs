namespace Kestrin.Engine;

/// <summary>
/// Plays a timeline on the objects below it. It runs on real time, since such shows are given while the game is paused.
/// </summary>
public sealed class TimelinePlayer : Component
{
    private Timeline? m_Playing;
    private float m_Time;
    private int m_NextCue;

    public Timeline? Timeline { get; set; }

    /// <summary>Whether cues are still to come.</summary>
    public bool IsPlaying => m_NextCue < m_Playing?.Cues.Count;

    /// <summary>Starts <see cref="Timeline"/> from its beginning.</summary>
    public void Play()
    {
        m_Playing = Timeline;
        m_Time = 0;
        m_NextCue = 0;
        RunDueCues();
    }

    protected override void OnUpdate()
    {
        m_Time += Time.UnscaledDeltaTime;
        RunDueCues();
    }

    private void RunDueCues()
    {
        while (IsPlaying && m_Playing!.Cues[m_NextCue].Time <= m_Time)
        {
            var cue = m_Playing.Cues[m_NextCue++];
            if (Transform.Find(cue.Path) is { } target)
                cue.Run(target.SceneObject);
            else
                Log.Error($"'{m_Playing}' has a cue for '{cue.Path}', which is missing under '{SceneObject.Name}'.");
        }
    }
}
