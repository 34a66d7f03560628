namespace Kestrin.Home;

/// <summary>A slot of the result grid, where a capsule lands, breaks open and gives its prize to the bag.</summary>
public sealed class GachaResultItemUI : UiComponent
{
    public required UiRig m_Ball;

    /// <summary>Its default clip is the capsule's landing.</summary>
    public required ClipPlayer m_Animation;

    // Shown only for an item that is new to the player.
    public required UiTransform m_Particle_Front;
    public required UiTransform m_Particle_Back;

    public required ItemUI m_Item;

    /// <summary>Seconds for which the prize stays before the bag may take it.</summary>
    public float m_ItemShowDuration;

    /// <summary>The sound of landing.</summary>
    public SoundProfile? m_獲得した時の音;

    /// <summary>The sound of breaking open.</summary>
    public SoundProfile? m_割れる時の音;

    /// <summary>Takes its place for a new item.</summary>
    public SoundProfile? m_NewItemBreakSound;

    /// <summary>The sound of being sucked away.</summary>
    public SoundProfile? m_吸い込まれ始める時の音;

    private ItemRuntime m_Runtime = null!;
    private bool m_IsNew;
    private IGachaPresenter m_Presenter = null!;
    private RoutineHandler? m_CurrentRoutine;

    public enum State
    {
        s00_Undefined = 0,

        /// <summary>Landing.</summary>
        s01_発生アニメ中 = 1,

        /// <summary>Waiting to break.</summary>
        s02_ボール割れ待機 = 2,

        /// <summary>Breaking.</summary>
        s03_ボール割れアニメ中 = 3,

        /// <summary>Waiting for the bag.</summary>
        s04_吸い込まれ待機 = 4,

        /// <summary>Being sucked away.</summary>
        s05_吸い込まれ中 = 5,

        /// <summary>Done.</summary>
        s06_終了 = 6,
    }

    public State CurrentState { get; private set; }

    public bool IsVacant => CurrentState is State.s00_Undefined or State.s06_終了;

    public bool IsStateChanging => m_CurrentRoutine is { IsRunning: true };

    public bool IsHighlighted => m_IsNew;

    public void Set(ItemRuntime runtime, bool isNew, IGachaPresenter presenter) =>
        (m_Runtime, m_IsNew, m_Presenter) = (runtime, isNew, presenter);

    /// <summary>Starts landing, breaking or leaving. The slot enters the other states by itself.</summary>
    public void SetState(State state)
    {
        var routine = state switch
        {
            State.s01_発生アニメ中 => Land(),
            State.s03_ボール割れアニメ中 => Break(),
            State.s05_吸い込まれ中 => Leave(),
            _ => throw new ArgumentException("invalid parameter : " + state),
        };
        CurrentState = state;
        m_CurrentRoutine = routine.StartRoutineWithHandle(this);
    }

    public void Hide()
    {
        m_Ball.SceneObject.SetActive(false);
        m_Item.SceneObject.SetActive(false);
        ShowParticles(false);
    }

    public async Task ShowGetItem()
    {
        using var pause = await TimePause.CreatePauseAsync(DestroyToken);
        await m_Presenter.ShowItemGetDialog(m_Runtime);
    }

    protected override void OnCreate() => Hide();

    private void ShowParticles(bool show)
    {
        m_Particle_Front.SceneObject.SetActive(show);
        m_Particle_Back.SceneObject.SetActive(show);
    }

    private IEnumerable<ActionIterator?> Land()
    {
        m_Item.Set(m_Runtime);
        m_Ball.SceneObject.SetActive(true);
        m_Ball.ClearAnimation();
        m_Ball.SetSkin(m_Runtime.Rarity.ToString());
        ShowParticles(m_IsNew);
        m_獲得した時の音?.Random().Play();

        m_Animation.Play();
        yield return ActionFactory.AwaitFrame(2);
        yield return ActionFactory.While(() => m_Animation.IsPlaying);
        m_Animation.Stop();
        CurrentState = State.s02_ボール割れ待機;
    }

    private IEnumerable<ActionIterator?> Break()
    {
        if (m_IsNew)
            yield return m_Ball.PlayAnimation("open_new").AsAction();

        (m_IsNew ? m_NewItemBreakSound ?? m_割れる時の音 : m_割れる時の音)?.Random().Play();
        yield return m_Ball.PlayAnimation("open").AsAction();

        m_Item.SceneObject.SetActive(true);
        if (m_IsNew)
            yield return ShowGetItem().AsAction();

        yield return ActionFactory.Await(m_ItemShowDuration);
        CurrentState = State.s04_吸い込まれ待機;
    }

    private IEnumerable<ActionIterator?> Leave()
    {
        m_吸い込まれ始める時の音?.Random().Play();
        m_Presenter.OnResultItemStartToRetrieve(m_Runtime, m_IsNew, UiTransform);
        Hide();
        CurrentState = State.s06_終了;
        yield return null;
    }
}
