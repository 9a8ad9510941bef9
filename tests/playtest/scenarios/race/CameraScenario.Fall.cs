using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

// The racer fallen below the track, while the revive is offered.
public sealed partial class CameraScenario
{
    /// <summary>Long enough for the shake of the fall to end and the camera to settle on the fallen racer.</summary>
    private const float FallenSeconds = 3.5f;

    /// <summary>
    /// Falls to the ground below the track, where the lowland stands, and looks at the racer lying there while the
    /// revive is offered.
    /// </summary>
    private static void Fall(Playtest game, string world, RacerCover cover, List<string> faults)
    {
        game.Fall();
        // The ribbons of the ride would hang from the racer up to where its fall began.
        var hanging = Racer
            .CharTrails.GetAllInChildren<TrailRenderer>()
            .Max(trail => trail.WorldBounds?.Size.Length() ?? 0);
        if (hanging > 0.5f)
            faults.Add($"{world}: the fallen racer trailed a ribbon {hanging:0.0} long.");
        var covered = 0;
        string? first = null;
        for (var frame = 0; frame < FallenSeconds / game.FrameTime; frame++)
        {
            game.Frames();
            if (cover.Look() is { } thing && covered++ == 0)
                first = thing;
        }
        game.Shot($"{world}-fallen");
        if (covered > 0)
            faults.Add($"{world}: the fallen racer was behind {first} in {covered} frames of the revive offer.");
        game.Revive();
    }
}
