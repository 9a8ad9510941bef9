namespace DariVor.Features.Racers;

// Under a glider, the slow turn on round past a quarter turn.
public sealed partial class FlightLookout
{
    /// <summary>
    /// A glider left to itself flies on the way it took off while the track curves away behind it, and for most of a
    /// long glide the track lies well over a quarter round; so does a jump off the rim left alone, for the five to eight
    /// seconds down to the sea. Both last long enough for the camera to come on round to the track, showing the racer
    /// over its shoulder, but never square from the front.
    /// </summary>
    public const float MostGlideTurn = 150;

    /// <summary>
    /// Past a quarter turn the camera comes round no faster than this, degrees a second, and gathers and sheds that
    /// speed over half a second: the picture drifts round rather than sweeps, and a player who steers as the view
    /// drifts is not thrown by a sudden change of which way is which on the screen.
    /// </summary>
    private const float MostPastSpeed = 60;

    private const float PastGather = MostPastSpeed * 2;

    /// <summary>So near its quarter the quick turn must be for the slow one to set off.</summary>
    private const float SetOff = 3;

    private const float Rest = 0.05f;

    /// <summary>Turned so far to one side, the camera keeps to it for track behind the racer.</summary>
    private const float WellTurned = 60;

    /// <summary>
    /// Under a glider left to itself, and come back from past a quarter, the quick turn makes for the turn wanted no
    /// faster than this, degrees a second: the track wanted round on the far side as the glider is taken, or back
    /// behind the racer after, it would otherwise sweep the picture across.
    /// </summary>
    private const float BackSpeed = 90;

    /// <summary>
    /// In a jump or a glide, the quick turn crosses straight behind the racer to its other side no faster than this,
    /// degrees a second: a quarter round in a little over half a second, just within how fast the picture may swing,
    /// so that the track drifted over to that side comes in soon. Crossed at the glide's slower pace, a glide left
    /// alone after a jump turned the other way would end before the way on came in. A glider taken in hand has the
    /// camera come back behind it at this pace too: at the quick turn's own, it swept a quarter round in a third of a
    /// second, on top of the glider's own turn as the finger first drags it round.
    /// </summary>
    public const float CrossSpeed = 178;

    /// <summary>The whole turn from behind the racer.</summary>
    private float Round => flight.Turn + flight.Past;

    /// <summary>
    /// Of the turn wanted, the part within a quarter turn that the quick turn takes, given the part past it that the
    /// slow turn has reached so far. While the slow turn is out, the quick one stays at its quarter on that side: the
    /// whole turn then comes back no faster than the slow one gives back, however far back on that side the turn is
    /// wanted, and the quick turn, left at the quarter, never swings the camera towards straight behind and out again
    /// meanwhile. Only a turn wanted on the other side has the quick turn take the whole turn across at its own pace.
    /// </summary>
    private float Quick(float wanted, float seconds, FlightKind kind, bool isFlying)
    {
        var isInHand = kind == FlightKind.GlideInHand;
        // A jump left alone, its turn wanted back within the quarter, comes back whole at the back pace. No finger steers
        // it, so nothing on the screen turns the wrong way meanwhile; held at the quarter while the slow turn gave back
        // first, it looked out over the sea for a third of a second after the way on had come in behind the racer.
        if (isFlying && kind == FlightKind.JumpLeftAlone && flight.Past != 0 && MathF.Abs(wanted) <= MostTurn)
            flight.HandOverPast();
        // Wanted round on the far side of straight behind, out of the picture of a camera behind the racer, the quick
        // turn takes over the part past a quarter and crosses with it, at the crossing's pace: the way on has moved over,
        // and given back at the slow turn's pace first, the camera would reach it only after the racer had gone by.
        if (flight.Past * wanted < 0)
            flight.HandOverPast();
        var quick = flight.Past != 0 ? MathF.CopySign(MostTurn, flight.Past) : Maths.Clamp(wanted, -MostTurn, MostTurn);
        flight.IsComingBack |= flight.Past != 0;
        // A glider taken in hand ends a crossing at once: the camera makes back for straight behind it at the crossing's
        // pace, so that it is there as soon as the crossing would have passed there, and stays, for the finger's sake;
        // from past a quarter it still comes back at the slower pace below.
        flight.IsCrossing = !isInHand && (flight.IsCrossing || IsAcross(quick));
        flight.IsLeapingBack = !isInHand && (flight.IsLeapingBack || IsLeapBack(quick));
        var pace =
            flight.IsCrossing ? CrossSpeed
            : flight.IsComingBack || isFlying && kind == FlightKind.GlideLeftAlone ? BackSpeed
            : flight.IsLeapingBack ? LeapBackSpeed
            : float.PositiveInfinity;
        flight.QuickAim = Maths.MoveTowards(flight.QuickAim, quick, pace * seconds);
        // Back where it is wanted, within the quarter, the quick turn goes back to its own pace.
        flight.IsComingBack &= flight.Past != 0 || flight.QuickAim != quick;
        flight.IsCrossing &= flight.QuickAim != quick;
        flight.IsLeapingBack &= flight.QuickAim != quick;
        return flight.QuickAim;
    }

    /// <summary>
    /// Whether a turn lies round on the far side of straight behind from the one made for: in a jump too, a camera that
    /// made for it at the quick pace would sweep the picture across the racer's back, and the way on, drifted over
    /// behind it, would soon draw it back again the other way.
    /// </summary>
    private bool IsAcross(float quick) => quick * flight.QuickAim < 0;

    /// <summary>
    /// How far the camera crosses in a frame. The crossing's pace is the picture's swing: a racer swinging round the way
    /// the camera crosses swings the picture with it, and the crossing gives that much up.
    /// </summary>
    private static float Crossing(float way, float back, float seconds, float most) =>
        MathF.Max(0, most * seconds - MathF.Max(0, -back * MathF.Sign(way)));

    /// <summary>Eases the slow turn towards the part of the wanted turn past a quarter, at its own gentle pace.</summary>
    private void TurnOnRound(float wanted, float seconds)
    {
        // It sets off only once the quick turn has all but reached its quarter on the same side, so that the two do not
        // add up to a sweep. Once off, it goes on: the quick turn stays at its quarter meanwhile.
        var beyond = wanted - Maths.Clamp(wanted, -MostTurn, MostTurn);
        if (beyond * flight.Turn < 0 || flight.Past == 0 && MathF.Abs(flight.Turn) < MostTurn - SetOff)
            beyond = 0;
        // Carried beyond where it is wanted, past straight behind it would have the quick turn read it on the other side.
        Unhurried(ref flight.Past, ref flight.PastSpeed, beyond, MostPastSpeed, PastGather, seconds);
        var furthest = MostGlideTurn - MostTurn;
        flight.Past = Maths.Clamp(flight.Past, -furthest, furthest);
    }

    /// <summary>
    /// A stretch round behind the racer counts on the side on which the glide has brought the way on in, while the
    /// camera is well turned: measured the short way, a stretch just over straight behind would draw the camera across
    /// the racer's back in one sweep. Only the glide's own side counts, not whichever the camera is turned to: turned
    /// there by the jump, for track that has since gone out of reach, it would hold the camera away from the way on.
    /// </summary>
    private float OnThisSide(float bearing) =>
        MathF.Abs(Round) > WellTurned && bearing * flight.GlideSide < 0 && MathF.Abs(bearing) > MostTurn
            ? bearing + 360 * flight.GlideSide
            : bearing;

    /// <summary>
    /// One frame of a slow turn towards where it is wanted: no faster than <paramref name="most"/> degrees a second,
    /// gathering and shedding its speed at <paramref name="gather"/> degrees a second each second, and never faster
    /// than it can stop from in time, so that it sets off and comes to rest without a jolt. A step that would carry it
    /// beyond where it is wanted ends there instead: past it, it would come back and hunt about it.
    /// </summary>
    private static void Unhurried(
        ref float angle,
        ref float speed,
        float wanted,
        float most,
        float gather,
        float seconds
    )
    {
        var gap = wanted - angle;
        var stoppable = MathF.CopySign(MathF.Min(most, MathF.Sqrt(2 * gather * MathF.Abs(gap))), gap);
        speed = Maths.MoveTowards(speed, stoppable, gather * seconds);
        angle += speed * seconds;
        if (gap * (wanted - angle) <= 0 || MathF.Abs(wanted - angle) < Rest && MathF.Abs(speed) < gather * seconds)
            (angle, speed) = (wanted, 0);
    }
}
