namespace DariVor.Tests;

// A glider in the player's hand, waiting for the finger before it turns for a tube just past the picture's side.
public sealed partial class FlightLookoutTests
{
    /// <summary>So near straight behind the camera is all but back there, degrees.</summary>
    private const float Hair = 0.1f;

    /// <summary>
    /// A glider in hand that has stopped swinging, its camera still easing round after it, has the camera turn for a
    /// tube that the swing took out past the picture's side once the wait from the glider's own stop is over: the
    /// camera's easing is no swing of the finger's. Taken for one, it put off the turn by the quarter second it eases.
    /// </summary>
    [Fact]
    public void A_glider_in_hand_waits_from_its_own_stop_not_the_cameras()
    {
        const float Easing = 0.25f;
        const float Trail = 10;
        var (racer, heading) = PastTheSide(1, 15);
        lookout.Heading = heading;
        var turns = new List<float>();
        for (var time = 0f; time < FlightLookout.InHandPatience + Easing; time += Frame)
        {
            // The camera still trails the swing that took the tube out, and comes round after the glider.
            var (eye, facing) = Behind(racer, heading - Trail * MathF.Max(0, 1 - time / Easing));
            var turn = lookout.Take(
                racer,
                Vector3.Zero,
                eye,
                facing,
                Lens,
                isFlying: true,
                Frame,
                FlightKind.GlideInHand
            );
            turns.Add(Maths.DeltaAngle(0, turn.EulerAngles.Y));
        }
        Assert.True(turns[^1] > 5, $"The camera had turned only {turns[^1]:0.0} degrees for the tube.");
    }

    /// <summary>
    /// A tube that goes out of reach, with the glider flying on straight, and comes back just past the picture's side,
    /// is waited for afresh: the wait it had already sat out before did not count, and the camera turned out again at
    /// once.
    /// </summary>
    [Fact]
    public void A_glider_in_hand_waits_afresh_for_a_tube_back_from_out_of_reach()
    {
        var (racer, heading) = PastTheSide(1, 15);
        Turns(lookout, racer, heading, FlightKind.GlideInHand, 3);
        // High over it, the tube lies far below the picture's bottom, where no turn round brings it in.
        var gone = Turns(lookout, racer + Vector3.UnitY * 200, heading, FlightKind.GlideInHand, 1)[^1];
        Assert.True(MathF.Abs(gone) < 0.5f, $"With the tube out of reach the camera stayed {gone:0.0} degrees round.");

        var turns = Turns(lookout, racer, heading, FlightKind.GlideInHand, 1);
        var waited = turns.Take((int)(FlightLookout.InHandPatience / Frame)).Max(MathF.Abs);
        Assert.True(waited < 0.5f, $"The camera turned {waited:0.0} degrees before the wait was over.");
        Assert.True(turns[^1] > 5, $"The camera turned only {turns[^1]:0.0} degrees for the tube after.");
    }

    /// <summary>
    /// A glider in hand that the finger swings from a tube past one side of the picture to one just past the other,
    /// then holds still, has the camera come back behind it and wait no longer than from when it is back but for a
    /// hair: a hair still to the far side is no turn to that side. Taken for one, it held the wait at its start for as
    /// long as the camera eased on towards straight behind, and the tube stayed out of the picture. The tube on the
    /// right lies further round than a return carries on for, so that the camera does stop behind.
    /// </summary>
    [Fact]
    public void A_glider_in_hand_waits_from_when_its_camera_is_back_behind()
    {
        var (racer, left) = PastTheSide(-1, 15);
        var first = Turns(lookout, racer, left, FlightKind.GlideInHand, 3)[^1];
        Assert.True(first < -5, $"The camera turned only {first:0.0} degrees for the tube on the left.");

        var (_, right) = PastTheSide(1, FlightLookout.CarriedOnPast + 5);
        var turns = Turns(lookout, racer, right, FlightKind.GlideInHand, 3);
        var backAt = turns.FindIndex(turn => MathF.Abs(turn) < Hair);
        Assert.True(backAt >= 0, $"The camera stayed {turns[^1]:0.0} degrees round.");
        var outAt = turns.FindIndex(backAt, turn => turn > 0.5f);
        // The wait, and a few frames more for the last hair to settle and the turn out to show.
        var waited = outAt < 0 ? float.PositiveInfinity : (outAt - backAt) * Frame;
        Assert.True(
            waited < FlightLookout.InHandPatience + 0.15f,
            $"Back behind but for a hair after {backAt * Frame:0.00} s, the camera waited {waited:0.00} s to turn out."
        );
    }

    /// <summary>
    /// A glider taken in hand with the jump's camera far round on one side, the tube just past the picture's other side:
    /// flown on straight all the way back, the camera carries on into the small turn that brings the tube in, rather than
    /// stop dead behind the racer, wait, and set out again the same way, which kept the tube out for the better part of
    /// a second more. Swung round on the way back until the camera is all but behind, the glider has had no wait flying
    /// on straight, and the camera stops behind and waits for the finger.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-10, true)]
    public void A_glider_in_hand_coming_back_from_the_other_side_waits_only_if_swung_on_the_way(
        float turning,
        bool waits
    )
    {
        const float NearBehind = 2;
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - 100);
        var jumped = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);
        Assert.True(jumped > 60, $"The jump's camera turned only {jumped:0} degrees round to the track.");

        var (_, heading) = PastTheSide(-1, 5);
        // The swing ends on the straight glider's heading as the camera comes within a few degrees of behind, half a
        // second on.
        var swung = turning != 0 ? 0.5f : 0;
        var back = Turns(lookout, racer, heading - turning * swung, FlightKind.GlideInHand, swung, turning: turning);
        var swungTo = back.Count == 0 ? 0 : back[^1];
        Assert.True(MathF.Abs(swungTo) < 10, $"Swung, the camera was still {swungTo:0} degrees round.");
        var turns = Turns(lookout, racer, heading, FlightKind.GlideInHand, 2);
        var behind = turns.Count(turn => MathF.Abs(turn) < NearBehind) * Frame;
        Assert.True(
            behind > FlightLookout.InHandPatience / 2 == waits,
            $"Swung at {turning} degrees a second, the camera stood behind the racer for {behind:0.00} s."
        );
        Assert.True(turns[^1] < -NearBehind, $"The camera came round only {turns[^1]:0.0} degrees for the tube.");
    }

    /// <summary>
    /// A racer beside the track, and which way it faces for the stretch of the track nearest the picture's middle to lie
    /// so many degrees past its side, on one side.
    /// </summary>
    private static (Vector3 Racer, float Heading) PastTheSide(int way, float pastTheSide)
    {
        var (racer, tube) = Beside();
        var heading = Maths.Heading(tube - racer) - way * (HalfWidth + pastTheSide);
        for (var i = 0; i < 4; i++)
        {
            var (at, _) = Behind(racer, heading);
            heading -= way * (HalfWidth + pastTheSide - NearestToTheMiddle(racer, at, heading));
        }
        return (racer, heading);
    }
}
