namespace DariVor.Features.Racers;

// A racer come down off the track is watched from the ground: the camera swings round it from the view of its flight.
public sealed partial class CameraSteadier
{
    private bool isSwingingRound;

    /// <summary>
    /// The racer has come down off the track, out of a flight: the camera swings round it from the view the flight had
    /// turned it to straight into the rig's hold, for the rig then places it about the racer on the ground.
    /// </summary>
    public void Land()
    {
        if (flyer is null || subject is null)
            return;
        var unturned = Turn(-yaw);
        (heldOffset, heldRotation, bridged, isSwingingRound) = (
            unturned * (View.DrawPosition - subject.DrawPosition),
            unturned * View.DrawRotation,
            0,
            true
        );
        travel = new Inertia(View.DrawPosition);
        flyer = null;
    }

    /// <summary>
    /// A share of the way from the view the flight left to the rig's hold: round the racer, at a distance between the
    /// two, rather than along the straight line between them, which passes close by it; and turned so that the racer
    /// crosses the picture straight from where the flight showed it to where the hold does. Eased plainly, the camera
    /// would come in near the racer and look past it, so that the racer would sink low in the picture, behind the
    /// revive offer, before it rose to its place.
    /// </summary>
    private (Vector3 Offset, Quaternion Rotation) SwingRound(Vector3 offset, Quaternion rotation, float share)
    {
        var round = Quaternion.Identity.SlerpTo(Quaternion.FromTo(heldOffset, offset), share);
        var eye = round * heldOffset.Normalized * Maths.Lerp(heldOffset.Length(), offset.Length(), share);
        var seen = Vector3.Lerp(Seen(heldOffset, heldRotation), Seen(offset, rotation), share);
        var facing = heldRotation.SlerpTo(rotation, share);
        return (eye, Quaternion.FromTo(facing * seen, -eye) * facing);
    }

    /// <summary>Which way the racer lies from a camera at an offset from it, in the camera's own frame.</summary>
    private static Vector3 Seen(Vector3 offset, Quaternion rotation) => (rotation.Inverted * -offset).Normalized;
}
