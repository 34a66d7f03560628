namespace Kestrin.Engine;

/// <summary>A component that moves things in the frame's animation phase, while it is registered.</summary>
internal interface IAnimated
{
    void Animate();
}

/// <summary>The frame's animation phase: after updates and routines, so that what they started shows at once.</summary>
internal static class AnimationSystem
{
    private static readonly PerRun<OrderedSet<IAnimated>> s_Players = new(() => []);

    public static void Add(IAnimated player) => s_Players.Value.Add(player);

    public static void Remove(IAnimated player) => s_Players.Value.Remove(player);

    public static void Step()
    {
        foreach (var player in s_Players.Value)
        {
            try
            {
                player.Animate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{player} failed to animate");
            }
        }
    }
}
