namespace DariVor.Playtesting;

/// <summary>
/// A flight's way on as the game's own rule lays it down for the flight camera: the track on from the stretch nearest
/// the racer, the slide that its way passes over and that it can come down on, and by the end of the track the end and
/// the pool. That slide is foreseen as the flight goes, before it is known whether the racer comes down on it; judged
/// by where the flight came down alone, a racer that glided on over it into the sea had the camera called away from
/// the track while it showed the slide below and the finish ahead. Read from the one rule, with a way of its own that
/// takes off where the racer does, so that nothing the camera keeps is read back.
/// </summary>
public sealed class GivenWayOn
{
    private readonly FlightWayOn way = new();
    private float? takenOffAt;

    /// <summary>This frame's way on of the racer in the air; none on the water.</summary>
    public IReadOnlyList<Vector3> Read()
    {
        var racer = Autopilot.Racer;
        if (racer.IsOnTube)
        {
            takenOffAt = null;
            return [];
        }
        // The follower stops where the racer leaves the tube, and waits there until it lands.
        if (takenOffAt != Autopilot.Distance)
            way.TakeOff((takenOffAt = Autopilot.Distance).Value, TrackInView.PoolPlace());
        return way.From(racer.charRigidContainer.DrawPosition, racer.rb.Velocity, racer.charRigidController.Fall);
    }
}
