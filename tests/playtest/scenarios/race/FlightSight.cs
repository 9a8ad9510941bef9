using DariVor.Features.LandingPositionIndicator;

namespace DariVor.Playtesting;

/// <summary>
/// What a flight showed the player, frame by frame: the landing ring, which says where the racer is going, and the
/// way on, which says where it ought to go. Steering needs both in one picture: the ring alone over open water says
/// nothing of which way to turn, and the track alone nothing of whether the racer is already on its way there.
/// </summary>
public sealed class FlightSight
{
    private readonly List<TrackInView.Glance> glances = [];
    private readonly List<bool> rings = [];

    /// <summary>Takes one frame, if the racer is in the air.</summary>
    public void Look()
    {
        if (Autopilot.Racer.IsOnTube || !Autopilot.IsRacing)
            return;
        glances.Add(TrackInView.Glance.Take("off the track"));
        var marker = LandingPositionIndicatorManager.Instance.landingPositionIndicatorTransform;
        rings.Add(
            marker.ActiveInHierarchy && TrackInView.IsInView(CameraController.Instance.MainCamera, marker.DrawPosition)
        );
    }

    /// <summary>
    /// Once the flight is over, how many frames it had, and in how many the ring, the way on, and both were shown;
    /// the way on judged by where the racer came down, if on the track.
    /// </summary>
    public (int Frames, int Ring, int Tube, int Both) Judge()
    {
        var judged = TrackInView.Judge(glances, TrackInView.CameDownAt());
        var (ring, tube, both) = (0, 0, 0);
        foreach (var (i, (shown, _)) in judged.Index())
            (ring, tube, both) = (
                ring + (rings[i] ? 1 : 0),
                tube + (shown ? 1 : 0),
                both + (rings[i] && shown ? 1 : 0)
            );
        return (judged.Count, ring, tube, both);
    }
}
