/*
 * Builds the hero's one animator controller out of clips written in code. Each state method opens
 * a clip with Loop or Once, names a bone, chains curves on to it, then names the next. The
 * extension methods at the end add the parts that several clips share, such as legs, weapon arm,
 * bunches and scarf, and hand back the same builder so that the chain goes on. They leave their
 * own last bone selected, so a caller must name a bone before it adds another curve. Scarf motion
 * goes through ScarfWave, which takes its bone names and link count from HeroModel.
 */
using static Kestrin.Data.Defines.AnimationCurveKey;
using static Kestrin.Data.Defines.CharaMotionStates;
using static Kestrin.Engine.Animate;

namespace Kestrin.Content;

/// <summary>Everything Kestrin does. She keeps her chin up throughout, so that the camera above sees her face.</summary>
internal static class HeroMotions
{
    /// <summary>
    /// Seconds in one run cycle of two steps. Run, Strafe and Backpedal share it so that clips
    /// blended together keep their hops and steps in time.
    /// </summary>
    private const double Stride = 0.46;
    /// <summary>
    /// Body pitch in degrees; negative tips her backwards. A fall and the rising that follows it
    /// must use the same constant, or she would snap over between the two.
    /// </summary>
    private const double OnHerBack = -88;
    private const double OnHerFace = 80;

    /// <summary>
    /// The strafes and the backpedal are blends inside the run state, placed at 1 or -1 on the
    /// parameters for right and forward. Only the cheer names a state to follow it. Both head-up
    /// states use OnHerBack and both head-down states OnHerFace, so each rising fits its falls;
    /// death lies on her back and has no rising.
    /// </summary>
    public static AnimatorController Controller { get; } = new(
        Idle(),
        new AnimatorState(Run())
        {
            Blends =
            [
                new(Right_Str, 1, Strafe("StrafeRight", hips: 60, scarf: 90)),
                new(Right_Str, -1, Strafe("StrafeLeft", hips: -60, scarf: -90)),
                new(Forward_Str, -1, Backpedal()),
            ],
        },
        Aim(), Ride(), Cheer().Then(STATE_IDLE_STR), Dazed(),
        Fall(STATE_DEATH_STR, OnHerBack, height: 0.7, slide: 0),
        Fall(STATE_DOWN_BLOWN_HEADUP_STR, OnHerBack, height: 1.5, slide: -5),
        Fall(STATE_DOWN_BLOWN_HEADDOWN_STR, OnHerFace, height: 1.5, slide: 5),
        Fall(STATE_DOWN_SMASHED_HEADDOWN_STR, OnHerFace, height: 0.2, slide: 0),
        GetUp(STATE_WAKEUP_HEADUP_STR, OnHerBack), GetUp(STATE_WAKEUP_HEADDOWN_STR, OnHerFace))
    {
        Defaults = [new(MotionSpeed_Str, 1)],
        SpeedParameter = PostMotionSpeed_Str,
        PoseSmoothing = 0.12f,
    };

    /// <summary>
    /// Waves run a whole number of cycles, so the end of the loop meets its start. The eyes shut to
    /// a tenth of their height at 2.27 s and are open again by 2.36 s, one blink in each 3.2 s.
    /// </summary>
    private static ClipBuilder Idle() => Loop(STATE_IDLE_STR, 3.2)
        .Bone("Chest").Squash(Wave(0.015, cycles: 2, centre: 1)).TurnZ(Wave(1.5))
        .Bone("Head").TurnX(Wave(1.5, cycles: 2, phase: 0.2, centre: -10)).TurnZ(Wave(4, phase: 0.1)).TurnY(Wave(5, phase: 0.3))
        .Bone("Eyes").ScaleY((2.2, 1), (2.27, 0.1), (2.36, 1))
        .Bone("LeftUpperArm").TurnZ(Wave(3, cycles: 2, centre: -6))
        .WeaponArm(raise: 25).Bunches(swing: 4, cycles: 2).ScarfInBreeze(cycles: 2);

    /// <summary>
    /// The body leans 9 degrees forward and the head tips back about 28 to make up for it. The left
    /// arm's wave has the opposite sign to the left leg's, so they swing against each other. Hop
    /// runs twice per cycle, once for each step, and the step events fall at 0 and 0.23 s to match.
    /// </summary>
    private static ClipBuilder Run() => Loop(STATE_RUN_STR, Stride)
        .Bone("Body").MoveY(Hop(0.14, cycles: 2)).TurnX(9)
        .Bone("Chest").TurnY(Wave(7))
        .Bone("Head").TurnX(Wave(2.5, cycles: 2, centre: -28)).TurnY(Wave(-6))
        .Bone("LeftUpperArm").TurnX(Wave(-60)).TurnZ(-14)
        .Steps(55).WeaponArm(raise: 72).Bunches(swing: 16, cycles: 2).ScarfStreaming(0)
        .Parameter(ForwardSpeed_Str, 1)
        .Event(0, nameof(HumanoidBehaviour.StepLeft)).Event(Stride / 2, nameof(HumanoidBehaviour.StepRight));

    /// <summary>
    /// The body banks against the hips by an eighth of their turn: hips at 60 give -7.5 degrees.
    /// Legs, arms and head get no curves here; those are in Run.
    /// </summary>
    private static ClipBuilder Strafe(string name, double hips, double scarf) => Loop(name, Stride)
        .Bone("Body").MoveY(Hop(0.14, cycles: 2)).TurnZ(-hips / 8)
        .Bone("Hips").TurnY(hips)
        .ScarfStreaming(scarf);

    /// <summary>
    /// The negative swing starts the legs the other way round from Run, and the body leans back by
    /// 5 degrees instead of forward by 9.
    /// </summary>
    private static ClipBuilder Backpedal() => Loop("Backpedal", Stride)
        .Bone("Body").MoveY(Hop(0.14, cycles: 2)).TurnX(-5)
        .Bone("Head").TurnX(-14)
        .Steps(-45).ScarfStreaming(140);

    /// <summary>
    /// The chest turns by -12 degrees, and the head and right hand each turn by 12 to cancel it, so
    /// face and weapon still point ahead. The legs hold a fixed wide stance, since Steps is not
    /// used.
    /// </summary>
    private static ClipBuilder Aim() => Loop(STATE_ATTACK_STR, 1.2)
        .Bone("Chest").Squash(Wave(0.02, cycles: 2, centre: 1)).TurnY(-12)
        .Bone("Head").TurnX(-19).TurnY(12)
        .Bone("LeftUpperArm").TurnX(20).TurnZ(-25)
        .Bone("LeftLeg").TurnX(14).TurnZ(-9)
        .Bone("RightLeg").TurnX(-14).TurnZ(9)
        .WeaponArm(raise: 85).Bone("RightHand").TurnY(12)
        .Bunches(swing: 5, cycles: 2).ScarfInBreeze(cycles: 1);

    /// <summary>
    /// The body floats around 0.35 above its usual height and barely trembles, between 0.335 and
    /// 0.365. Legs are fixed one before the other, and the arms' yaws of 14 and -14 mirror each
    /// other.
    /// </summary>
    private static ClipBuilder Ride() => Loop(STATE_RIDE_STR, 0.36)
        .Bone("Body").MoveY(Wave(0.015, centre: 0.35)).TurnX(9)
        .Bone("Head").TurnX(-28)
        .Bone("LeftUpperArm").TurnX(-80).TurnY(14)
        .Bone("LeftLeg").TurnX(-22)
        .Bone("RightLeg").TurnX(12)
        .WeaponArm(raise: 80).Bone("RightUpperArm").TurnY(-14)
        .Bunches(swing: 12, cycles: 1).ScarfStreaming(0);

    /// <summary>
    /// She crouches by 0.16 s, is off the ground from 0.18 to 0.72 s with the top at 0.45 s, and
    /// squashes on landing at 0.78 s. The spin covers just the time in the air and is a full 360
    /// degrees, so she lands facing as she began and idle can take over without a jerk.
    /// </summary>
    private static ClipBuilder Cheer() => Once(STATE_APPEAL_STR, 1.3)
        .Bone("Body").MoveY((0.18, 0), (0.45, 0.7, Ease.Out), (0.72, 0, Ease.In))
            .Squash((0, 1), (0.16, 0.84), (0.3, 1.1), (0.7, 1), (0.78, 0.88), (0.95, 1))
            .TurnY((0.18, 0), (0.72, 360))
        .Bone("Head").TurnX(-14).TurnZ((0.7, 0), (0.9, 9))
        .Bone("LeftUpperArm").TurnZ((0.1, 0), (0.35, -105, Ease.OutBack))
        .Bone("RightUpperArm").TurnZ((0.1, 0), (0.35, 105, Ease.OutBack))
        .Bone("RightHand").TurnX((0.1, 0), (0.3, 90))
        .Bunches(swing: 18, cycles: 3).ScarfInBreeze(cycles: 2);

    /// <summary>
    /// Roll and pitch are a quarter of a cycle apart, on the chest (0 and 0.25) and on the head
    /// (-0.1 and 0.15), so both reel round in a circle instead of rocking along a line.
    /// </summary>
    private static ClipBuilder Dazed() => Loop(STATE_CONFUSION_STR, 1.3)
        .Bone("Chest").TurnZ(Wave(8)).TurnX(Wave(6, phase: 0.25))
        .Bone("Head").TurnZ(Wave(12, phase: -0.1)).TurnX(Wave(8, phase: 0.15))
        .Wince()
        .Bunches(swing: 12, cycles: 1).ScarfInBreeze(cycles: 1);

    /// <summary>
    /// The pitch is complete at 0.4 s, while the height peaks at 0.22 s and bounces down to 0.05,
    /// the height from which GetUp starts. The slide drives the forward speed parameter and fades
    /// to 0 by 0.6 s; a negative one carries her backwards.
    /// </summary>
    private static ClipBuilder Fall(string name, double pitch, double height, double slide) => Once(name, 0.8)
        .Bone("Body").TurnX((0, 0), (0.4, pitch, Ease.Out)).MoveY((0, 0), (0.22, height, Ease.Out), (0.8, 0.05, Ease.Bounce))
        .Wince()
        .Bone("LeftUpperArm").TurnZ((0, 0), (0.3, -65))
        .Bone("RightUpperArm").TurnZ((0, 0), (0.3, 65))
        .Bone("LeftLeg").TurnZ(-16).TurnX(Shake(30, cycles: 2))
        .Bone("RightLeg").TurnZ(16).TurnX(Shake(-30, cycles: 2))
        .ScarfWave(85, pitch: _ => 0, ripple: 16, cycles: 1)
        .Parameter(ForwardSpeed_Str, (0, slide), (0.6, 0));

    /// <summary>
    /// The first keys repeat the pitch and the height of 0.05 that Fall ends on, so the two clips
    /// join. The hop to 0.5 gives the body room to swing upright, and OutBack takes it a little
    /// past upright before it settles.
    /// </summary>
    private static ClipBuilder GetUp(string name, double pitch) => Once(name, 0.8)
        .Bone("Body").TurnX((0.2, pitch), (0.65, 0, Ease.OutBack)).MoveY((0.2, 0.05), (0.45, 0.5, Ease.Out), (0.7, 0, Ease.In))
        .Bone("Head").TurnY(Shake(20, cycles: 3))
        .ScarfInBreeze(cycles: 1);

    /// <summary>Shuts her eyes and turns her smile upside down.</summary>
    private static ClipBuilder Wince(this ClipBuilder clip) =>
        clip.Bone("Eyes").ScaleY(0.22).Bone("Mouth").TurnZ(180).TurnX(36).ScaleX(0.75).MoveZ(0.01);

    /// <summary>
    /// The legs get the same wave with opposite signs, so the sign of the swing decides which one
    /// goes first.
    /// </summary>
    private static ClipBuilder Steps(this ClipBuilder clip, double swing) =>
        clip.Bone("LeftLeg").TurnX(Wave(swing)).Bone("RightLeg").TurnX(Wave(-swing));

    /// <summary>Lifts her right arm while the hand turns back, so that the weapon stays level.</summary>
    private static ClipBuilder WeaponArm(this ClipBuilder clip, double raise) =>
        clip.Bone("RightUpperArm").TurnX(-raise).Bone("RightHand").TurnX(raise - 5);

    /// <summary>
    /// The signs mirror the two bunches, and the negative phase makes them trail the body's motion
    /// a little.
    /// </summary>
    private static ClipBuilder Bunches(this ClipBuilder clip, double swing, int cycles) => clip
        .Bone("RightBunch").TurnZ(Wave(swing, cycles, phase: -0.15))
        .Bone("LeftBunch").TurnZ(Wave(-swing, cycles, phase: -0.15));

    private static ClipBuilder ScarfStreaming(this ClipBuilder clip, double heading) =>
        clip.ScarfWave(heading, pitch: link => link == 0 ? -8 : 1.5, ripple: 19, cycles: 1);

    /// <summary>It sags from her shoulder and lifts again at the tip, off to one side where it shows from the front.</summary>
    private static ClipBuilder ScarfInBreeze(this ClipBuilder clip, int cycles) =>
        clip.ScarfWave(62, pitch: link => link switch { 0 => -8, 1 => -24, 2 => -4, _ => 12 }, ripple: 9, cycles);

    /// <summary>Sends a ripple down the scarf, each link following the one before.</summary>
    private static ClipBuilder ScarfWave(this ClipBuilder clip, ClipCurve heading, Func<int, double> pitch, double ripple, int cycles)
    {
        // The first link only sets the heading and pitch of the scarf and does not ripple; the
        // loop therefore starts at 1.
        clip.Bone(HeroModel.ScarfBone(0)).TurnY(heading).TurnX(pitch(0));
        for (var link = 1; link < HeroModel.ScarfLinks; link++)
        {
            // Swing grows towards the tip, from just over half the ripple to just under one and a
            // half times it. The cast matters: dividing two whole numbers would give 0 for every
            // link and the growth would be lost.
            var swing = ripple * (0.5 + (double)link / HeroModel.ScarfLinks);
            // Each link lags the one before by 0.15 of a cycle, which makes the ripple travel.
            // Pitch runs 0.3 ahead of yaw, so a link sweeps a loop: link 2 has a yaw phase of -0.3
            // and a pitch phase of 0.
            clip.Bone(HeroModel.ScarfBone(link))
                .TurnY(Wave(swing, cycles, phase: -0.15 * link))
                .TurnX(Wave(swing * 0.7, cycles, phase: 0.3 - 0.15 * link, centre: pitch(link)));
        }
        return clip;
    }
}
