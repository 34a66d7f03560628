/*
 * Builds the game's sound effects from short synthesised waves, grouped by folder. An entry adds
 * up waves from Synth and Instruments, shifts them with After and shapes them with calls such as
 * Struck and Swelling. Calls bind before * and * before +, so a factor weighs only the layer it
 * follows, unless brackets gather several. These factors set the balance within an effect, while
 * Peak sets how loud the finished sound is beside the others.
 */
using static Kestrin.Tools.Sound.Instruments;
using static Kestrin.Tools.Sound.Synth;

namespace Kestrin.Tools.Sound;

/// <summary>A sound effect and the peak that it is brought to. Frequent ones get variants at nearby pitches.</summary>
internal sealed record Effect(string Name, double Peak, Wave Wave, int Variants = 1);

/// <summary>Every sound effect, by folder. What is heard often is short and quiet; what is rare may sing.</summary>
internal static class Effects
{
    /// <summary>
    /// The folder name stands beside its group. This property and the five it reads have no backing
    /// store, so each read of All synthesises every wave again; a caller that needs the list more
    /// than once should keep the result.
    /// </summary>
    public static (string Folder, Effect[] Effects)[] All =>
        [("Interface", Interface), ("Machine", Machine), ("Battle", Battle), ("Enemies", Enemies), ("Skills", Skills)];

    /// <summary>
    /// Pairs that belong together move in opposite directions: Confirm climbs from G5 to C6 while
    /// Cancel falls from E5 to C5, and DialogOpen sweeps up while DialogClose sweeps down. Delays
    /// are matched to the notes before them, so they must change together. In Failed, three notes
    /// 0.3 apart take up 0.9 seconds, which is just when the glide enters. In RewardRare, the
    /// cymbal at 0.3 falls on the fifth note, since 4 * 0.075 = 0.3.
    /// </summary>
    private static Effect[] Interface =>
    [
        new("Tap", 0.45, Pop(520) + Knock(1040) * 0.4),
        new("Confirm", 0.5, Run(Marimba, "G5 C6", 0.07, 0.3)),
        new("Cancel", 0.45, Run(Marimba, "E5 C5", 0.07, 0.25)),
        new("DialogOpen", 0.35, Whoosh(500, 2200, 0.13) * 0.5 + Pop(400).After(0.07)),
        new("DialogClose", 0.3, Whoosh(1800, 450, 0.13) * 0.6 + Glide(700, 330, 0.09).Struck(2)),
        new("Tab", 0.45, Knock(660) + Knock(880).After(0.05) * 0.7),
        new("Tick", 0.3, Knock(1400)),
        new("Curtain", 0.35, Whoosh(350, 1800, 0.4) + Ratchet(6, 0.055, 2400) * 0.4),
        new("Purchase", 0.6, Scatter(4, 0.04) * 0.5 + Run(Glockenspiel, "E6 A6", 0.09, 0.7).After(0.1)),
        new("Reward", 0.6, Run(MusicBox, "C6 E6 G6 C7", 0.07, 0.7)),
        new("RewardRare", 0.7, Run(Glockenspiel, "C5 G5 C6 E6 G6 D6 G6 B6 E7", 0.075, 1) + Cymbal.After(0.3) * 0.3),
        new("Equip", 0.55, Click(2000) + Clank(640, 0.18).After(0.06) + Thump(130, 0.1).After(0.06) * 0.7),
        new("Sell", 0.5, Scatter(8, 0.045) + Run(Marimba, "C6 G6", 0.08, 0.3).After(0.25) * 0.7),
        new("Failed", 0.55, Run(Melodica, "G4 F#4 F4", 0.3, 0.27) + Glide(330, 290, 0.9, 6, wobble: 0.5).Struck(0.5).After(0.9) * 0.4),
    ];

    /// <summary>
    /// Rattle takes its pitches from arithmetic instead of chance, so it comes out the same on
    /// every run: i * 379 % 600 gives 0, 379, 158, 537 and so on above 700, at levels that cycle
    /// through 0.5, 0.75 and 1. NewItem plays three quick notes 0.09 apart, then a chord and a
    /// cymbal together at 0.27, where a fourth note would have come.
    /// </summary>
    private static Effect[] Machine =>
    [
        new("Lever", 0.55, Ratchet(5, 0.04, 1500) + Clank(300, 0.15).After(0.2)),
        new("Rattle", 0.4, Wave.Series(11, 0.033, i => Knock(700 + i * 379 % 600) * (0.5 + i % 3 * 0.25)), Variants: 3),
        new("BallOut", 0.55, Pop(240) + Thump(150, 0.1) * 0.6, Variants: 3),
        new("BallLand", 0.35, Knock(760) + Knock(820).After(0.08) * 0.4, Variants: 3),
        new("BallPop", 0.5, Pop(560) + Run(Marimba, "C6 G6", 0.05, 0.25).After(0.03) * 0.6, Variants: 3),
        new("BallPopRare", 0.65, Pop(480) + Run(Glockenspiel, "E6 G6 B6 E7", 0.05, 0.7).After(0.03) * 0.7),
        new("NewItem", 0.7,
            Run(Melodica, "G4 C5 E5", 0.09, 0.1) + Run(Melodica, "C5 E5 G5 C6", 0, 0.6).After(0.27) * 0.6 + Cymbal.After(0.27) * 0.4),
        new("Vacuum", 0.3, Whoosh(600, 3000, 0.16) * 0.6 + Glide(400, 1300, 0.16).Swelling(), Variants: 3),
    ];

    /// <summary>
    /// The peaks span the widest range here, from 0.07 for Footstep to 0.85 for BossDefeat, the
    /// loudest of all the effects. BossDefeat's three blasts grow through the arguments 0.5, 0.8
    /// and 1.1. BoxBreak scatters its knocks by remainder, at 280, 491, 302, 513 and 324, while
    /// their levels fall from 1 to 0.36; a seventh knock would get a level of 0.04 and an eighth a
    /// negative one, so a longer series needs a gentler slope.
    /// </summary>
    private static Effect[] Battle =>
    [
        new("Hit", 0.25, Clank(760, 0.08) + Knock(380) * 0.8, Variants: 4),
        new("HitHeavy", 0.4, Clank(380, 0.16) + Thump(110, 0.12), Variants: 3),
        new("EnemyDefeat", 0.33, Pop(330) + Boing(420, 0.17) * 0.35 + Scatter(3, 0.04).After(0.03) * 0.4, Variants: 4),
        new("BossDefeat", 0.85,
            Wave.Series(3, 0.22, i => Blast(0.5 + i * 0.3)) + Boing(140, 0.9).After(0.45) * 0.5 + Scatter(14, 0.07).After(0.5) * 0.5),
        new("Spawn", 0.35, Ratchet(3, 0.04, 1800) * 0.5 + Pop(260).After(0.12), Variants: 2),
        new("Hurt", 0.6, Thump(120) + Glide(620, 260, 0.16, harmonics: 5).Struck(2) * 0.7, Variants: 2),
        new("Heal", 0.55, Run(MusicBox, "F5 A5 C6 A5 F6", 0.07, 0.6)),
        new("LevelUp", 0.6, Run(Marimba, "C5 E5 G5 C6", 0.055, 0.3) + Run(Glockenspiel, "E6 G6 C7", 0.02, 0.6).After(0.22) * 0.5),
        new("BoxBreak", 0.55, Hiss(2200, 600, 0.2).Struck() + Wave.Series(5, 0.045, i => Knock(280 + i * 211 % 400) * (1 - i * 0.16))),
        new("SupplyOpen", 0.7, Clank(340) + Boing(260) * 0.5 + Run(Glockenspiel, "G5 B5 D6 G6 B6", 0.06, 0.8).After(0.15)),
        new("PickExp", 0.16, Run(MusicBox, "C6", 0, 0.14), Variants: 4),
        new("PickCoin", 0.2, Run(Glockenspiel, "G6 D7", 0.045, 0.16), Variants: 2),
        new("Footstep", 0.07, Thump(150, 0.05) + Click(900) * 0.4, Variants: 3),
        new("BossAlarm", 0.65, Wave.Series(3, 0.5, _ => Run(Melodica, "A4 Eb4", 0.25, 0.24) + Thump(60, 0.3) * 0.7 + Anvil * 0.6)),
        new("SwarmAlarm", 0.5, Wave.Series(18, 0.045, i => Clank(i % 2 == 0 ? 1568 : 1760, 0.2))),
        new("Sleep", 0.25, Glide(520, 300, 0.4, wobble: 0.4).Swelling()),
        new("Explosion", 0.5, Blast(0.4) + Pop(180) * 0.5, Variants: 3),
        new("ExplosionBig", 0.75, Blast(0.9) + Scatter(6, 0.07).After(0.15) * 0.3),
        new("Meteor", 0.35, Glide(1900, 500, 0.6).Swelling() * 0.6 + Whoosh(3000, 500, 0.6), Variants: 2),
    ];

    /// <summary>
    /// Series passes the index of each repeat, which lets the repeats differ. Drum's strokes rise
    /// from 0.5 to 1.01, and its kick at 0.18 lands on the fourth, since 3 * 0.06 = 0.18. Whistle
    /// blows a short chord of 0.17 seconds and then a longer one of 0.52. Roar's brackets make
    /// growl and hiss swell as one. The effect called Cymbal shortens the shared wave of that name,
    /// which rings for 1.3 seconds, to 0.8.
    /// </summary>
    private static Effect[] Enemies =>
    [
        new("WindUp", 0.3, Ratchet(6, 0.055, 2000), Variants: 2),
        new("EnemyShot", 0.3, Glide(760, 280, 0.11, harmonics: 4).Struck(2) + Click(1500) * 0.4, Variants: 3),
        new("EnemyLaser", 0.3, Glide(1900, 300, 0.22, harmonics: 5, wobble: 1, wobbleRate: 45).Struck(1.5), Variants: 2),
        new("Cannon", 0.45, Thump(85, 0.22) + Hiss(900, 250, 0.22).Struck(3) * 0.7, Variants: 2),
        new("Leap", 0.3, Boing(210), Variants: 3),
        new("Stomp", 0.55, Thump(55, 0.3) + Hiss(500, 110, 0.28).Struck(3) * 0.6 + Clank(190, 0.2) * 0.3, Variants: 2),
        new("Bite", 0.3, Wave.Series(3, 0.06, _ => Knock(1150) + Click(3200) * 0.5), Variants: 2),
        new("Summon", 0.45, Run(ToyPiano, "D5 F5 G#5 B5", 0.07, 0.35) + Pop(250).After(0.3)),
        new("Drum", 0.55, Wave.Series(4, 0.06, i => TinDrum * (0.5 + i * 0.17)) + Kick.After(0.18)),
        new("Cymbal", 0.55, Cymbal.CutTo(0.8) + Clank(520, 0.5) * 0.4),
        new("Whistle", 0.45, Wave.Series(2, 0.22, i => Run(TinWhistle, "D5 F5 A5", 0, 0.17 + i * 0.35))),
        new("Croak", 0.5, Wave.Series(2, 0.2, i => Glide(105 + i * 25, 150 + i * 40, 0.17, harmonics: 12).Fluttering(7).Swelling())),
        new("Twirl", 0.4, Whoosh(900, 2600, 0.5).Fluttering(5) * 0.5 + Run(MusicBox, "B5 D6 F#6 B6", 0.09, 0.35)),
        new("Roar", 0.7, (Glide(130, 70, 1, harmonics: 18, wobble: 1, wobbleRate: 31) + Hiss(900, 300, 1) * 0.9).Swelling()),
        new("Fuse", 0.22, Hiss(5000, 7000, 0.6, focus: 2).Fluttering(14).Struck(0)),
    ];

    /// <summary>
    /// KickScooter nests one series in another: three strokes 0.035 apart, and the same again 0.2
    /// later, so they start at 0, 0.035, 0.07, 0.2, 0.235 and 0.27. Its Glockenspiel is given a
    /// length of 0 because that instrument ignores it, and CutTo does the shortening. TinOwl's
    /// second call is both lower and longer than its first: 490 to 430 over 0.2 seconds, after 560
    /// to 500 over 0.13.
    /// </summary>
    private static Effect[] Skills =>
    [
        new("CorkPopper", 0.3, Pop(310), Variants: 3),
        new("BigWrench", 0.35, Whoosh(350, 1700, 0.16) + Clank(520, 0.1).After(0.09) * 0.3, Variants: 3),
        new("SparkCoil", 0.24, Zap(900, 1500, 0.13), Variants: 3),
        new("StarWand", 0.25, Run(MusicBox, "G6 D7", 0.04, 0.25), Variants: 3),
        new("ConfettiCannon", 0.33, Pop(420) + Hiss(5000, 2500, 0.2).Fluttering(6).Struck(2) * 0.6, Variants: 3),
        new("YoYo", 0.25, Glide(300, 700, 0.28, harmonics: 4).Fluttering(9).Swelling(), Variants: 2),
        new("JackBomb", 0.35, Boing(300, 0.28) + Knock(350) * 0.6, Variants: 2),
        new("PaperPlanes", 0.2, Whoosh(2000, 5000, 0.2), Variants: 3),
        new("BouncyBall", 0.3, Glide(190, 520, 0.13, harmonics: 2).Struck(1.5), Variants: 3),
        new("BottleRocket", 0.27, Glide(900, 2600, 0.35).Struck(0.5) * 0.5 + Hiss(2500, 6000, 0.35).Struck(1), Variants: 2),
        new("CogOrbit", 0.27, Ratchet(8, 0.035, 1300)),
        new("Pinwheels", 0.24, Whoosh(1000, 2400, 0.45).Fluttering(11)),
        new("VoltShears", 0.3,
            Wave.Series(2, 0.07, _ => Hiss(3000, 7000, 0.05, focus: 4).Struck(1)) + Zap(500, 300, 0.2) * 0.5, Variants: 2),
        new("StaticHalo", 0.16, Zap(140, 190, 0.35).Swelling()),
        new("SteamKettle", 0.3, Hiss(3000, 5500, 0.55).Swelling() * 0.7 + Glide(1500, 1900, 0.55, wobble: 0.2).Swelling() * 0.4),
        new("TinOwl", 0.3,
            Wave.Series(2, 0.14, i => Glide(560 - i * 70, 500 - i * 70, 0.13 + i * 0.07, harmonics: 2).Swelling()), Variants: 2),
        new("DrummerBear", 0.45, Thump(80, 0.25) + TinDrum * 0.5, Variants: 2),
        new("KickScooter", 0.45, Wave.Series(2, 0.2, _ => Wave.Series(3, 0.035, _ => Glockenspiel(2093, 0).CutTo(0.4)))),
        new("RocketHorse", 0.5,
            Glide(1000, 480, 0.6, harmonics: 5, wobble: 2, wobbleRate: 14).Struck(1) * 0.6 + Hiss(300, 1500, 0.8).Swelling()),
        new("BlockRain", 0.35, Knock(240) + Thump(100, 0.12) * 0.7 + Knock(360).After(0.08) * 0.4, Variants: 3),
        new("Lullaby", 0.35, Run(MusicBox, "A5 C6 F6 E6 C6", 0.16, 0.7)),
        new("ThunderKey", 0.5, Zap(1600, 200, 0.18) + Blast(0.5).After(0.04) * 0.7, Variants: 2),
    ];
}
