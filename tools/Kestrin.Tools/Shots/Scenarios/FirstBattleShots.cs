using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>A new player's first battle: the line that says how to move, then the one that says what to gather.</summary>
internal static class FirstBattleShots
{
    [Shot]
    public static void Hints(Photographer photographer)
    {
        using var game = HeadlessGame.NewGame();
        game.RunUntil(() => game.SceneName == "Game", limit: 40);
        var hint = Singleton.HUD.m_FirstBattleHint!;
        game.RunUntil(() => hint is { Showing: FirstBattleHint.Move, m_CanvasGroup.Alpha: 1 });
        game.RunFor(1);
        photographer.Snap("move");

        var grip = new Vector2(540, 540);
        game.Press(grip);
        game.Host.Input.MovePointer(grip + new Vector2(150, 60));
        game.RunUntil(() => hint is { Showing: FirstBattleHint.Gather, m_CanvasGroup.Alpha: 1 });
        photographer.Snap("gather");
        game.Release(grip);
    }
}
