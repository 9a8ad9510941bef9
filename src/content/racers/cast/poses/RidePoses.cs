/*
 * Defines the clips for a racer on the slide. Apart from Surf, which stands, they begin with
 * Seated, which lowers the hips, sets the legs and adds a small bob, and then add arms, chest and
 * head on top. Passing t to Seated keeps the bob going, while passing 0 freezes it for short
 * clips. Loops use whole numbers of waves so that they close, and Lean makes both sides from one
 * function.
 */
using static DariVor.Content.Racers.Rig;
using static DariVor.Engine.AnimationClip;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Racers;

/// <summary>On the slide. The model's origin rides half a unit above it, so the seat is below the origin.</summary>
internal static class RidePoses
{
    /// <summary>
    /// Taken off the height of the hips in Seated, so changing it moves the seat in all the seated
    /// clips.
    /// </summary>
    private const float SeatDrop = 0.75f;
    /// <summary>
    /// Seated bobs six times per loop, so clips of this length share one tempo of about 0.53
    /// seconds a bob. Changing it speeds up or slows down all of their waves together.
    /// </summary>
    private const float RideLoop = 3.2f;

    /// <summary>
    /// The blink takes 0.04 of the loop, about 0.13 seconds, and starts 1.92 seconds in.
    /// </summary>
    public static readonly AnimationClip Sit = Loop(
        RideLoop,
        (pose, t) => Seated(pose, t).Arms(52 + 3 * Wave(t, 4), 10, bend: 20).Blink(t, 0.6f)
    );

    /// <summary>Paddles on the spot and looks round at the rivals.</summary>
    public static readonly AnimationClip Ready = Loop(
        2.4f,
        (pose, t) =>
            Seated(pose, t)
                .Turn(Chest, x: 14 + 5 * Wave(t, 4))
                .Turn(Head, y: 38 * Wave(t))
                .Arms(58, 15 + 40 * Wave(t, 4), bend: 25)
                .Blink(t, 0.5f)
    );

    /// <summary>Holds on, and now and then throws one arm up for joy, then the other.</summary>
    public static readonly AnimationClip Cruise = Loop(
        RideLoop,
        (pose, t) =>
        {
            // The two holds do not overlap, so one arm is up at a time and left + right stays
            // within 1 for the grin.
            var (left, right) = (Hold(t, 0.02f, 0.42f), Hold(t, 0.52f, 0.92f));
            // With left at 1 the left arm goes to 56 + 66 = 122 degrees and chest and head turn by
            // -7 and -16; with right at 1 the signs flip. Between the holds both arms rest at 56.
            Seated(pose, t)
                .Turn(Chest, z: 7 * (right - left))
                .Turn(Head, y: 16 * (right - left), z: 4 * (right - left))
                .Arm(Left, 56 + 66 * left, 8, curl: left * (18 + 22 * Wave(t, 8)))
                .Arm(Right, 56 + 66 * right, 8, curl: right * (18 + 22 * Wave(t, 8)))
                .Grin(left + right);
        }
    );

    public static readonly AnimationClip LeanLeft = Lean(Left);
    public static readonly AnimationClip LeanRight = Lean(Right);

    /// <summary>Tucks in, arms swept back by the wind.</summary>
    public static readonly AnimationClip Boost = Loop(
        0.5f,
        (pose, t) =>
            Seated(pose, 0)
                .Turn(Chest, x: 36, z: 2 * Wave(t, 2))
                .Turn(Head, x: -22)
                .Arms(42 + 5 * Wave(t, 3), -72, curl: 10 * Wave(t, 3, 0.2f))
                .Wobble(Wave(t, 3), sweptBack: 24)
                .Grin(1)
    );

    public static readonly AnimationClip Hit = new(
        0.6f,
        (pose, t) =>
        {
            // The square root brings the peak forward to t = 0.25, or 0.15 seconds, so the blow
            // comes fast and fades slowly.
            var jolt = Arch(MathF.Sqrt(t), 0, 1);
            // The bob is frozen, as six bobs in 0.6 seconds would be a tremble. The swings are
            // multiplied by jolt or fade by themselves, so the body starts and ends in the seat.
            // The 1.5 waves of the stretch need not close, because this clip does not loop and (1
            // - t) brings it to 0.
            Seated(pose, 0)
                .Move(Hips, y: 0.26f * Arch(t, 0, 0.6f))
                .Stretch(Hips, 0.14f * Wave(t, 1.5f) * (1 - t))
                .Turn(Chest, x: -20 * jolt, z: 12 * Wave(t, 2) * jolt)
                .Turn(Head, z: 16 * Wave(t, 2, 0.15f) * jolt)
                .Arm(Left, 55 + 70 * jolt, 35 * Wave(t, 3) * jolt)
                .Arm(Right, 55 + 70 * jolt, -35 * Wave(t, 3) * jolt)
                .Kick(25 * Wave(t, 3) * jolt)
                .Wobble(2 * Wave(t, 3))
                .Squint(jolt)
                .Pout();
        }
    );

    /// <summary>
    /// The body is turned 60 degrees sideways and the head 50 back, so the eyes look nearly ahead.
    /// The second Legs call adds a wide stance to the bend from Crouch.
    /// </summary>
    public static readonly AnimationClip Surf = Loop(
        1.6f,
        (pose, t) =>
            pose.EmptyHanded()
                .Move(Hips, y: -0.32f + 0.02f * Wave(t, 2))
                .Turn(Hips, y: 60)
                .Crouch(0.7f)
                .Legs(0, spread: 18)
                .Turn(Head, y: -50)
                .Arm(Left, 85 + 14 * Wave(t))
                .Arm(Right, 75 - 14 * Wave(t))
                .Wobble(Wave(t, 3))
    );

    /// <summary>
    /// The arm on the side of the lean stays low and the other goes up to wave. Using -side for the
    /// other limb needs Left and Right to be the same number with opposite signs.
    /// </summary>
    private static AnimationClip Lean(int side) =>
        Loop(
            RideLoop,
            (pose, t) =>
                Seated(pose, t)
                    .Turn(Chest, y: side * 10, z: -side * 20)
                    .Turn(Head, y: side * 14, z: -side * 10)
                    .Arm(side, 72, -10)
                    .Arm(-side, 112 + 10 * Wave(t, 8), 10, curl: 20 + 18 * Wave(t, 8, 0.2f))
                    .Leg(-side, 18)
                    .Grin(1)
        );

    /// <summary>
    /// The hips lean back by 14 degrees and the head comes forward by about 10 to make up for most
    /// of it. Arms are left to each clip, so a clip without an arm call would leave them as the rig
    /// has them.
    /// </summary>
    private static Pose Seated(Pose pose, float t) =>
        pose.EmptyHanded()
            .Move(Hips, y: -SeatDrop + 0.012f * Wave(t, 6), z: -0.02f)
            .Turn(Hips, x: -14)
            .Turn(Head, x: 10 + 2 * Wave(t, 6, 0.2f))
            .Legs(100, 12, spread: 20)
            .Kick(7 * Wave(t, 4))
            .Wobble(Wave(t, 6, 0.3f), sweptBack: 5);
}
