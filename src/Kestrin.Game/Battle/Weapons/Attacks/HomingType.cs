namespace Kestrin.Battle;

/// <summary>How a homing bullet chooses its target.</summary>
public enum HomingType
{
    /// <summary>It locks on to the nearest and holds it.</summary>
    ロックオン = 0,

    /// <summary>The same, but it avoids those that other bullets of its attack hold.</summary>
    ロックオン_重複なし = 1,

    /// <summary>It always goes for whichever is nearest.</summary>
    常に最も近い敵 = 2,
}

/// <summary>What a homing bullet measures "nearest" from.</summary>
public enum HomingSearchType
{
    /// <summary>From the bullet.</summary>
    弾から近くの敵 = 0,

    /// <summary>From the shooter.</summary>
    発射者から近い敵 = 1,
}
