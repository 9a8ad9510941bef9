namespace DariVor.Tests;

// A glider in the player's hand that the finger starts to drag while the camera is on its way round.
public sealed partial class FlightLookoutTests
{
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
}
