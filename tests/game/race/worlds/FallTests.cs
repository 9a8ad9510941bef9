using DariVor.Content.Cups;
using DariVor.Content.Worlds;

namespace DariVor.Tests;

public sealed class FallTests
{
    public enum Below
    {
        Land,
        Water,
        Lava,
    }

    internal static CharController Racer => PlayerController.Instance.characterController;

    internal static Node Spot => WorldManager.Instance.Environment!.FinishEnvironment!.Node.Find("Fallen spot")!;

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
        // In water the racer wades to its knees; on land, or on the crust that lava cools to round it, it stands.
        var standing = below switch
        {
            Below.Water => -FallenSpot.Wading,
            Below.Lava => -FallenSpot.OnTheCrust,
            _ => 0,
        };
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
    [InlineData(WorldIds.Volcano, "Cooling", "Crust", "Crust rim")]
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

    /// <summary>
    /// What a fallen racer stands in lies flat under it, where the camera that watches it looks down on it: the foam
    /// round it in the sea and the crust round it in lava are never faded as if they stood in the way, which left the
    /// foam a ghost on the water and let the lava's glare through the crust.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Lagoon)]
    [InlineData(WorldIds.Glacier)]
    [InlineData(WorldIds.Volcano)]
    public void What_a_fallen_racer_stands_in_is_never_faded(string world)
    {
        using var game = RaceIn(world);
        game.Fall();
        var sheets = Spot.GetAllInChildren<MeshRenderer>();
        Assert.NotEmpty(sheets);
        for (var frame = 0; frame < 120; frame++, game.Frames())
            Assert.All(sheets, sheet => Assert.True(sheet.Tint.A == 1, $"{sheet.Node.Name} at {sheet.Tint.A}"));
    }

    /// <summary>
    /// Round an island the shore is a sheet of its own over the open sea: a racer that comes down on one wades in it, to
    /// its knees under that sheet, and not in a higher one beside it, or in a ring whose island it is inside of, where its
    /// feet would stand over the water under it. That ring is put away while the racer lies there: its island fades
    /// out as the camera looks through it, and its surf would lie round the racer as a pale sheet with nothing in it.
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
        var island = Sheet(sea with { Z = sea.Z + 0.5f, Y = ground + 1.5f }, shore);
        game.Frames();
        PlayerController.Instance.GameOver();

        Assert.Equal(under.Position.Y, Spot.Position.Y, 0.01f);
        Assert.Equal(under.Position.Y - FallenSpot.Wading, Racer.CharVisualContainer.Position.Y, 0.01f);
        // The camera looks through an island the racer came down within, and its surf is put away with it.
        Assert.True(under.ActiveSelf);
        Assert.False(island.ActiveSelf);
        GameManager.Instance.DoRevive();
        game.Frames();
        Assert.True(island.ActiveSelf);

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

    // Each frame from the fall on, how high the racer's model stands over the spot.
    private static void Measure(List<float> heights)
    {
        if (!Racer.CharacterAlive)
            heights.Add(Racer.CharVisualContainer.Position.Y - Spot.Position.Y);
    }

    /// <summary>A race of the cup held in the world, on a track with every mechanic.</summary>
    internal static Playtest RaceIn(string world, string marker = "{}")
    {
        var game = Launch.Booted($$"""{ "LandingPositionIndicatorRemoteConfig": {{marker}} }""");
        var cup = CupList.Build().CupSettings.ToList().FindIndex(cup => cup.WorldId == world);
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic + cup);
        game.StartRace();
        Assert.Equal(world, WorldManager.Instance.Environment?.WorldId);
        return game;
    }
}
