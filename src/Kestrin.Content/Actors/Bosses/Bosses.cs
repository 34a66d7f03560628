/*
 * Builds each boss's behaviour once, when the class is first used, and shares that result from
 * then on. The properties are set from top to bottom, and an exception in one Build makes the
 * whole class unusable.
 */
namespace Kestrin.Content;

/// <summary>The bosses, in the order that the hero meets them.</summary>
public static class Bosses
{
    public static EnemyBehaviour DrumMajor { get; } = new DrumMajor().Build();
    public static EnemyBehaviour FrogKing { get; } = new FrogKing().Build();
    public static EnemyBehaviour CymbalMonkey { get; } = new CymbalMonkey().Build();
    public static EnemyBehaviour ScrapEngine { get; } = new ScrapEngine().Build();
    public static EnemyBehaviour Ballerina { get; } = new Ballerina().Build();
    public static EnemyBehaviour Nutcracker { get; } = new Nutcracker().Build();
    public static EnemyBehaviour GrandJack { get; } = new GrandJack().Build();
    public static EnemyBehaviour ClockworkDragon { get; } = new ClockworkDragon().Build();
}
