namespace DariVor.Features.Racers;

// Under a glider in the player's hand, the small turn that brings a tube just past the picture's side back in.
public sealed partial class FlightLookout
{
    /// <summary>
    /// A glider in hand turns the camera no further than this towards the next tube: enough to bring in a tube just
    /// past the picture's side while the glider flies on straight, while the racer is still seen from behind, so that a
    /// drag to the left still turns it to the left on the screen.
    /// </summary>
    public const float MostInHandTurn = 45;

    /// <summary>
    /// So long, in seconds, the next tube must have been out of the picture, with the glider flying on straight, before
    /// the camera turns for it: a player who swings the glider round towards it soon brings it in, and a turn made
    /// meanwhile would only be undone.
    /// </summary>
    public const float InHandPatience = 0.3f;

    /// <summary>
    /// Out from behind a glider in hand the camera turns no faster than this, degrees a second: the glider flies on
    /// straight meanwhile, and the picture drifts round rather than sweeps.
    /// </summary>
    private const float InHandSpeed = 60;

    /// <summary>The glider swings round faster than this, degrees a second, only when the finger steers it.</summary>
    private const float Steering = 20;

    /// <summary>The share of the picture's half width within which the tube is brought in: just past its edge.</summary>
    private const float EdgeRoom = 0.9f;

    /// <summary>
    /// The turn a glider in hand makes for, given the least that brings the next tube in by the picture's edge, whether
    /// the tube is out of the picture now, and whether the camera straight behind the racer would show it: then it
    /// comes back there, for the finger's sake. Only once the tube has been out for a while, and while the glider flies
    /// on without being swung round, does the camera turn out for it; otherwise it stays as far round as it is on that
    /// side, no further, or comes back behind the racer. A steer that swings the glider round holds the wait and the
    /// turn: the finger is already taking the glider somewhere, and a camera that turned out meanwhile would turn
    /// against it.
    /// </summary>
    private float InHand(float least, bool isOut, bool isInFromBehind, float swing, float seconds)
    {
        var isSteered = seconds > 0 && MathF.Abs(swing) > Steering * seconds;
        // Still on its way back from the other side, the camera would sweep on across without a pause.
        flight.Unseen =
            !isOut || least * Round < 0 ? 0
            : isSteered ? flight.Unseen
            : flight.Unseen + seconds;
        if (isInFromBehind)
            return 0;
        if (isSteered || flight.Unseen < InHandPatience)
            least = least * Round > 0 ? MathF.CopySign(MathF.Min(MathF.Abs(least), MathF.Abs(Round)), least) : 0;
        return Maths.Clamp(least, -MostInHandTurn, MostInHandTurn);
    }
}
