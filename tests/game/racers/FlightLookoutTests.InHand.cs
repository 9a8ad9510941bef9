namespace DariVor.Tests;

// A glider in the player's hand, flying on with the next tube off to one side.
public sealed partial class FlightLookoutTests
{
    /// <summary>Out from behind a glider in hand the camera pans no faster than this, degrees a second.</summary>
    private const float InHandPan = 60;

    /// <summary>
    /// A glider in hand that flies on straight with the next tube just past the picture's side has the camera wait a
    /// moment, then turn that way just far enough to bring the tube in, slowly and no further than a glider in hand may
    /// be turned. With the tube in the picture already, or so far round that no such turn brings it in, or with the
    /// finger swinging the glider away from it, the camera stays behind the glider, so that the drags go the way they
    /// look.
    /// </summary>
    [Theory]
    [InlineData("just past the right side", 1, 15, 0, 1)]
    [InlineData("just past the left side", -1, 15, 0, -1)]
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
        var (racer, tube) = Beside();
        // Facing so far from the track that the stretch of it nearest the picture's middle lies so far past its side.
        var heading = Maths.Heading(tube - racer) - way * (HalfWidth + pastTheSide);
        for (var i = 0; i < 4; i++)
        {
            var (at, _) = Behind(racer, heading);
            heading -= way * (HalfWidth + pastTheSide - NearestToTheMiddle(racer, at, heading));
        }
        var turns = Turns(lookout, racer, heading, FlightKind.GlideInHand, 3, turning: turning * way);
        var turned = turns[^1];
        var fastest = turns.Zip(turns.Skip(1), (from, to) => MathF.Abs(to - from) / Frame).Max();
        var waited = turns.Take((int)(FlightLookout.InHandPatience / Frame)).Max(MathF.Abs);

        Assert.True(side == (MathF.Abs(turned) < 0.5f ? 0 : MathF.Sign(turned)), $"{why}: turned {turned:0.0}.");
        Assert.True(waited < 0.5f, $"{why}: turned {waited:0.0} degrees before the wait was over.");
        Assert.True(fastest <= InHandPan * 1.05f, $"{why}: the camera turned at {fastest:0} degrees a second.");
        if (side == 0)
            return;
        Assert.InRange(MathF.Abs(turned), 0, FlightLookout.MostInHandTurn + 0.5f);
        var (eye, _) = Behind(racer, heading);
        // Looking down on the track, the picture's side reaches a little further round below its middle than across it.
        var seen = NearestToTheMiddle(racer, Turned(racer, eye, turned), heading + turned);
        Assert.True(
            seen < HalfWidth * 1.1f && seen > HalfWidth / 2,
            $"{why}: turned {turned:0.0}, the tube is {seen:0} degrees off the middle, of {HalfWidth:0}."
        );
    }
}
