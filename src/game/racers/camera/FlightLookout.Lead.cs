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

    private float drift;
    private float pace;
    private float driftSpeed;
    private float? lastWanted;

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
        var change = lastWanted is { } last ? wanted - last - back : 0;
        lastWanted = wanted;
        // Crossing behind the racer, the turn wanted is to other track, and the lead goes: led on, the camera would swing
        // on past the turn wanted. Once the jump is over, there is no lead.
        if (!isJumping)
            (pace, drift, driftSpeed) = (0, 0, 0);
        else if (seconds > 0)
            pace = Maths.Lerp(pace, change / seconds, seconds / DriftSeconds);
        drift = Maths.SmoothDamp(drift, Maths.Clamp(pace, -MostDrift, MostDrift), ref driftSpeed, LeadSeconds, seconds);
        var lead = drift * wanted > 0 ? drift * TurnSeconds : 0;
        return Maths.Clamp(wanted + lead, -MostTurn, MostTurn);
    }
}
