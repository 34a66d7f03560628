namespace Kestrin.Content;

/// <summary>Every skill in the game. Their power and the upgrades that they accept are in the item and skill tables.</summary>
public static class Skills
{
    public static SkillSharedConfig[] All { get; } =
    [
        MainWeapons.CorkPopper, MainWeapons.BigWrench, MainWeapons.SparkCoil, MainWeapons.StarWand,
        MidRangeWeapons.ConfettiCannon, MidRangeWeapons.YoYo, MidRangeWeapons.JackBomb,
        LongRangeWeapons.PaperPlanes, LongRangeWeapons.BouncyBall, LongRangeWeapons.BottleRocket,
        Cutters.CogOrbit, Cutters.Pinwheels, Cutters.VoltShears,
        Fields.StaticHalo, Fields.SteamKettle,
        Companions.TinOwl, Companions.DrummerBear,
        Vehicles.KickScooter, Vehicles.RocketHorse,
        Spells.BlockRain, Spells.Lullaby, Spells.ThunderKey,
    ];

    public static void AddTo(GeneralSettings settings) => settings.m_AllSkills = All;
}
