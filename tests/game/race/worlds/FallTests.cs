using DariVor.Content.Cups;
using DariVor.Content.Worlds;
using DariVor.Features.LandingPositionIndicator;

namespace DariVor.Tests;

public sealed class FallTests
{
    public enum Below
    {
        Land,
        Water,
        Lava,
    }

    private static CharController Racer => PlayerController.Instance.characterController;

    private static Node Spot => WorldManager.Instance.Environment!.FinishEnvironment!.Node.Find("Fallen spot")!;

    /// <summary>
    /// The player falls off at speed into the open sea, into lava or onto land: the spot it comes down on is dressed
    /// for what lies there, and the racer stands in it from the moment it lands, its floatie put away.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Lagoon, Below.Water)]
    [InlineData(WorldIds.Volcano, Below.Lava)]
    [InlineData(WorldIds.Candy, Below.Land)]
    public void A_racer_that_falls_lands_in_the_liquid_or_on_the_ground(string world, Below below)
    {
        using var game = RaceIn(world);
        Assert.NotEmpty(Racer.CharVisualContainer.GetAllInChildren<TransportBuoy>());
        List<float> heights = [];
        var pilot = new Autopilot(game);
        pilot.RideFor(1);
        pilot.Watch = () => Measure(heights);
        pilot.SteerOffTheTrack();
        for (var frame = 0; frame < 30; frame++, game.Frames())
            Measure(heights);

        var spot = Spot;
        var body = Racer.charRigidContainer.Position;
        Assert.True(spot.ActiveInHierarchy);
        Assert.Equal(0, float.Hypot(spot.Position.X - body.X, spot.Position.Z - body.Z), 0.01f);
        Assert.Equal(below is not Below.Land, Racer.groundHitFx.ActiveSelf is false);
        Assert.Equal(below is Below.Water, spot.Find("Splash") is not null && spot.Find("Ripples") is not null);
        Assert.Equal(below is Below.Lava, spot.Find("Poof") is not null);
        Assert.Equal(below is Below.Land, spot.Find("Litter") is not null);
        // In a liquid the racer wades to its knees; on land it stands on it, as it would on the finish deck.
        var standing = below is Below.Land ? 0 : -FallenSpot.Wading;
        Assert.True(heights.Count > 30);
        Assert.All(heights, (feet, frame) => Assert.True(MathF.Abs(feet - standing) < 0.01f, $"{frame}: {feet:0.00}"));

        GameManager.Instance.DoRevive();
        game.Frames();
        Assert.False(spot.ActiveInHierarchy);
    }

    /// <summary>
    /// The foam round a racer in the sea, and the crust round one in lava with the glow at its rim, shade off to nothing
    /// at their edge, or they would stand on the liquid as a disc with an edge; and what lies under the racer reaches in
    /// to it, or its middle shows as a hole. Lava is a glare already: the crust darkens it, where a glow would blow the
    /// racer out in light.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Lagoon, "Foam")]
    [InlineData(WorldIds.Volcano, "Crust", "Crust rim")]
    public void What_lies_round_a_racer_in_a_liquid_has_no_edge(string world, string under, params string[] over)
    {
        using var game = RaceIn(world);
        game.Fall();

        foreach (var name in over.Prepend(under))
        {
            var disc = Spot.Find(name)!.Require<MeshRenderer>();
            var data = disc.Mesh.Data;
            var alphas = data
                .Positions.Zip(data.Colors!, (at, color) => (Reach: float.Hypot(at.X, at.Z), color.A))
                .ToList();
            var rim = alphas.Max(vertex => vertex.Reach);
            Assert.NotEqual(BlendMode.Opaque, disc.Material.Blend);
            Assert.All(alphas.Where(vertex => vertex.Reach > rim - 1e-3f), vertex => Assert.True(vertex.A < 0.01f));
            if (name == under)
                Assert.All(alphas.Where(vertex => vertex.Reach < 1e-3f), vertex => Assert.True(vertex.A > 0.5f));
        }
        if (world == WorldIds.Volcano)
        {
            var crust = Spot.Find(under)!.Require<MeshRenderer>().Material;
            var lava = Material.Lava;
            Assert.Equal(BlendMode.Alpha, crust.Blend);
            Assert.True(Brightness(crust.Color) < Brightness(lava.Accent), $"{crust.Color} over {lava.Accent}");
        }

        static float Brightness(Color color) => color.R + color.G + color.B;
    }

    /// <summary>Two falls on land, at two places, are not strewn round alike, as if stamped from one mould.</summary>
    [Fact]
    public void The_things_round_a_fall_on_land_lie_after_the_place()
    {
        using var game = RaceIn(WorldIds.Candy);
        game.Fall();
        var first = Layout();
        game.Revive();
        new Autopilot(game).RideFor(3);
        game.Fall();
        var second = Layout();

        Assert.Equal(first.Count, second.Count);
        Assert.True(
            first.Zip(second).Count(pair => Vector3.Distance(pair.First, pair.Second) > 0.3f) > first.Count / 2
        );

        static List<Vector3> Layout() =>
            [
                .. Spot
                    .Children.Where(thing => thing.Name is "Litter" or "Trinket" or "Tree")
                    .Select(at => at.LocalPosition),
            ];
    }

    /// <summary>
    /// The things that stand round a fall on land, seen by the camera that watches the fallen, keep under the counters
    /// at the top of the revive offer and clear of the picture's sides: behind the race bar they would be read as part
    /// of it, and one cut by the edge looks like a slip of the frame.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy)]
    [InlineData(WorldIds.Canyon)]
    public void What_stands_round_a_fall_on_land_keeps_clear_of_the_counters_and_the_sides(string world)
    {
        using var game = RaceIn(world);
        game.Fall();
        var offer = game.WaitForScreen<ReviveScreen>();
        game.Seconds(1);

        var camera = Camera.Main!;
        var counters = offer.playerProgress.RectNode.ScreenRect.Y;
        var side = Screen.Size.X * 0.04f;
        var standing = Spot.Children.Where(thing => thing.Name is "Trinket" && thing.ActiveSelf);
        Assert.NotEmpty(standing);
        foreach (var thing in standing)
        foreach (var mesh in thing.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Node.Name != "Shadow"))
        {
            if (camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)) is not { } drawn)
                continue;
            if (!drawn.Overlaps(new(Vector2.Zero, Screen.Size)))
                continue;
            Assert.True(
                drawn.YMax <= counters && drawn.X >= side && drawn.XMax <= Screen.Size.X - side,
                $"{thing.Name} at {thing.LocalPosition} is drawn over {drawn}, under counters at {counters}"
            );
        }
    }

    /// <summary>
    /// Round an island the shore is a sheet of its own over the open sea: a racer that comes down on one wades in it, to
    /// its knees under that sheet, and not in a higher one beside it, or in a ring whose island it is inside of, where its
    /// feet would stand over the water under it.
    /// </summary>
    [Fact]
    public void In_the_sea_the_racer_wades_in_the_sheet_of_water_under_it()
    {
        using var game = RaceIn(WorldIds.Lagoon);
        game.Seconds(1);
        var sea = Racer.charRigidContainer.Position;
        var ground = Spot.Parent!.Position.Y + FatalGround.Level;
        // Shaped as the shores round the islands are, of radius 2: the racer is on the water of the first only.
        var shore = Spot.Root.GetAllInChildren<MeshRenderer>().First(renderer => renderer.Node.Name == "Shore").Mesh;
        var under = Sheet(sea with { X = sea.X + 2.5f, Y = ground + 0.5f }, shore);
        Sheet(sea with { X = sea.X - 4.5f, Y = ground + 1 }, shore);
        Sheet(sea with { Z = sea.Z + 0.5f, Y = ground + 1.5f }, shore);
        game.Frames();
        PlayerController.Instance.GameOver();

        Assert.Equal(under.Position.Y, Spot.Position.Y, 0.01f);
        Assert.Equal(under.Position.Y - FallenSpot.Wading, Racer.CharVisualContainer.Position.Y, 0.01f);

        static Node Sheet(Vector3 place, Mesh shore)
        {
            // Laid in the world beside the spot, where its own shores are.
            var sheet = new Node("Shore") { LocalScale = new(2) }.With(
                new MeshRenderer { Mesh = shore, Material = Material.Lit }
            );
            Spot.Parent!.Parent!.With(sheet);
            sheet.Position = place;
            return sheet;
        }
    }

    /// <summary>A player who leaves a fall without reviving does not find its spot laid out in the next race.</summary>
    [Fact]
    public void The_spot_is_cleared_when_the_next_race_is_lined_up()
    {
        using var game = RaceIn(WorldIds.Candy);
        game.Seconds(1);
        PlayerController.Instance.GameOver();
        game.Frames();
        Assert.True(Spot.ActiveInHierarchy);

        GameManager.Instance.GenerateAndPlay();
        game.WaitUntil(() => RaceManager.Instance.IsRaceActive && !GameManager.GameStarted && Racer.CharacterAlive);
        Assert.False(Spot.ActiveInHierarchy);
    }

    /// <summary>
    /// One shadow under a racer fallen on land: its own where that shows once it is off the tube, else the spot's.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_racer_fallen_on_land_has_one_shadow(bool markerIsShadow)
    {
        using var game = RaceIn(WorldIds.Candy, $$"""{ "DisplayAsShadow": {{(markerIsShadow ? "true" : "false")}} }""");
        game.Fall();

        var own = game.Find<PlayerBlobShadowProjectorManager>().playerBlobShadowProjectorRootTransform;
        var spots = Spot.Children.Where(child => child.Name == "Shadow" && child.ActiveSelf);
        Assert.Equal((markerIsShadow ? 0 : 1, markerIsShadow ? 1 : 0), (own.ActiveInHierarchy ? 1 : 0, spots.Count()));
    }

    // Each frame from the fall on, how high the racer's model stands over the spot.
    private static void Measure(List<float> heights)
    {
        if (!Racer.CharacterAlive)
            heights.Add(Racer.CharVisualContainer.Position.Y - Spot.Position.Y);
    }

    /// <summary>A race of the cup held in the world, on a track with every mechanic.</summary>
    private static Playtest RaceIn(string world, string marker = "{}")
    {
        var game = Launch.Booted($$"""{ "LandingPositionIndicatorRemoteConfig": {{marker}} }""");
        var cup = CupList.Build().CupSettings.ToList().FindIndex(cup => cup.WorldId == world);
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic + cup);
        game.StartRace();
        Assert.Equal(world, WorldManager.Instance.Environment?.WorldId);
        return game;
    }
}
