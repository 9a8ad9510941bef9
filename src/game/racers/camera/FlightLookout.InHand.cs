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
    /// A glider in hand has the camera give back its turn out from behind it no faster than this, degrees a second: the
    /// picture drifts back round rather than sweeps.
    /// </summary>
    private const float InHandReturnSpeed = 60;

    /// <summary>
    /// A glider in hand that swings round slower than this, degrees a second, flies on straight: no more than the
    /// wobble of a glider the finger holds still.
    /// </summary>
    private const float Straight = 2;

    /// <summary>
    /// How far on past straight behind a camera coming back from the other side may carry on for a tube, degrees: as far
    /// as the camera drifts round in the wait's length, at the pace at which it gives a turn back. The player sees one
    /// drift round that ends no later than the wait behind would have, not a second turn set out on in place of the
    /// moment behind the racer.
    /// </summary>
    public const float CarriedOnPast = InHandReturnSpeed * InHandPatience;

    /// <summary>The share of the picture's half width within which the tube is brought in: just past its edge.</summary>
    private const float EdgeRoom = 0.9f;

    /// <summary>Where the camera stands and looks from before it is turned, and through which lens.</summary>
    private readonly record struct Sight(Vector3 Racer, Vector3 Eye, Quaternion Facing, Camera Lens);

    /// <summary>
    /// The turn a glider in hand makes for, given the least that brings the next tube in by the picture's edge. Only
    /// once the tube has been out of the picture for a while, with the glider flying on straight, does the camera turn
    /// out for it; once it has, it goes on after the tube without a new wait, however the tube comes in and goes out by
    /// the edge, until it is back behind the racer: a wait at each step had it turn out in jerks and hunt at its
    /// furthest. Otherwise it stays as far round as it is on that side, no further, or comes back behind the racer when
    /// the camera there would show the tube, for the finger's sake. While the finger swings the glider round, at any
    /// pace, the camera never turns the other way: a slow swing away from the tube had it turn on after the tube, so
    /// that the picture turned against the drag, and then swing back behind once the tube was out of reach.
    /// </summary>
    private float InHand(float least, Sight sight, IReadOnlyList<Vector3> wayOn, float swing, float seconds)
    {
        var isOut = !IsAnyInPicture(sight, wayOn, Round);
        var isSwung = seconds > 0 && MathF.Abs(swing) > Straight * seconds;
        // Still on its way back from the other side, the camera would sweep on across without a pause; the wait is over
        // for good only once the camera has turned out, and starts again behind the racer or at the next swing. Back
        // behind all but a hair, it is on neither side: the hair's side, taken for the other, held the wait at its start
        // for as long as the camera took to settle, over half a second.
        var isOnTheOtherSide = least * Round < 0 && MathF.Abs(Round) >= Rest;
        // On its way back from the other side, with the glider flying on straight and a tube that a small turn on past
        // straight behind brings in, the return itself is the wait: once the finger has let the glider fly on straight
        // for the wait's length of it, the return carries on into that turn. Stopped dead behind, to wait and then set
        // out again the same way, the camera kept the tube out of the picture for the better part of a second after it
        // came back. A swing on the way starts the wait afresh, as it does behind the racer.
        var isCarriedOn = isOnTheOtherSide && !isSwung && MathF.Abs(least) <= CarriedOnPast;
        flight.Unseen =
            isCarriedOn ? flight.Unseen + seconds
            : isSwung || isOnTheOtherSide || !isOut && MathF.Abs(Round) < Rest ? 0
            : isOut ? flight.Unseen + seconds
            : flight.Unseen;
        if (IsAnyInPicture(sight, wayOn, 0))
            least = 0;
        // A tube that even the furthest turn would bring in only by the very edge is not set out for from behind: soon out
        // of reach, the turn would be given back at once, and the camera rock at its furthest. Once out, it keeps such a
        // tube in until it goes out of reach.
        else if (flight.Unseen < InHandPatience || MathF.Abs(least) > MostInHandTurn && MathF.Abs(Round) < Rest)
            least = least * Round > 0 ? MathF.CopySign(MathF.Min(MathF.Abs(least), MathF.Abs(Round)), least) : 0;
        least = Maths.Clamp(least, -MostInHandTurn, MostInHandTurn);
        // The swing turns the picture one way; the camera turned the other meanwhile would turn it back against it. So
        // a turn already under way that way stops where it stands, rather than ease on to where it was making for.
        if (isSwung && ((flight.Aim - flight.Turn) * swing > 0 || flight.TurnSpeed * swing > 0))
            (flight.Aim, flight.AimSpeed, flight.TurnSpeed) = (flight.Turn, 0, 0);
        return isSwung && (least - Round) * swing > 0 ? Round : least;
    }

    /// <summary>
    /// No turn brings the way on in: for a glider in hand, a tube that comes back into reach is waited for afresh, for
    /// the wait sat out before it went says nothing of whether the finger is now swinging the glider round to it.
    /// </summary>
    private void OutOfReach() => flight.Unseen = 0;

    /// <summary>Whether any of the way on lies in the picture of the camera turned so far round, up to its very edges.</summary>
    private static bool IsAnyInPicture(Sight sight, IReadOnlyList<Vector3> wayOn, float turn)
    {
        var (up, round) = (MathF.Tan(sight.Lens.FieldOfView / 2 * Maths.Deg2Rad), Quaternion.Euler(0, turn, 0));
        var across = up * sight.Lens.Aspect;
        var from = sight.Racer + Vector3.Transform(sight.Eye - sight.Racer, round);
        var toLens = Quaternion.Conjugate(round * sight.Facing);
        foreach (var tube in wayOn)
        {
            var seen = Vector3.Transform(tube - from, toLens);
            if (seen.Z > 0 && MathF.Abs(seen.X) < seen.Z * across && MathF.Abs(seen.Y) < seen.Z * up)
                return true;
        }
        return false;
    }
}
