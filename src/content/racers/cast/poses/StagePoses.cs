/*
 * Defines the clips for a racer standing in menus and on the podium. They start from Standing, or
 * from Leap, which adds a jump to it, and the angles that follow are added to that base rather
 * than replacing it. Clips that play once fade their movement in and out, so they begin and end
 * near the standing pose. Loops use whole numbers of waves and hops so that they close.
 */
using static DariVor.Content.Racers.Rig;
using static DariVor.Engine.AnimationClip;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Racers;

/// <summary>In the menus and on the podium, standing on the origin.</summary>
internal static class StagePoses
{
    /// <summary>The moment of <see cref="Idle"/> at which the wave looks best.</summary>
    public const float MidWave = 0.25f;

    /// <summary>Breathes, waves to the player, blinks and looks about.</summary>
    public static readonly AnimationClip Idle = Loop(
        6,
        (pose, t) =>
        {
            // The hold runs from 0.08 to 0.42, so its middle is 0.25, the value of MidWave; move
            // both together.
            var wave = Hold(t, 0.08f, 0.42f, 0.06f);
            // Positive for a look to one side, then negative for the other. Both parts meet at
            // 0.72, so the head swings straight across.
            var glance = Hold(t, 0.55f, 0.72f, 0.05f) - Hold(t, 0.72f, 0.92f, 0.05f);
            // At full wave the left arm stands at 28 + 70 = 98 degrees, and the hand waves twice a
            // second. The blinks fall between wave and glances and are shorter than the default,
            // since 0.04 of six seconds would be a slow 0.24.
            Standing(pose)
                .Stretch(Chest, 0.014f * Wave(t, 4))
                .Turn(Chest, z: 2 * Wave(t, 2) - 4 * wave)
                .Turn(Head, x: -4, y: 20 * glance, z: 2 * Wave(t, 2, 0.1f) - 4 * wave)
                .Arms(2 * Wave(t, 4, 0.1f))
                .Arm(Left, 70 * wave, 0, -16 * wave, curl: wave * (36 + 22 * Wave(t, 12)))
                .Turn(UpperArm(Left), y: 18 * wave)
                .Wobble(0.6f * Wave(t, 4, 0.2f))
                .Grin(0.7f * wave)
                .Blink(t, 0.47f, 0.028f)
                .Blink(t, 0.94f, 0.028f);
        }
    );

    /// <summary>Shows off its muscles.</summary>
    public static readonly AnimationClip Flex = new(
        1.4f,
        (pose, t) =>
        {
            var held = Hold(t, 0, 1, 0.2f);
            // The bend of -16 cancels the 16 from Standing, so at full hold the elbows only curl
            // upwards. Three hops drive both the knees and the arms, which keeps them in step.
            Standing(pose)
                .Crouch(0.5f * held * Hop(t, 3))
                .Turn(Chest, y: 18 * Wave(t) * held)
                .Arms(50 * held, bend: -16 * held, curl: held * (60 + 22 * Hop(t, 3)))
                .Grin(held);
        }
    );

    /// <summary>Sprints on the spot.</summary>
    public static readonly AnimationClip Sprint = new(
        1.3f,
        (pose, t) =>
        {
            var held = Hold(t, 0, 1, 0.15f);
            // Four strides go with eight hops, one for each foot. At a stride of 1 the left thigh
            // is 48 degrees forwards with the knee bent by 70, the right leg is straight behind,
            // and the left arm swings back against its leg.
            var stride = Wave(t, 4) * held;
            Standing(pose)
                .Move(Hips, y: 0.07f * Hop(t, 8) * held)
                .Turn(Chest, x: 10 * held, y: 10 * stride)
                .Kick(48 * stride, 70 * stride)
                .Arm(Left, 0, -55 * stride, 60 * held)
                .Arm(Right, 0, 55 * stride, 60 * held)
                .Wobble(stride)
                .Grin(held);
        }
    );

    /// <summary>
    /// The arms open a little before the legs and close after them; at the peak they reach 28 + 98
    /// = 126 degrees.
    /// </summary>
    public static readonly AnimationClip StarJump = new(
        1.1f,
        (pose, t) => Leap(pose, t, 0.42f).Arms(98 * Arch(t, 0.2f, 0.9f)).Legs(0, spread: 30 * Arch(t, 0.25f, 0.8f))
    );

    /// <summary>
    /// The spin runs from 0.18 to 0.85, slightly longer than the time in the air, and a full 360
    /// ends facing the front again.
    /// </summary>
    public static readonly AnimationClip Twirl = new(
        1.1f,
        (pose, t) => Leap(pose, t, 0.3f).Turn(Hips, y: 360 * Ramp(t, 0.18f, 0.85f)).Arms(65 * Arch(t, 0.15f, 0.95f))
    );

    /// <summary>
    /// The arms swing from 84 up to 122 degrees while their curl drops from 55 to 10, so they
    /// straighten as they rise.
    /// </summary>
    public static readonly AnimationClip Cheer = Loop(
        0.85f,
        (pose, t) =>
            Leap(pose, t, 0.3f)
                .Arms(56 + 38 * Arch(t, 0.15f, 0.9f), bend: -16, curl: 55 - 45 * Arch(t, 0.15f, 0.9f))
                .Legs(0, 45 * Arch(t, 0.25f, 0.8f), spread: 10 * Arch(t, 0.25f, 0.8f))
    );

    /// <summary>
    /// The raise of -38 outweighs the 28 from Standing, so the hands come inwards to -10 between
    /// hops. Six hops in two seconds give three claps a second.
    /// </summary>
    public static readonly AnimationClip Clap = Loop(
        2,
        (pose, t) =>
            Standing(pose)
                .Crouch(0.25f * Hop(t, 4))
                .Turn(Head, z: 7 * Wave(t))
                .Arms(-38 + 32 * Hop(t, 6), 62, bend: 12, curl: -22)
                .Wobble(Wave(t, 2))
                .Squint(Hold(t, 0.3f, 0.8f, 0.05f))
    );

    /// <summary>
    /// The chest stays slightly squashed, between -0.05 and -0.01, so even the breathing looks low.
    /// The hair hangs forwards, and the right leg scuffs back and forth.
    /// </summary>
    public static readonly AnimationClip Sulk = Loop(
        3,
        (pose, t) =>
            Standing(pose)
                .Stretch(Chest, -0.03f + 0.02f * Wave(t))
                .Turn(Chest, x: 10)
                .Turn(Head, x: 10, y: 14 * Wave(t, 2))
                .Turn(Crest, x: 24)
                .Arms(-8, 14, bend: -12)
                .Leg(Right, 16 * Wave(t, 2) * Hold(t, 0, 1), 12)
                .Squint(0.4f)
                .Pout()
    );

    /// <summary>
    /// Other clips count from these numbers, so changing the arms or elbows here shifts them all,
    /// including those that cancel the bend of 16.
    /// </summary>
    private static Pose Standing(Pose pose) => pose.EmptyHanded().Arms(28, bend: 16).Legs(0, spread: 3);

    /// <summary>
    /// A deep squat up to 0.25, flight from 0.22 to 0.82, then a softer squat of 0.8 on landing.
    /// The small overlaps let the legs push off and land without a pause. The height is how far the
    /// hips rise, and these terms are back at 0 by the end, so Cheer can loop it.
    /// </summary>
    private static Pose Leap(Pose pose, float t, float height) =>
        Standing(pose)
            .Crouch(Arch(t, 0, 0.25f) + 0.8f * Arch(t, 0.8f, 1))
            .Move(Hips, y: height * Arch(t, 0.22f, 0.82f))
            .Stretch(Hips, 0.08f * Arch(t, 0.18f, 0.5f))
            .Wobble(Wave(t, 2))
            .Grin(Hold(t, 0, 1));
}
