using DariVor.Content.Kit;
using DariVor.Content.Racers;
using static DariVor.Tests.NameTagsOnScreen;

namespace DariVor.Tests;

public sealed class NameTagSightTests
{
    [Fact]
    public void A_rivals_name_tag_never_shows_while_it_is_out_of_sight_range()
    {
        using var game = Launch.Booted();
        game.PressPlay();
        var rig = CameraController.Instance;
        for (var frame = 0; frame < 400 && !(GameManager.GameStarted && frame > 200); frame++, game.Frames())
        {
            foreach (var bot in BotManager.Instance.Bots.Where(bot => bot.Exists() && bot.Node.ActiveInHierarchy))
            {
                var tag = bot.characterController.charPositionIndicatorController!.profileContainer;
                if (tag.ActiveInHierarchy && tag.Require<CanvasGroup>().Alpha > 0)
                    Assert.True(
                        rig.DistanceFromCamera(bot.characterController.Node) < rig.profileViewVisibilityDistance + 1,
                        $"A tag shows {rig.DistanceFromCamera(bot.characterController.Node):F0} away at frame {frame}"
                    );
            }
        }
    }

    // A box across the look at a rider hides it. A dancer's bounds leave room for its swinging limbs, several times as
    // wide as the child it shows: a look that crosses them beside the child still sees the rider beyond, whose name
    // stays. High over the world, the look passes this far beside the thing's middle.
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 1.2f, false)]
    public void A_box_across_the_look_at_a_rider_blocks_it_and_a_dancer_beside_it_does_not(
        bool isDancer,
        float beside,
        bool isBlocked
    )
    {
        using var game = Launch.Booted();
        var middle = new Vector3(0, 300, 0);
        var thing = isDancer ? Mascots.All[1].Build() : Shapes.Box(1.5f, 1.5f, 1.5f, 0).ToNode("Box", Material.Lit);
        // A dancer stands on its feet, its middle over them.
        thing.Position = isDancer ? middle - Vector3.UnitY * 0.8f : middle;
        thing.Spawn();
        game.Frames();
        var (eye, rider) = (middle + new Vector3(beside, 0, -6), middle + new Vector3(beside, 0, 6));

        var found = new List<MeshRenderer>();
        SightLine.Across(eye, rider, 0.2f, found);
        Assert.Contains(found, mesh => mesh.Node.IsWithin(thing));
        Assert.Equal(isBlocked, SightLine.IsBlocked(eye, rider, 0.2f, found));
        Assert.Equal(isBlocked, found.Any(mesh => mesh.Node.IsWithin(thing)));
    }

    // A name is drawn over everything: left over a rival that has faded, it would float alone over the slide or sit on
    // the name of the rival behind; left over one beyond a wall, it would float over the wall.
    [Fact]
    public void A_rivals_name_tag_never_shows_while_the_rival_is_faded_or_behind_a_wall()
    {
        using var game = Launch.Booted();
        var pilot = new Autopilot(game);
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var seeThrough = CameraController.Instance.Node.Require<SeeThroughRivals>();
        var walls = Layers.Mask(Layers.Tube, Layers.TubeOuter);
        var rivals = BotManager.Instance.Bots.Select(bot => bot.characterController).ToArray();
        var (faded, walled) = (0, 0);
        Action? keepInTheWay = null;
        pilot.Watch = () =>
        {
            var reach = CameraController.Instance.profileViewVisibilityDistance;
            foreach (
                var rival in rivals.Where(rival =>
                    rival.Exists() && rival.DistanceFromCamera.GetDistanceFromCamera() < reach
                )
            )
            {
                var (eye, body) = (camera.Node.Position, rival.Middle);
                var isFaded = seeThrough.OpacityOf(rival) < 1;
                var isWalled = Physics.Raycast(
                    new Ray(eye, Vector3.Normalize(body - eye)),
                    out _,
                    Vector3.Distance(eye, body),
                    walls
                );
                (faded, walled) = (faded + (isFaded ? 1 : 0), walled + (isWalled ? 1 : 0));
                if (isFaded || isWalled)
                    Assert.False(
                        Shows(rival.charPositionIndicatorController!.profileContainer),
                        $"A tag shows over a rival {(isFaded ? "faded" : "behind a wall")} at frame {Time.Frame}."
                    );
            }
            // For the next frame, from where the camera and the rival are now.
            keepInTheWay?.Invoke();
        };
        pilot.RideUntil(() => Autopilot.Distance > 300);
        Assert.True(faded > 100, $"Rivals in reach were faded {faded} times.");

        // Raised across the view of a rival whose name shows, aside from the player, lest the box fade to show the player:
        // a slide's wall, felt for by its collider, and a box that has none, as a power-up box's is only a trigger and
        // an obstacle's may be smaller than what shows.
        Node[] blockers =
        [
            new Node("Wall") { Layer = Layers.Tube }.With(new BoxCollider { Size = new(4, 4, 0.2f) }),
            Shapes.Box(1.5f, 1.5f, 1.5f, 0.1f).Paint(Palette.Ink).ToNode("Box", Material.Lit),
        ];
        foreach (var blocker in blockers)
        {
            var shown = NearestShownAside(rivals, camera);
            Assert.NotNull(shown);
            var tag = shown.charPositionIndicatorController!.profileContainer;
            Trindle.SceneManager.Instance.Node.With(blocker);
            // Kept across the line to the rival as both ride on.
            keepInTheWay = () =>
                (blocker.Position, blocker.Rotation) = (
                    Vector3.Lerp(camera.Node.Position, shown.Middle, 0.8f),
                    camera.Node.Rotation
                );
            pilot.RideFor(0.2f);
            Assert.False(Shows(tag), $"{shown.Node.Name}'s tag shows through a {blocker.Name.ToLowerInvariant()}.");
            keepInTheWay = null;
            blocker.Destroy();
            pilot.RideFor(0.5f);
        }
        Assert.True(walled > 5, $"Rivals in reach were behind a wall {walled} times.");
    }
}
