namespace Kestrin.Harness;

/// <summary>How a player handles a battle: how often she looks up, where she goes, and which card she takes.</summary>
/// <param name="FramesPerDecision">The keys she holds stay held this long.</param>
public sealed record Playstyle(
    int FramesPerDecision, Func<PlayerBehaviour, Vector2> ChooseWay, Func<UpgradeChoiceUI[], UpgradeChoiceUI> ChooseCard);
