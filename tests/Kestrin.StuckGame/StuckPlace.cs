namespace Kestrin.StuckGame;

/// <summary>Where the game gets stuck.</summary>
public enum StuckPlace
{
    /// <summary>Nowhere: the game runs as it ships.</summary>
    None,

    /// <summary>While the boot scene is made, as by a load that never returns, before the first picture.</summary>
    Boot,

    /// <summary>In a frame of the opening, after the boot has written the save.</summary>
    Opening,

    /// <summary>In the orderly end, as the opening is taken down.</summary>
    End,

    /// <summary>
    /// The disk, from the opening's start: nothing reaches the player's folder until a line comes on standard input, as on a
    /// network folder whose server is away. The frames go on, and a save is asked for meanwhile.
    /// </summary>
    Disk,
}
