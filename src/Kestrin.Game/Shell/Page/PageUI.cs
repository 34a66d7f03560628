namespace Kestrin.Shell;

/// <summary>A screen or a dialog on the page stack. It opens and closes on real time.</summary>
public class PageUI : Component
{
    /// <summary>Dismisses the page.</summary>
    public ButtonUI? m_BackButton;

    public AnimationClip? m_OpenAnimation;
    public AnimationClip? m_CloseAnimation;

    /// <summary>The sound of opening.</summary>
    public SoundProfile? m_登場時サウンド;

    /// <summary>The sound of closing.</summary>
    public SoundProfile? m_終了時サウンド;

    private UntimescaledAnimation? m_Animation;
    private PageCanvasUI m_Canvas = null!;

    /// <summary>True from the moment that the page starts to close.</summary>
    public bool IsDismissed { get; private set; }

    public virtual bool IsDialog => false;

    public PageCanvasUI Canvas => m_Canvas;

    public PageGenerator PageGenerator => m_Canvas.PageGenerator;

    public PageHeaderUI? HeaderUI => m_Canvas.HeaderUI;

    public PageFooterUI? FooterUI => m_Canvas.FooterUI;

    public void SetBase(PageCanvasUI canvas) => m_Canvas = canvas;

    public void DismissSelf() => m_Canvas.Dismiss(this);

    /// <summary>Closes and destroys the page. This is the canvas's to call: all others use <see cref="DismissSelf"/>.</summary>
    public virtual async Task GetDismissTask()
    {
        IsDismissed = true;
        m_終了時サウンド?.Random().Play();
        if (m_CloseAnimation is not null)
            Play(m_CloseAnimation);

        await Wait.NextFrame(DestroyToken);
        await Wait.While(() => m_CloseAnimation is not null && m_Animation!.isPlaying, DestroyToken);
        SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        // A loading overlay can be over before its first frame.
        if (IsDismissed)
            return;

        m_BackButton?.SetTapListener(_ => DismissSelf());
        if (m_OpenAnimation is not null)
            Play(m_OpenAnimation);

        m_登場時サウンド?.Random().Play();
    }

    private void Play(AnimationClip clip)
    {
        m_Animation ??= SceneObject.AddComponent<UntimescaledAnimation>();
        m_Animation.AddClip(clip, clip.Name);
        m_Animation.clip = clip;
        m_Animation.Play();
    }
}
