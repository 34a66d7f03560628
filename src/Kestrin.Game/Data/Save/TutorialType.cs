namespace Kestrin.Data;

/// <summary>The steps of the home tutorial.</summary>
public enum TutorialType
{
    /// <summary>Spin the capsule machine.</summary>
    ガチャを回す = 0,
    /// <summary>Equip automatically.</summary>
    自動装備 = 1,
    /// <summary>Sell spares in bulk.</summary>
    一括売却 = 2,
    /// <summary>Level equipment up.</summary>
    装備の強化 = 3,
    /// <summary>Claim an achievement.</summary>
    簡易アチーブメント = 4,
}
