using DariVor.Content.Racers;
using DariVor.Content.Track;

namespace DariVor.Tests;

// What fades as one thing: an obstacle with all its parts, and an animated figure that is scenery, not a racer.
public sealed partial class SeeThroughSceneryTests
{
    // A pendulum stands on its piece's slide, and its rope and bob are weighed with its frame, as the eye takes them
    // in. The camera stands by one foot of the frame, well clear of the rope and bob, which it would leave whole.
    [Fact]
    public void An_obstacle_on_the_slide_fades_whole()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, scenery) = OwnEye(game);
        var player = PlayerController.Instance.characterController;
        var racer = player.Middle;
        var piece = TubePieces.Middle.Last().Instantiate(racer + Vector3.UnitX * 100, Quaternion.Identity);
        piece.Initialize(TubeType.Normal);
        piece.SetPosition(1, null, Vector3.Zero);
        var pendulum = piece.Node.GetAllInChildren<PendulumObstacleController>().Single();
        // It hangs still, so that its bob keeps clear of the camera.
        (pendulum.Enabled, pendulum.Node.LocalRotation) = (false, Quaternion.Identity);
        var parts = pendulum.Node.Parent!.GetAllInChildren<MeshRenderer>().ToList();
        var frame = parts.Single(part => !part.Node.IsWithin(pendulum.Node));
        var bounds = frame.LocalBounds;
        var foot = Vector3.Transform(
            new Vector3(bounds.Min.X + 0.2f, bounds.Min.Y + 1, bounds.Center.Z),
            frame.Node.DrawMatrix
        );
        List<MeshRenderer> near = [];
        SightLine.AroundLens(foot, scenery.NearDistance, near);
        Assert.DoesNotContain(parts.Single(part => part != frame), near);
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                eye.Position = foot;
                eye.Rotation = Quaternion.LookRotation(player.Middle - foot, Vector3.Up);
            },
        };

        pilot.RideFor(1);
        Assert.Equal(2, parts.Count);
        Assert.All(
            parts,
            part => Assert.True(part.DrawnTint.A < 0.1f, $"{part.Node.Name} left at {part.DrawnTint.A:0.00}.")
        );
    }

    // A dancer by the pool is animated, and so is every racer's body; the dancer is scenery and fades as a prop across
    // the line does, while a rival on the line is left to the racers' own fading. A posed body is weighed by bounds
    // that leave room for its swinging limbs, which spread over much of the picture: the dancer is left a faint ghost.
    // The camera stands behind the racer, the dancer two thirds of the way to it, clear of the lens, or on the line
    // through a rival and the racer, as far beyond the rival as they are apart.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animated_figure_across_the_line_fades_as_scenery_unless_it_is_a_racer(bool isRacer)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var (eye, scenery) = OwnEye(game);
        var (left, why) = isRacer
            ? (1f, SeeThroughScenery.Reason.None)
            : (scenery.VeilOpacity, SeeThroughScenery.Reason.AcrossTheLine);
        var player = PlayerController.Instance.characterController;
        var rival = RaceManager.Instance.RacingCharacters.First(racer => !racer.IsPlayer);
        var figure = isRacer ? rival.CharVisualContainer : Mascots.All[1].Build().Spawn();
        var pilot = new Autopilot(game)
        {
            Watch = () =>
            {
                var racer = player.Middle;
                if (isRacer)
                    eye.Position = rival.Middle * 2 - racer;
                else
                {
                    eye.Position = racer - player.GetForwardVector() * 8 + Vector3.Up * 3;
                    figure.Position = Vector3.Lerp(eye.Position, racer, 0.65f) - Vector3.UnitY * 0.8f;
                }
                eye.Rotation = Quaternion.LookRotation(racer - eye.Position, Vector3.Up);
            },
        };

        pilot.RideFor(1);
        var skins = figure.GetAllInChildren<SkinnedMeshRenderer>().ToList();
        Assert.NotEmpty(skins);
        Assert.All(skins, skin => Assert.Equal((left, why), scenery.FadeOf(skin)));
    }
}
