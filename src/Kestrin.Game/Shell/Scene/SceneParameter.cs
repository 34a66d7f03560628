/*
 * Pairs the name of a scene with the arguments it needs, one type for each kind of scene.
 * SceneSystem loads by SceneName, then hands the same object to the scene's initializer, which
 * casts it to the parameter type it was written for.
 */
namespace Kestrin.Shell;

/// <summary>Names a scene to load and carries its arguments.</summary>
public abstract class SceneParameter
{
    public abstract string SceneName { get; }

    public virtual async Task OnSceneExit(CancellationToken cancellationToken) => await Wait.NextFrame(cancellationToken);
}

public class HomeSceneParameter : SceneParameter
{
    public override string SceneName => "Home";
}

public class OpeningSceneParameter : SceneParameter
{
    public override string SceneName => "Opening";
}

public class GameSceneParameter(StageMasterId stageId) : SceneParameter
{
    /// <summary>
    /// Read-only, as ReloadScene hands the same object to the scene again.
    /// </summary>
    private readonly StageMasterId m_PlayStageId = stageId;

    public override string SceneName => "Game";

    /// <summary>The stage to play.</summary>
    public StageMasterId StageId => m_PlayStageId;
}

public class EndrollSceneParameter(StageMasterId stageId) : SceneParameter
{
    private readonly StageMasterId m_PlayedStageId = stageId;

    public override string SceneName => "Endroll";

    /// <summary>The stage just cleared.</summary>
    public StageMasterId StageId => m_PlayedStageId;
}
