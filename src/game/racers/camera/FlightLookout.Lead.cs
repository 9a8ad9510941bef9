namespace DariVor.Features.Racers;

// In a jump, the turn's pace as the track moves on round the racer flying past it.
public sealed partial class FlightLookout
{
    /// <summary>How fast, degrees a second, the turn wanted is taken to move on round at most.</summary>
    private const float MostDrift = 35;

    /// <summary>Over how long the pace at which the turn wanted moves on is judged.</summary>
    private const float DriftSeconds = 0.25f;

    /// <summary>How long the lead takes to follow a change in that pace.</summary>
    private const float LeadSeconds = 0.2f;

    /// <summary>So far, degrees, the turn wanted moves back in a frame at most as the track moves round.</summary>
    private const float Leap = 15;

    /// <summary>
    /// How long, at the least, the camera takes to come back from a quarter round after a leap in the turn wanted: as
    /// long as the picture may take to swing a quarter round.
    /// </summary>
    private const float LeapBackSeconds = 0.5f;

    /// <summary>
    /// After a leap back, the quick turn makes for the turn wanted no faster than this, degrees a second: with the
    /// quarter second that its easing takes on top, it comes back from a quarter round in the least time allowed.
    /// </summary>
    private const float LeapBackSpeed = MostTurn / (LeapBackSeconds - TurnSeconds);

    /// <summary>
    /// A racer flying past the track sees it move on round, a stretch at a time, so that the turn wanted keeps growing.
    /// Eased twice, the turn trails a turn wanted that grows steadily by as much as it grows in a quarter second, with
    /// the track, kept just within the picture's side, out past it. The turn made for leads the turn wanted by as much,
    /// so that the camera keeps up with the drift; never past a quarter turn. Only a turn wanted that grows away from
    /// straight behind is led: one that comes back has the track further into the picture as the camera trails it,
    /// and led, it would carry the camera on past the turn wanted, with the track on the other side out of the picture.
    /// A racer's own swing is the hold's to undo, and does not count as drift.
    /// </summary>
    private float Led(float wanted, float back, float seconds, bool isJumping)
    {
        var change = flight.LastWanted is { } last ? wanted - last - back : 0;
        flight.LastWanted = wanted;
        // Leaping back or across, the turn wanted is to other track, or to none, and the lead goes: led on, the camera
        // would swing on past the turn wanted. Once the jump is over, there is no lead.
        if (!isJumping)
            (flight.Pace, flight.Drift, flight.DriftSpeed) = (0, 0, 0);
        else if (seconds > 0)
            flight.Pace = Maths.Lerp(flight.Pace, change / seconds, seconds / DriftSeconds);
        flight.Drift = Maths.SmoothDamp(
            flight.Drift,
            Maths.Clamp(flight.Pace, -MostDrift, MostDrift),
            ref flight.DriftSpeed,
            LeadSeconds,
            seconds
        );
        var lead = flight.Drift * wanted > 0 ? flight.Drift * TurnSeconds : 0;
        return Maths.Clamp(wanted + lead, -MostTurn, MostTurn);
    }

    /// <summary>
    /// Whether the turn wanted has leapt back towards straight behind, on the same side, as the track it was turned to
    /// gives way to other track nearer behind: the camera, turned out to the quarter after the track as it moved on,
    /// would otherwise swing back faster than the picture may swing.
    /// </summary>
    private bool IsLeapBack(float quick) =>
        quick * flight.QuickAim >= 0 && MathF.Abs(quick) < MathF.Abs(flight.QuickAim) - Leap;
}
