using DariVor.Content.Track;

namespace DariVor.Playtesting;

// What the endless run watches frame by frame: that the chaser keeps out of the player's way in the picture, and that
// it comes up out of the water as the chase begins.
public sealed partial class EndlessScenario
{
    /// <summary>How long from the start the chaser's surfacing is watched: it is most of the way up by then.</summary>
    private const float SurfacingSeconds = 0.5f;

    /// <summary>The most of the screen by which what stands of the chaser out of the water may grow in one frame.</summary>
    private const float MostSurfacedAtOnce = 0.1f;

    /// <summary>
    /// The frames, from now on, in which the chaser stands over what the player must see. Closing in, it may be seen
    /// through over the racer, but never stand solid between the camera and it; at its start distance or farther, as it
    /// waits behind the line-up and as it opens the chase, none of it comes over the racer. The countdown is not
    /// watched: the chaser waits through it at its start distance, under the camera, and the top of it is drawn at the
    /// foot of the picture or below it, under the number wherever the number stands.
    /// </summary>
    private static List<string> WatchTheChaserCover(Playtest game, Autopilot pilot)
    {
        var (cover, covered) = (new RacerCover(game.Find<SeeThroughScenery>()), new List<string>());
        var away = Endless.Configuration.ChaserStartDistanceToPlayer - 0.01f;
        pilot.Watch = () =>
        {
            var (view, at) = (
                CameraController.Instance.MainCamera.DrawView,
                $"At {Time.Now:0.00} s, {Chaser.DistanceToPlayer:0.0} behind"
            );
            if (Autopilot.IsRacing && cover.Look() is { } thing && IsOfTheChaser(thing))
                covered.Add($"{at}, the chaser hides the player.");
            if (Chaser.DistanceToPlayer < away || !Chaser.view.ActiveInHierarchy)
                return;
            if (
                ChaserOnScreen.BoxOf(Autopilot.Racer.CharVisualContainer, view) is { } racer
                && ChaserOnScreen.ReachInto(Chaser.view, view, racer) is > 0 and var over
            )
                covered.Add($"{at}, the chaser comes {over:0} over the foot of the racer.");
        };
        return covered;
    }

    /// <summary>
    /// The frames of the chase's first half second in which what stands of the chaser over the tube's floor, in its
    /// shallow water, grows on the screen by more than a small share of it at once. As the chase begins it moves in one
    /// frame from where it waits onto the track: it should come up out of the water there, not stand there all at once.
    /// </summary>
    private static List<string> WatchTheChaserSurface(Autopilot pilot)
    {
        var (watch, popped, shown, end) = (pilot.Watch, new List<string>(), 0f, float.MaxValue);
        pilot.Watch = () =>
        {
            watch?.Invoke();
            if (GameManager.GameStarted && end == float.MaxValue)
                end = Time.Now + SurfacingSeconds;
            if (Time.Now > end)
                return;
            Matrix4x4.Invert(Chaser.view.DrawMatrix, out var toTrack);
            var share = ChaserOnScreen.ShareOfScreen(
                Chaser.view,
                CameraController.Instance.MainCamera.DrawView,
                point => Vector3.Transform(point, toTrack).Y > -TubeForms.WideSection.Depth
            );
            if (share - shown > MostSurfacedAtOnce)
                popped.Add(
                    $"At {Time.Now:0.00} s, the chaser out of the water covers {share:P0} of the screen, {shown:P0} a frame before."
                );
            shown = share;
        };
        return popped;
    }

    private static bool IsOfTheChaser(string path) => path.StartsWith(Chaser.Node.Path + "/", StringComparison.Ordinal);
}
