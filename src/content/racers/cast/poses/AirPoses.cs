/*
 * Defines the clips for a racer who has left the slide. Each clip gives a duration and a function
 * that builds the pose for a time t between 0 and 1, mostly by adding turns to a base pose. Prone
 * is the base for flying and swimming, and Reel for the dazed clips. Loops use whole numbers of
 * waves, so the last moment meets the first. Only clips that skip EmptyHanded keep what is in the
 * hand.
 */
using static DariVor.Content.Racers.Rig;
using static DariVor.Engine.AnimationClip;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Racers;

/// <summary>Off the slide: in the air, in the pool, and on the ground after a miss.</summary>
internal static class AirPoses
{
    /// <summary>Pedals in the air, with the hands where a glider's grips are.</summary>
    public static readonly AnimationClip Fall = Loop(
        0.55f,
        (pose, t) =>
            pose.EmptyHanded()
                .Move(Hips, y: -0.6f)
                .Turn(Hips, x: 15, y: 5 * Wave(t))
                .Turn(Head, x: -10, z: 3 * Wave(t))
                .Arms(132, curl: 14)
                .Legs(8, 35, spread: 10)
                .Kick(42 * Wave(t), 50 * Wave(t, 1, -0.25f))
                .Wobble(Wave(t, 2), sweptBack: 10)
                .Grin(1)
    );

    /// <summary>
    /// The arms flutter four times in each loop, and the forearms' curl runs 0.2 of a wave apart
    /// from the upper arms, so the movement ripples outwards instead of being stiff.
    /// </summary>
    public static readonly AnimationClip Glide = Loop(
        1.8f,
        (pose, t) =>
            Prone(pose.EmptyHanded(), 58)
                .Turn(Hips, z: 8 * Wave(t))
                .Move(Hips, y: 0.04f * Wave(t, 2))
                .Arms(95 + 5 * Wave(t, 4), curl: 8 * Wave(t, 4, 0.2f))
                .Legs(-8, 20, spread: 12)
                .Kick(7 * Wave(t, 4))
                .Wobble(Wave(t, 6), sweptBack: 18)
                .Grin(1)
    );

    /// <summary>Head first, with the floatie in one hand.</summary>
    public static readonly AnimationClip Dive = Loop(
        0.8f,
        (pose, t) =>
            Prone(pose, 72)
                .Arm(Left, 135 + 4 * Wave(t, 2), -12, curl: 14)
                .Arm(Right, 98 + 4 * Wave(t, 2), -12)
                .Legs(-10, 12, spread: 3)
                .Kick(12 * Wave(t, 2))
                .Wobble(Wave(t, 3), sweptBack: 20)
                .Grin(1)
    );

    /// <summary>
    /// A single full turn: the hips go from 0 to 360 degrees, so the clip ends facing as it began.
    /// Squint(1) is past the point where the eyes are swapped for closed lids.
    /// </summary>
    public static readonly AnimationClip Cannonball = new(
        0.7f,
        (pose, t) =>
            pose.EmptyHanded()
                .Move(Hips, y: -0.5f)
                .Turn(Hips, x: 360 * Ramp(t, 0, 1))
                .Turn(Chest, x: 28)
                .Turn(Head, x: 12)
                .Legs(115, 95, spread: 8)
                .Arms(22, 48, bend: 40, curl: -45)
                .Squint(1)
    );

    /// <summary>
    /// The arms circle half a turn apart: at t = 0.25 the left is at -90 and the right at 90. Each
    /// goes through exactly 360 degrees, so the loop closes without a jump.
    /// </summary>
    public static readonly AnimationClip Swim = Loop(
        1,
        (pose, t) =>
            Prone(pose.EmptyHanded(), 66)
                .Turn(Chest, y: 14 * Wave(t))
                .Arm(Left, 38, -360 * t)
                .Arm(Right, 38, 180 - 360 * t)
                .Legs(-14, 10)
                .Kick(24 * Wave(t, 3))
                .Wobble(Wave(t, 2))
    );

    /// <summary>Treads water, one hand on the floatie and the other waving.</summary>
    public static readonly AnimationClip Float = Loop(
        2.4f,
        (pose, t) =>
            pose.Move(Hips, y: -0.72f + 0.035f * Wave(t, 2))
                .Turn(Head, z: 6 * Wave(t))
                .Arm(Right, 86)
                .Arm(Left, 118, 10, curl: 20 + 25 * Wave(t, 4))
                .Legs(20, 30)
                .Kick(22 * Wave(t, 3))
                .Wobble(Wave(t, 2, 0.2f))
                .Blink(t, 0.4f)
                .Grin(0.6f)
    );

    /// <summary>Lands flat on the back, sits up, and staggers to its feet.</summary>
    public static readonly AnimationClip StandUp = new(
        1.5f,
        (pose, t) =>
        {
            // Lying falls from 1 to 0 between 0.3 and 0.55, and down only between 0.62 and 0.9. In
            // between the body is upright but still on the ground, which is the sitting pose.
            var (lying, down) = (1 - Ramp(t, 0.3f, 0.55f), 1 - Ramp(t, 0.62f, 0.9f));
            // Starts from the first moment of Dizzy, and the other terms fade to nothing by the
            // end, so Dizzy can follow without a jump. The legs use down - lying: flat at first,
            // 85 degrees forwards while sitting, and 0 once standing. The result of the chain is
            // dropped, as the calls change the pose itself.
            Reel(pose, 0)
                .Move(Hips, y: -0.34f * down + 0.2f * Arch(t, 0, 0.2f) + 0.14f * Arch(t, 0.62f, 1))
                .Turn(Hips, x: -76 * lying)
                .Arms(55 * lying)
                .Legs(85 * (down - lying) + 30 * Arch(t, 0, 0.3f), spread: 16 * down);
        }
    );

    public static readonly AnimationClip Dizzy = Loop(1.6f, (pose, t) => Reel(pose, t));

    /// <summary>
    /// The head is tipped back by 0.55 of the pitch so that it looks ahead: at 66 degrees it turns
    /// by -36.3. The hands are left alone, so the caller decides whether they are empty.
    /// </summary>
    private static Pose Prone(Pose pose, float pitch) =>
        pose.Move(Hips, y: -0.5f, z: -0.25f).Turn(Hips, x: pitch).Turn(Chest, x: -10).Turn(Head, x: -0.55f * pitch);

    /// <summary>
    /// The waves have different offsets, so head, chest and hair do not sway in step. One arm rises
    /// as the other sinks, like someone balancing. Squint stays below 0.6, so the eyes narrow but
    /// do not close.
    /// </summary>
    private static Pose Reel(Pose pose, float t) =>
        pose.EmptyHanded()
            .Turn(Chest, x: 7 * Wave(t, 1, 0.25f), z: 8 * Wave(t))
            .Turn(Head, x: 9 * Wave(t, 1, 0.4f), z: 12 * Wave(t, 1, 0.15f))
            .Arm(Left, 32 + 10 * Wave(t))
            .Arm(Right, 32 - 10 * Wave(t))
            .Legs(0, spread: 6)
            .Wobble(Wave(t, 1, 0.3f))
            .Squint(0.45f)
            .Pout();
}
