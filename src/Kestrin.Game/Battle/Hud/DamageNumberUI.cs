namespace Kestrin.Battle;

/// <summary>A number that pops up over the spot of a hit, and switches itself off when its clip is over.</summary>
public sealed class DamageNumberUI : Component
{
    public required TextureNumberUI m_DamageNumberUI;

    /// <summary>Its clips take turns, so that a run of hits on one spot fans out. They must be equally long.</summary>
    public required ClipPlayer m_Animation;

    /// <summary>From the spot of the hit, in canvas units.</summary>
    public Vector2 m_Offset2D;

    private Vector3 m_Position;

    public void Play(int damage, Vector3 position)
    {
        SceneObject.SetActive(true);
        m_Position = position;
        m_DamageNumberUI.Number = damage;
        var clips = m_Animation.KnownClips;
        m_Animation.Play(clips[(Time.FrameCount + damage).Mod(clips.Count)]);
        Place();
    }

    protected override void OnLateUpdate()
    {
        if (m_Animation.IsPlaying)
            Place();
        else
            SceneObject.SetActive(false);
    }

    private void Place() => this.UiRect().AnchoredPosition = Singleton.Coordinates.WorldToCanvas(m_Position) + m_Offset2D;
}
