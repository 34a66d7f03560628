namespace Kestrin.Battle;

/// <summary>What becomes of an enemy that falls far behind the view.</summary>
public enum ScreenOutMode
{
    /// <summary>It comes back from the opposite side.</summary>
    ループする = 0,

    /// <summary>It vanishes.</summary>
    消失する = 1,

    /// <summary>It stays where it is.</summary>
    そのまま残る = 2,
}
