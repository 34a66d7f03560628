/*
 * Declares the sound effects as shared profiles, which are built and have their clips loaded
 * together when the class is first used. Each field goes through Near or InWorld, which choose the
 * audio group and the limit on overlapping copies, and both end in Profile, which turns a path and
 * a number of variants into clips. The path is a plain string, so renaming a field doesn't move
 * its file, unlike in Music, where the name is the path. The variants must agree with the files
 * that exist.
 */
namespace Kestrin.Content;

/// <summary>Every sound effect. The files are made by the <c>sounds</c> tool.</summary>
public static class Sounds
{
    // Menus and dialogs
    public static readonly SoundProfile Tap = Near("Interface/Tap");
    public static readonly SoundProfile Confirm = Near("Interface/Confirm");
    public static readonly SoundProfile Cancel = Near("Interface/Cancel");
    public static readonly SoundProfile DialogOpen = Near("Interface/DialogOpen");
    public static readonly SoundProfile DialogClose = Near("Interface/DialogClose");
    public static readonly SoundProfile Tab = Near("Interface/Tab");
    public static readonly SoundProfile Tick = Near("Interface/Tick");
    public static readonly SoundProfile Curtain = Near("Interface/Curtain");
    public static readonly SoundProfile Purchase = Near("Interface/Purchase");
    public static readonly SoundProfile Reward = Near("Interface/Reward");
    public static readonly SoundProfile RewardRare = Near("Interface/RewardRare");
    public static readonly SoundProfile Equip = Near("Interface/Equip");
    public static readonly SoundProfile Sell = Near("Interface/Sell");
    public static readonly SoundProfile Failed = Near("Interface/Failed");

    // The capsule machine
    public static readonly SoundProfile Lever = Near("Machine/Lever");
    /// <summary>
    /// Three variants stand for the files Rattle1, Rattle2 and Rattle3 under Machine. The number is
    /// added to the path, so the path here must not carry one.
    /// </summary>
    public static readonly SoundProfile Rattle = Near("Machine/Rattle", variants: 3);
    public static readonly SoundProfile BallOut = Near("Machine/BallOut", variants: 3);
    public static readonly SoundProfile BallLand = Near("Machine/BallLand", variants: 3);
    public static readonly SoundProfile BallPop = Near("Machine/BallPop", variants: 3);
    /// <summary>
    /// With a single variant the path is used as it is, so this file has no number, unlike those of
    /// BallPop.
    /// </summary>
    public static readonly SoundProfile BallPopRare = Near("Machine/BallPopRare");
    public static readonly SoundProfile NewItem = Near("Machine/NewItem");
    public static readonly SoundProfile Vacuum = Near("Machine/Vacuum", variants: 3);

    // The battle
    public static readonly SoundProfile Hit = InWorld("Battle/Hit", variants: 4);
    /// <summary>
    /// Clang plays this, which both rides use for their hits, so a change is heard on the scooter
    /// and the horse alike.
    /// </summary>
    public static readonly SoundProfile HitHeavy = InWorld("Battle/HitHeavy", variants: 3);
    public static readonly SoundProfile EnemyDefeat = InWorld("Battle/EnemyDefeat", variants: 4);
    public static readonly SoundProfile BossDefeat = InWorld("Battle/BossDefeat");
    public static readonly SoundProfile Spawn = InWorld("Battle/Spawn", variants: 2);
    public static readonly SoundProfile Hurt = InWorld("Battle/Hurt", variants: 2);
    public static readonly SoundProfile Heal = InWorld("Battle/Heal");
    /// <summary>
    /// The folder doesn't decide how a sound behaves. This one is filed under Battle but goes
    /// through Near, so it is in the interface group, may overlap four times and doesn't fade with
    /// distance.
    /// </summary>
    public static readonly SoundProfile LevelUp = Near("Battle/LevelUp");
    /// <summary>
    /// Also the sound of a ride breaking up, through Wreck in Vehicles.
    /// </summary>
    public static readonly SoundProfile BoxBreak = InWorld("Battle/BoxBreak");
    public static readonly SoundProfile SupplyOpen = Near("Battle/SupplyOpen");
    /// <summary>
    /// The four variants are different clips of one profile, so they share its limit of two copies
    /// and don't get two each.
    /// </summary>
    public static readonly SoundProfile PickExp = InWorld("Battle/PickExp", variants: 4);
    public static readonly SoundProfile PickCoin = InWorld("Battle/PickCoin", variants: 2);
    public static readonly SoundProfile Footstep = InWorld("Battle/Footstep", variants: 3);
    /// <summary>
    /// A warning has to be heard wherever its cause is, so both alarms go through Near.
    /// </summary>
    public static readonly SoundProfile BossAlarm = Near("Battle/BossAlarm");
    public static readonly SoundProfile SwarmAlarm = Near("Battle/SwarmAlarm");
    public static readonly SoundProfile Sleep = InWorld("Battle/Sleep");
    public static readonly SoundProfile Explosion = InWorld("Battle/Explosion", variants: 3);
    public static readonly SoundProfile ExplosionBig = InWorld("Battle/ExplosionBig");
    public static readonly SoundProfile Meteor = InWorld("Battle/Meteor", variants: 2);

    // Enemy attacks
    public static readonly SoundProfile WindUp = InWorld("Enemies/WindUp", variants: 2);
    public static readonly SoundProfile EnemyShot = InWorld("Enemies/EnemyShot", variants: 3);
    public static readonly SoundProfile EnemyLaser = InWorld("Enemies/EnemyLaser", variants: 2);
    public static readonly SoundProfile Cannon = InWorld("Enemies/Cannon", variants: 2);
    public static readonly SoundProfile Leap = InWorld("Enemies/Leap", variants: 3);
    public static readonly SoundProfile Stomp = InWorld("Enemies/Stomp", variants: 2);
    public static readonly SoundProfile Bite = InWorld("Enemies/Bite", variants: 2);
    public static readonly SoundProfile Summon = InWorld("Enemies/Summon");
    public static readonly SoundProfile Drum = InWorld("Enemies/Drum");
    public static readonly SoundProfile Cymbal = InWorld("Enemies/Cymbal");
    public static readonly SoundProfile Whistle = InWorld("Enemies/Whistle");
    public static readonly SoundProfile Croak = InWorld("Enemies/Croak");
    public static readonly SoundProfile Twirl = InWorld("Enemies/Twirl");
    public static readonly SoundProfile Roar = InWorld("Enemies/Roar");
    public static readonly SoundProfile Fuse = InWorld("Enemies/Fuse");

    // Skills
    public static readonly SoundProfile CorkPopper = InWorld("Skills/CorkPopper", variants: 3);
    public static readonly SoundProfile BigWrench = InWorld("Skills/BigWrench", variants: 3);
    public static readonly SoundProfile SparkCoil = InWorld("Skills/SparkCoil", variants: 3);
    public static readonly SoundProfile StarWand = InWorld("Skills/StarWand", variants: 3);
    public static readonly SoundProfile ConfettiCannon = InWorld("Skills/ConfettiCannon", variants: 3);
    public static readonly SoundProfile YoYo = InWorld("Skills/YoYo", variants: 2);
    public static readonly SoundProfile JackBomb = InWorld("Skills/JackBomb", variants: 2);
    public static readonly SoundProfile PaperPlanes = InWorld("Skills/PaperPlanes", variants: 3);
    public static readonly SoundProfile BouncyBall = InWorld("Skills/BouncyBall", variants: 3);
    public static readonly SoundProfile BottleRocket = InWorld("Skills/BottleRocket", variants: 2);
    public static readonly SoundProfile CogOrbit = InWorld("Skills/CogOrbit");
    public static readonly SoundProfile Pinwheels = InWorld("Skills/Pinwheels");
    public static readonly SoundProfile VoltShears = InWorld("Skills/VoltShears", variants: 2);
    public static readonly SoundProfile StaticHalo = InWorld("Skills/StaticHalo");
    public static readonly SoundProfile SteamKettle = InWorld("Skills/SteamKettle");
    public static readonly SoundProfile TinOwl = InWorld("Skills/TinOwl", variants: 2);
    public static readonly SoundProfile DrummerBear = InWorld("Skills/DrummerBear", variants: 2);
    /// <summary>
    /// Played by the ride's arrival effect, so it marks the mounting and isn't an engine loop. The
    /// horse's sound works the same way.
    /// </summary>
    public static readonly SoundProfile KickScooter = InWorld("Skills/KickScooter");
    public static readonly SoundProfile RocketHorse = InWorld("Skills/RocketHorse");
    /// <summary>
    /// Played at each impact, not at the launch. Four blocks land 0.35 seconds apart, so clips
    /// longer than 0.7 seconds would run into the limit of two copies.
    /// </summary>
    public static readonly SoundProfile BlockRain = InWorld("Skills/BlockRain", variants: 3);
    /// <summary>
    /// Belongs to the opening of the attack, where the music box pops up, so it is heard before any
    /// damage is done.
    /// </summary>
    public static readonly SoundProfile Lullaby = InWorld("Skills/Lullaby");
    /// <summary>
    /// Goes with the bolt itself; the charge and the key over her head are silent.
    /// </summary>
    public static readonly SoundProfile ThunderKey = InWorld("Skills/ThunderKey", variants: 2);

    /// <summary>A dry sound that is equally loud wherever it happens.</summary>
    private static SoundProfile Near(string path, int variants = 1) => Profile(path, variants, AudioGroupType.SE_UI, copies: 4);

    /// <summary>
    /// A sound that fades with its distance from the hero. Few copies may overlap, so a crowd doesn't drown the rest.
    /// </summary>
    private static SoundProfile InWorld(string path, int variants = 1) => Profile(path, variants, AudioGroupType.SE_World, copies: 2);

    /// <summary>
    /// One variant loads the bare path, and more load the path with 1, 2 and so on added:
    /// Battle/Hit with four gives Battle/Hit1 to Battle/Hit4. Going from one variant to two
    /// therefore also means renaming the first file. Zero would leave a profile without clips, and
    /// a negative number makes Enumerable.Range throw, which would stop the whole class from
    /// loading. The distance is 30 for both kinds, so only the group and the number of copies tell
    /// a Near sound from an InWorld one.
    /// </summary>
    private static SoundProfile Profile(string path, int variants, AudioGroupType group, int copies) => new()
    {
        Name = path,
        m_Clips = [.. Enumerable.Range(1, variants).Select(number => AudioClip.Load(variants == 1 ? path : $"{path}{number}"))],
        m_AudioGroupType = group,
        m_MaxDistance = 30,
        m_ConcurrentPlaybackLimit = copies,
    };
}
