namespace Kestrin.Battle;

/// <summary>Scatters item boxes over the endless plane, in the same cells in every battle, as the player reaches them.</summary>
public sealed class ItemBoxPlacer : Component
{
    private const long Modulus = 1L << 32;

    /// <summary>Every cell that the player has stood in, with its box if it has one.</summary>
    private readonly Dictionary<(int X, int Y), ItemBoxBahaviour?> m_BoxTable = [];

    public static bool HasBox(int x, int y) =>
        (uint)LCG(SimpleHash(x, y)) / (double)Modulus < GeneralSettings.Shared.IngameConstants.ItemBoxPlacerDensity;

    public static long SimpleHash(int x, int y) => (x * 73856093) ^ (y * 19349663);

    /// <summary>One step of a linear congruential generator.</summary>
    public static long LCG(long seed) => (seed * 1664525 + 1013904223) % Modulus;

    protected override void OnUpdate()
    {
        if (Singleton.Me is not { IsAlive: true } me)
            return;

        var settings = GeneralSettings.Shared;
        var unit = settings.IngameConstants.ItemBoxPlacerUnit;
        var cell = (me.position2d / unit + new Vector2(0.5f)).RoundToInt();
        if (m_BoxTable.TryGetValue(cell, out var box))
        {
            // A boss arena destroys the boxes outside it for good.
            if (box is { IsAlive: true, IsRevivable: true })
                box.Revive();
            return;
        }

        if (HasBox(cell.X, cell.Y))
        {
            box = settings.m_SkillBoxTemplate.Instantiate(new Vector3(cell.X - 0.5f, 0f, cell.Y - 0.5f) * unit, Quaternion.Identity);
            box.Set(me.SkillBag);
        }

        m_BoxTable[cell] = box;
    }
}
