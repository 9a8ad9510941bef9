namespace DariVor.Tests;

// A glider in the player's hand, flying on with the next tube off to one side.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// Back from a turn out from behind a glider in hand, the camera pans no faster than this, degrees a second.
    /// </summary>
    private const float InHandReturnPan = 60;

    /// <summary>
    /// How long past the wait a tube just past the picture's side may stay out of it: the turn out, made at the pace of
    /// a crossing, takes a fifth of a second for some forty degrees, and its easing a quarter second more.
    /// </summary>
    private const float InHandTurning = 0.5f;

    /// <summary>
    /// A glider in hand that flies on straight with the next tube just past the picture's side has the camera wait a
    /// moment, then turn that way just far enough to bring the tube in, soon after and no further than a glider in hand
    /// may be turned. Turned out at the pace that it gives the turn back at, a tube forty degrees past the side stayed
    /// out of the picture for a second. With the tube in the picture already, or so far round that no such turn brings
    /// it in, or with the finger swinging the glider away from it, the camera stays behind the glider, so that the drags
    /// go the way they look.
    /// </summary>
    [Theory]
    [InlineData("just past the right side", 1, 15, 0, 1)]
    [InlineData("just past the left side", -1, 15, 0, -1)]
    [InlineData("well past the right side", 1, 35, 0, 1)]
    [InlineData("in the picture", 1, -50, 0, 0)]
    [InlineData("all round behind", 1, 90, 0, 0)]
    [InlineData("swung away from", 1, 15, -30, 0)]
    public void A_glider_in_hand_turns_only_to_bring_in_a_tube_just_past_the_side(
        string why,
        int way,
        float pastTheSide,
        float turning,
        int side
    )
    {
        var (racer, heading) = PastTheSide(way, pastTheSide);
        var turns = Turns(lookout, racer, heading, FlightKind.GlideInHand, 3, turning: turning * way);
        var turned = turns[^1];
        var fastest = turns.Zip(turns.Skip(1), (from, to) => MathF.Abs(to - from) / Frame).Max();
        var waited = turns.Take((int)(FlightLookout.InHandPatience / Frame)).Max(MathF.Abs);

        Assert.True(side == (MathF.Abs(turned) < 0.5f ? 0 : MathF.Sign(turned)), $"{why}: turned {turned:0.0}.");
        Assert.True(waited < 0.5f, $"{why}: turned {waited:0.0} degrees before the wait was over.");
        Assert.True(fastest <= CrossingPace * 1.05f, $"{why}: the camera turned at {fastest:0} degrees a second.");
        if (side == 0)
            return;
        Assert.InRange(MathF.Abs(turned), 0, FlightLookout.MostInHandTurn + 0.5f);
        var (eye, _) = Behind(racer, heading);
        var shownAt = turns.FindIndex(turn =>
            NearestToTheMiddle(racer, Turned(racer, eye, turn), heading + turn) < HalfWidth
        );
        Assert.True(
            shownAt >= 0 && shownAt * Frame < FlightLookout.InHandPatience + InHandTurning,
            $"{why}: the tube came into the picture after {shownAt * Frame:0.00} s."
        );
        // Looking down on the track, the picture's side reaches a little further round below its middle than across it.
        var seen = NearestToTheMiddle(racer, Turned(racer, eye, turned), heading + turned);
        Assert.True(
            seen < HalfWidth * 1.1f && seen > HalfWidth / 2,
            $"{why}: turned {turned:0.0}, the tube is {seen:0} degrees off the middle, of {HalfWidth:0}."
        );
    }

    /// <summary>
    /// A glider in hand that the finger swings round slowly, under the pace of a steer, after the camera has turned for a
    /// tube just past the picture's side: the camera never turns against the glider's swing, and the picture turns no
    /// faster than the camera turns in hand. Swung away, the tube goes on out of reach and the camera comes back
    /// behind the racer. It turned on after the tube, against the swing, hunted at its furthest, and once the tube was
    /// out of reach whipped back at well over twice that pace.
    /// </summary>
    [Theory]
    [InlineData("away, slowly", -8, 12)]
    [InlineData("away, just under a steer", -19, 6)]
    [InlineData("towards it, slowly", 8, 3)]
    [InlineData("towards it, just under a steer", 19, 3)]
    public void A_glider_in_hand_swung_round_slowly_has_the_camera_turn_only_its_own_way(
        string why,
        float turning,
        float seconds
    )
    {
        var (racer, heading) = PastTheSide(1, 15);
        var first = Turns(lookout, racer, heading, FlightKind.GlideInHand, 3)[^1];
        Assert.True(first > 5, $"{why}: the camera turned only {first:0.0} degrees for the tube.");

        var turns = Turns(lookout, racer, heading, FlightKind.GlideInHand, seconds, turning: turning);
        var picture = turns.Select((turn, i) => turn + turning * i * Frame).ToList();
        var fastest = picture.Zip(picture.Skip(1), (from, to) => MathF.Abs(to - from) / Frame).Max();
        var against = turns.Zip(turns.Skip(1), (from, to) => (from - to) * MathF.Sign(turning) / Frame).Max();
        Assert.True(against < 0.5f, $"{why}: the camera turned against the glider at {against:0} degrees a second.");
        Assert.True(fastest <= InHandReturnPan * 1.05f, $"{why}: the picture turned at {fastest:0} degrees a second.");
        if (turning < 0)
            Assert.True(MathF.Abs(turns[^1]) < 0.5f, $"{why}: the camera stayed {turns[^1]:0.0} degrees round.");
    }

    /// <summary>
    /// A glider in hand that the finger starts to drag away from a tube while the camera is still turning out for it
    /// has the camera stop where it stands: the picture then pans only the way of the drag. Left to ease on after the
    /// turn it had made for, the camera went on turning out for up to sixteen degrees, and at a slow drag the picture
    /// turned against the finger by up to eight.
    /// </summary>
    [Theory]
    [InlineData(0.1f, -20)]
    [InlineData(0.15f, -45)]
    [InlineData(0.2f, -90)]
    [InlineData(0.15f, -8)]
    public void A_glider_in_hand_dragged_as_the_camera_turns_out_pans_only_with_the_drag(float into, float turning)
    {
        var (racer, heading) = PastTheSide(1, 35);
        var before = Turns(lookout, racer, heading, FlightKind.GlideInHand, FlightLookout.InHandPatience + into);
        Assert.True(before[^1] > 1, $"The camera had not set out for the tube: turned {before[^1]:0.0}.");

        var turns = Turns(lookout, racer, heading, FlightKind.GlideInHand, 1, turning: turning);
        var picture = turns.Select((turn, i) => turn + turning * i * Frame).ToList();
        var against = picture.Max(at => (at - picture[0]) * -MathF.Sign(turning));
        Assert.True(
            against < 0.5f,
            $"From {into:0.00} s in, the picture turned {against:0.0} degrees against the drag."
        );
    }

    /// <summary>
    /// A glider in hand swung round until the camera straight behind it would show the tube, if only just within the
    /// picture's side, has the camera turned for it come back behind the racer, no faster than it turns in hand: it is
    /// not held just so far round as keeps the tube off the edge.
    /// </summary>
    [Fact]
    public void A_glider_in_hand_comes_back_behind_once_behind_shows_the_tube()
    {
        var (racer, heading) = PastTheSide(1, 15);
        var first = Turns(lookout, racer, heading, FlightKind.GlideInHand, 3)[^1];
        Assert.True(first > 5, $"The camera turned only {first:0.0} degrees for the tube.");

        var (_, within) = PastTheSide(1, -HalfWidth / 20);
        var turns = Turns(lookout, racer, within, FlightKind.GlideInHand, 2);
        var fastest = turns.Zip(turns.Skip(1), (from, to) => MathF.Abs(to - from) / Frame).Max();
        Assert.True(MathF.Abs(turns[^1]) < 0.2f, $"The camera stayed {turns[^1]:0.0} degrees round.");
        Assert.True(fastest <= InHandReturnPan * 1.05f, $"The camera came back at {fastest:0} degrees a second.");
    }
}
