using Kestrin.Content;

namespace Kestrin.StuckGame;

/// <summary>The game as it ships, with a part added that gets stuck at one place.</summary>
public sealed class GameThatSticks(StuckPlace place) : IGame
{
    /// <summary>Logged just before the game gets stuck.</summary>
    public const string Stuck = "Stuck on purpose";

    private readonly KestrinGame m_Game = new();

    public string FirstScene => m_Game.FirstScene;

    public void Register()
    {
        m_Game.Register();
        if (place == StuckPlace.None)
            return;

        if (place == StuckPlace.Boot)
            Scenes.Register(FirstScene, scene => WithStuckPart(scene, BootSceneSetup.Build));
        else
            Scenes.Register("Opening", scene => WithStuckPart(scene, OpeningSceneSetup.Build));
    }

    private void WithStuckPart(SceneObject scene, Action<SceneObject> build)
    {
        build(scene);
        scene.AddChild("Stuck part").Add(new StuckPart { m_Place = place });
    }
}
