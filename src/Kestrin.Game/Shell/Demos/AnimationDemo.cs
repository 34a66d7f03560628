namespace Kestrin.Shell;

/// <summary>Holds its object in one pose of a list of clips, without letting the clip move it from its place.</summary>
public sealed class AnimationDemo : Component
{
    public AnimationClip[] m_Clips = [];

    /// <summary>The whole part picks the clip, and the fraction is the second within it.</summary>
    public float m_NowTime;

    public bool m_EnableOverride = true;

    protected override void OnUpdate()
    {
        if (!m_EnableOverride || m_Clips.ElementAtOrDefault(Scalar.FloorToInt(m_NowTime)) is not { } clip)
            return;

        var position = Transform.Position;
        this.GetOrAddComponent<ClipPlayer>().Show(clip, m_NowTime % 1);
        Transform.Position = position;
    }
}
