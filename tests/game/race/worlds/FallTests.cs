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
        // In water the racer wades to its knees; on land it stands, and in lava it stands on a rock over it.
        var standing = below switch
        {
            Below.Water => -FallenSpot.Wading,
            Below.Lava => FallenSpot.OnTheRock,
            _ => 0,
        };
        Assert.True(heights.Count > 30);
        Assert.All(heights, (feet, frame) => Assert.True(MathF.Abs(feet - standing) < 0.01f, $"{frame}: {feet:0.00}"));

        GameManager.Instance.DoRevive();
        game.Frames();
        Assert.False(spot.ActiveInHierarchy);
    }

    /// <summary>
    /// A player who leaves a fall without reviving does not find its spot laid out in the next race. The fall is taken
    /// where the ground lies open: in the candy world the start stands over the pool's island, and a fall there stands
    /// the racer on the island's top, with no spot laid round it.
    /// </summary>
    [Fact]
    public void The_spot_is_cleared_when_the_next_race_is_lined_up()
    {
        using var game = RaceIn(WorldIds.Canyon);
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

    /// <summary>
    /// A racer come down on a deck that stands over the ground stands on its top among patches of the deck's tones, each
    /// whole on the top, every point of its drawn mesh: where the deck ends within their spread, those that would reach
    /// past its edge are put away, for they would hang in the air there. The deck is a disc a few metres round the place
    /// of the fall, laid by a spot of the test's own beside the world's.
    /// </summary>
    [Fact]
    public void Only_patches_whole_on_a_deck_are_laid_round_a_racer_come_down_on_it()
    {
        const float Radius = 6;
        using var game = RaceIn(WorldIds.Candy);
        var world = game.Find<FallenSpot>();
        var middle = default(Vector3?);
        float? DeckAt(Vector3 place)
        {
            // Round the first place asked about, which is where the racer comes down.
            var round = place - (middle ??= place);
            return float.Hypot(round.X, round.Z) <= Radius ? world.Level + 1 : null;
        }
        var spot = new Node("Spot with a deck") { LocalPosition = world.Node.LocalPosition };
        world.Node.Parent!.With(spot.With(new FallenSpot { Theme = world.Theme, DeckAt = DeckAt }));
        var pilot = new Autopilot(game);
        pilot.RideFor(1);
        pilot.SteerOffTheTrack();
        game.Frames();

        var patches = spot.Find("Fallen on the deck")!.Find("Ground cover")!.Children;
        Assert.True(spot.Find("Fallen on the deck")!.ActiveInHierarchy, "The racer is not on the deck.");
        foreach (var patch in patches.Where(patch => patch.ActiveSelf))
            PosedFigure.Visit(
                patch,
                point =>
                    Assert.True(
                        DeckAt(spot.InverseTransformPoint(point)) is not null,
                        $"A patch at {patch.Position} reaches past the deck's edge at {point}."
                    )
            );
        Assert.Contains(patches, patch => patch.ActiveSelf);
        Assert.Contains(patches, patch => !patch.ActiveSelf);
    }

    /// <summary>A race of the cup held in the world, on a track with every mechanic.</summary>
    /// <param name="seed">Lays the track out otherwise, and so where a fall off it comes down.</param>
    internal static Playtest RaceIn(string world, string marker = "{}", int? seed = null)
    {
        var game = Launch.Booted($$"""{ "LandingPositionIndicatorRemoteConfig": {{marker}} }""");
        var cup = CupList.Build().CupSettings.ToList().FindIndex(cup => cup.WorldId == world);
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic + cup, seed);
        game.StartRace();
        Assert.Equal(world, WorldManager.Instance.Environment?.WorldId);
        return game;
    }

    /// <summary>
    /// A race of the cup held in the world, on that layout, that the player has fallen off: the revive offer is open and
    /// the camera has come to rest on the fallen.
    /// </summary>
    internal static Playtest FallenIn(string world, int layout)
    {
        var game = RaceIn(world, seed: layout);
        game.Fall();
        game.WaitForScreen<ReviveScreen>();
        game.Seconds(1);
        return game;
    }
}
