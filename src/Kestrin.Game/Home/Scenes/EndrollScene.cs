namespace Kestrin.Home;

/// <summary>Shows the credits after the last stage's first clear, then goes home.</summary>
public sealed class EndrollScene : SceneInitializer<EndrollSceneParameter>
{
    public required EndrollPage m_EndrollPage;
    public SoundProfile? m_BGM;

    protected override async Task InitializeSceneInternal(EndrollSceneParameter parameter, CancellationToken cancellationToken)
    {
        await base.InitializeSceneInternal(parameter, cancellationToken);
        if (m_BGM is not null)
            BackMusicPlayer.Play(m_BGM);
        MainRoutine(parameter).Forget();
    }

    private async Task MainRoutine(EndrollSceneParameter parameter)
    {
        if (parameter.StageId.GetRuntime() is { } stage)
            await m_EndrollPage.Set(stage, () => KestrinApp.RequestReview().Forget());

        // The change that brought us here may not have ended yet, and until it has, another is refused.
        await Wait.While(() => SceneSystem.Shared.IsChangingScene, DestroyToken);
        SceneSystem.Shared.ChangeScene(new HomeSceneParameter()).Forget();
    }
}
