/*
 * Runs the film's whole course in coroutines. GetMainRoutine starts the player, waits a limited
 * time for it, hands over to WatchFilm if it runs, and changes to the first stage whichever way
 * that went. WatchFilm ends with the film or a tap on skip, and GetSkipRoutine runs beside it only
 * to show and hide the button.
 */
namespace Kestrin.Home;

/// <summary>Plays the opening film on the very first launch, then sends the player straight into the first stage.</summary>
public sealed class OpeningScene : SceneInitializer<OpeningSceneParameter>
{
    /// <summary>Seconds after which the game goes on without a film that hasn't started.</summary>
    private const float LongestWaitForFilm = 3f;

    private const float SkipButtonSeconds = 3f;

    public required ButtonUI m_SkipButton;
    public required VideoPlayer m_Player;
    public required RawImage m_RawImage;

    public IEnumerable<ActionIterator?> GetMainRoutine()
    {
        Log.Info("[OpeningScene] オープニングの再生を開始");
        m_Player.Play();
        m_RawImage.SceneObject.SetActive(true);
        Log.Info("[OpeningScene] オープニングの再生開始を待機..");
        yield return null;

        var deadline = Time.SinceStartup + LongestWaitForFilm;
        // Ends as soon as the film plays, or at the deadline, so that a film that never starts
        // can't strand the player here.
        yield return ActionFactory.While(() => !m_Player.IsPlaying && Time.SinceStartup < deadline);
        if (m_Player.IsPlaying)
            yield return WatchFilm().AsAction();

        m_RawImage.SceneObject.SetActive(false);
        SceneSystem.Shared.ChangeScene(new GameSceneParameter(StageMasterId.最初のステージ)).Forget();
    }

    /// <summary>Shows the skip button for a few seconds after a press anywhere.</summary>
    public IEnumerable<ActionIterator?> GetSkipRoutine()
    {
        // Has no end of its own; WatchFilm stops it. A press shows the button for three seconds,
        // and presses in that time don't lengthen it.
        while (true)
        {
            m_SkipButton.SetActive(false);
            yield return ActionFactory.While(() => !Input.PointerPressed);

            m_SkipButton.SetActive(true);
            yield return ActionFactory.Await(SkipButtonSeconds);
        }
    }

    protected override void OnCreate()
    {
        m_SkipButton.SetActive(false);
        m_RawImage.SceneObject.SetActive(false);
    }

    protected override async Task InitializeSceneInternal(OpeningSceneParameter parameter, CancellationToken cancellationToken)
    {
        await base.InitializeSceneInternal(parameter, cancellationToken);
        GetMainRoutine().StartRoutine(this);
    }

    private IEnumerable<ActionIterator?> WatchFilm()
    {
        Log.Info("[OpeningScene] オープニングの再生が開始されました。");
        var isSkipped = false;
        var skipRoutine = GetSkipRoutine().StartRoutineWithHandle(this);
        m_SkipButton.SetTapListener(_ => isSkipped = true);
        yield return ActionFactory.While(() => m_Player.IsPlaying && !isSkipped);

        // The endless routine would otherwise go on toggling the button after the film.
        skipRoutine.Stop();
    }
}
