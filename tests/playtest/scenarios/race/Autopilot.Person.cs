namespace DariVor.Playtesting;

// A person in the air: they steer for the track that the picture shows, act on what they saw a moment ago, drag no
// faster than a thumb crosses the screen, and take a moment to put the thumb down again after lifting it at the edge.
public sealed partial class Autopilot
{
    /// <summary>How long a person takes to act on what they see.</summary>
    private const float Reaction = 0.25f;

    /// <summary>A thumb that crosses the screen in a second.</summary>
    private const float ThumbSpeed = Screen.Width;

    /// <summary>Apart along the track, so that the racer has settled on the water between falls.</summary>
    private const float FallsApart = 120;

    /// <summary>The headings the person has seen to steer for, each with when it was seen; none while no track shows.</summary>
    private readonly Queue<(float At, float? Heading)> sights = new();
    private float? actingOn;
    private float liftedAt;
    private bool wasHeld;
    private int sighted;
    private int blind;

    /// <summary>Told the track distance at which each flight that the pilot meets leaves the track.</summary>
    public Action<float>? TookOff { get; init; }

    /// <summary>The share of the last flight's frames with no landing to steer for: none chosen, no track seen.</summary>
    public float BlindShare => (float)blind / Math.Max(sighted + blind, 1);

    /// <summary>
    /// Rides onto the next jet and is thrown by it, steered back as a person or with the finger off; whether it came down
    /// on the track, or null if the race ends before a jet throws the racer.
    /// </summary>
    public bool? MeetAJet(bool steers = true)
    {
        const float Sight = 40;
        const float Reach = 6;
        while (true)
        {
            RideUntil(() => !IsRacing || JetWithin(Sight) is not null);
            if (JetWithin(Sight) is not { } at)
                return null;
            AimFor(Tags.Jetstream, () => !IsRacing || !Racer.IsOnTube || Distance > at + Reach);
            if (!IsRacing)
                return null;
            if (!Racer.IsOnTube)
                return FlyBack(steers ? FlyAsAPerson : Rest);
        }
    }

    /// <summary>Rides on a while and climbs over the rim, then as <see cref="MeetAJet"/>.</summary>
    public bool? FallOverTheRim(bool steers = true)
    {
        var next = Distance + FallsApart;
        RideUntil(() => !IsRacing || Distance >= next);
        if (!IsRacing || next > TrackSight.TrackEnd - FallsApart)
            return null;
        try
        {
            JumpTheRim((int)(next / FallsApart) % 2 == 0 ? -1 : 1);
        }
        catch (MissedException)
        {
            // A roof came first: the next stretch of open tube will do.
            return IsRacing && Racer.IsOnTube ? FallOverTheRim(steers) : null;
        }
        return FlyBack(steers ? FlyAsAPerson : Rest);
    }

    private bool FlyBack(Action flying)
    {
        TookOff?.Invoke(Distance);
        Plan.TakeOff();
        (actingOn, sighted, blind, wasHeld) = (null, 0, 0, Input.PointerHeld);
        sights.Clear();
        Play(flying, () => Racer.IsOnTube || !IsRacing, FlightSeconds, "a landing");
        LetGo();
        return Racer.IsOnTube && Racer.CharacterAlive;
    }

    private void FlyAsAPerson()
    {
        var camera = CameraController.Instance.MainCamera;
        var way = Plan.WayDownInSight(place => TrackInView.IsInView(camera, place), Distance);
        (sighted, blind) = way is null ? (sighted, blind + 1) : (sighted + 1, blind);
        sights.Enqueue((Time.Now, way is { } seen ? Maths.Heading(seen) : null));
        while (sights.TryPeek(out var sight) && sight.At <= Time.Now - Reaction)
            actingOn = sights.Dequeue().Heading;

        if (wasHeld && !Input.PointerHeld)
            liftedAt = Time.Now;
        wasHeld = Input.PointerHeld;
        var turn =
            actingOn is { } heading && PlayerController.Instance.ControlEnabled
                ? Maths.DeltaAngle(Racer.charRigidContainer.EulerAngles.Y, heading)
                : 0;
        if (!Input.PointerHeld && Time.Now < liftedAt + Reaction)
            game.Frames();
        else
            Drag(turn / Racer.charRigidController.AirControlSensitivity, ThumbSpeed);
    }

    private static float? JetWithin(float sight)
    {
        if (!IsRacing || !Racer.IsOnTube)
            return null;
        for (var at = Distance; at < Distance + sight; at++)
            if (TrackSight.Lies(Tags.Jetstream, at, at))
                return at;
        return null;
    }
}
