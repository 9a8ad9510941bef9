using DariVor.Features.LandingPositionIndicator;

namespace DariVor.Playtesting;

// A new player in the air: taken aback for a moment, then knowing nothing of where the track goes but what the picture
// shows, they drag to bring the landing ring onto the slide where they see it.
public sealed partial class Autopilot
{
    /// <summary>Track further along than this from the racer's stretch is not what a new player steers for.</summary>
    private const float SlideAhead = 150;

    /// <summary>How long a new player thrown off the track takes to gather what the picture shows and start to steer.</summary>
    private const float Startle = 1;

    private const float LongStartle = 2.5f;

    private float thrownAt;

    /// <summary>Who flies a racer thrown off the track.</summary>
    public enum AirPilot
    {
        /// <summary>Nobody: the finger stays off.</summary>
        HandsOff,

        /// <summary>A person who knows which stretch they can reach, as <see cref="FallOverTheRim"/> flies.</summary>
        Person,

        /// <summary>A new player who drags towards the slide where it shows, and lets go when none does.</summary>
        NewPlayer,

        /// <summary>A new player taken aback for longer, who starts to steer only once the flight is well under way.</summary>
        LateNewPlayer,

        /// <summary>A person as above, as late to start: whether a flight so far on could still be steered back at all.</summary>
        LatePerson,

        /// <summary>
        /// A new player who, as late as <see cref="NewPlayer"/>, turns the racer at the middle of the slide they see and
        /// pays the ring no heed.
        /// </summary>
        AimsAtTheSlide,
    }

    /// <summary>
    /// Rides to a distance along the track and climbs over the rim on one side, the right for a positive side, then is
    /// flown back by the pilot; whether it came down on the track, or null if it found no open rim there.
    /// </summary>
    public bool? LeaveOverTheRim(float at, float side, AirPilot pilot)
    {
        RideUntil(() => !IsRacing || Distance >= at);
        if (!IsRacing)
            return null;
        try
        {
            JumpTheRim(side);
        }
        catch (MissedException)
        {
            return null;
        }
        thrownAt = Time.Now;
        return FlyBack(
            pilot switch
            {
                AirPilot.Person => FlyAsAPerson,
                AirPilot.NewPlayer => () => Later(Startle, () => FlyAsANewPlayer(byTheRing: true)),
                AirPilot.LateNewPlayer => () => Later(LongStartle, () => FlyAsANewPlayer(byTheRing: true)),
                AirPilot.LatePerson => () => Later(LongStartle, FlyAsAPerson),
                AirPilot.AimsAtTheSlide => () => Later(Startle, () => FlyAsANewPlayer(byTheRing: false)),
                _ => Rest,
            }
        );
    }

    private void Later(float startle, Action flying)
    {
        if (Time.Now < thrownAt + startle)
            Rest();
        else
            flying();
    }

    /// <summary>
    /// One frame of a drag, at a thumb's pace. A player who goes by the ring moves it towards the nearest of the slide
    /// that the picture shows, or with no ring in the picture moves that nearest towards the picture's middle. A player
    /// who does not turns the racer at the middle of the slide they see.
    /// </summary>
    private void FlyAsANewPlayer(bool byTheRing)
    {
        var camera = CameraController.Instance.MainCamera;
        var marker = LandingPositionIndicatorManager.Instance.landingPositionIndicatorTransform;
        var ring = camera.WorldToViewportPoint(marker.DrawPosition);
        var from =
            byTheRing && marker.ActiveInHierarchy && TrackInView.IsInView(camera, marker.DrawPosition)
                ? new Vector2(ring.X, ring.Y)
                : new Vector2(0.5f, 0.5f);
        var seen = new List<Vector2>();
        for (var along = Distance; along < Distance + SlideAhead; along += 5)
        {
            if (PathFollowerUtils.Locate(along) is not { } point || !TrackInView.IsInView(camera, point.Frame.Position))
                continue;
            var at = camera.WorldToViewportPoint(point.Frame.Position);
            seen.Add(new(at.X, at.Y));
        }
        if (seen.Count == 0 || !PlayerController.Instance.ControlEnabled)
        {
            Rest();
            return;
        }
        var slide = byTheRing ? seen.MinBy(at => Vector2.Distance(at, from)).X : seen.Average(at => at.X);
        // So far across the picture is about so many degrees round the racer.
        var halfWidth = MathF.Atan(MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad) * camera.Aspect) * Maths.Rad2Deg;
        var turn = (slide - from.X) * 2 * halfWidth;
        Drag(turn / Racer.charRigidController.AirControlSensitivity, ThumbSpeed);
    }
}
