namespace Kestrin.Harness;

/// <summary>The game logged an error, or didn't let the scenario do what a player should be able to.</summary>
public sealed class ScenarioException(string message) : Exception(message);
