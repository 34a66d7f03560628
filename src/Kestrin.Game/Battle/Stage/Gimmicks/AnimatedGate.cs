namespace Kestrin.Battle;

/// <summary>A gate of two leaves that swings open and snaps shut.</summary>
public sealed class AnimatedGate : Component
{
    /// <summary>Its clip turns the leaves and takes the collider away.</summary>
    public required ClipPlayer m_Animation;

    public required Transform m_Gate_L;
    public required Transform m_Gate_R;
    public required Collider m_Collider;

    public bool IsOpened { get; set; }

    public void Open()
    {
        m_Animation.Play();
        IsOpened = true;
    }

    public void Close()
    {
        m_Animation.Stop();
        m_Gate_L.Rotation = Quaternion.Identity;
        m_Gate_R.Rotation = Quaternion.Identity;
        m_Collider.Enabled = true;
        IsOpened = false;
    }
}
