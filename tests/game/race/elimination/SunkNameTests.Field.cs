namespace DariVor.Tests;

// The field's two floats, of those who go on and of those out, and the player's own float once it is out.
public sealed partial class SunkNameTests
{
    /// <summary>
    /// While the field stands, those who go on stand on the one float and those who are out on the other; a racer who
    /// is out leaves, as it goes under, a float in the colour of the floatie it rode, so that the water shows as many
    /// colours as the field rode rather than one set on a grid. None is left green, the colour of those who go on.
    /// </summary>
    [Fact]
    public void A_racer_out_stands_on_the_float_of_those_out_and_leaves_it_in_the_colour_of_the_floatie_it_rode()
    {
        using var game = ClosedRound.Launch(32, 16, 20);
        var scene = EliminationRaceManager.Instance.EliminationEnvironment;
        var racers = EliminationRaceManager.Instance.GetAllPlayers();
        var spots = scene.eliminationRacePlayerSpots.Take(racers.Count).ToList();
        var sunk = new HashSet<EliminationRacePlayerSpot>();
        game.WaitUntil(
            () =>
            {
                foreach (var spot in spots.Where(spot => spot.Node.ActiveInHierarchy))
                {
                    if (spot.IsQualified)
                        Assert.Same(spot.QualifiedMaterial, spot.FloatieMeshRenderer.Material);
                    else if (spot.FxSplash.ActiveInHierarchy)
                        sunk.Add(spot);
                    else
                        Assert.True(
                            ReferenceEquals(spot.FloatieMeshRenderer.Material, spot.EliminatedMaterial),
                            $"The float of {spot.Index + 1}, out but still standing, is {spot.FloatieMeshRenderer.Material.Color}."
                        );
                }
                return sunk.Count == 16;
            },
            seconds: 15
        );

        var ridden = new HashSet<Color>();
        foreach (var spot in sunk)
        {
            var colour = spot.FloatieMeshRenderer.Material.Color;
            var rode = CardManager.Instance.GetView(racers[spot.Index].GetCard(CardType.Floatie))?.Colour;
            Assert.True(
                colour == (rode ?? spot.EliminatedMaterial.Color),
                $"The float of {spot.Index + 1}, gone under, is {colour}; its racer rode a floatie of {rode}."
            );
            Assert.True(
                colour.G < colour.R + 0.2f || colour.G < colour.B + 0.2f,
                $"The float of {spot.Index + 1} is left green, {colour}."
            );
            ridden.Add(colour);
        }
        Assert.True(ridden.Count >= 4, $"The 16 floats of those out show only {ridden.Count} colours.");
    }

    /// <summary>
    /// A player who is out low in the field sees its tag and name again clear of the tally, and its own float drifts
    /// there with them, onto open water: a tag over empty water marks nothing, and a float come down on a rival's reads
    /// as one.
    /// </summary>
    [Theory]
    [InlineData(32, 16, 31)]
    [InlineData(32, 16, 28)]
    [InlineData(16, 8, 15)]
    [InlineData(8, 3, 7)]
    public void A_player_out_under_the_tally_keeps_its_own_float_by_its_tag_on_open_water(
        int field,
        int target,
        int place
    )
    {
        using var named = new NamedField(field, target, place);
        var (game, result, camera, spots) = (named.Game, named.Result, named.Camera, named.Spots);
        var player = Assert.Single(spots, spot => spot.IsMainPlayer);
        // On the way as well as at the end: a float that went under with its racer and came back up to its tag would
        // read as another's.
        bool KeptUp()
        {
            Assert.True(Afloat(player), "The player's float went under with its racer.");
            return true;
        }
        game.WaitUntil(() => KeptUp() && game.CanTap(result.RestartButton), seconds: 15);
        var exit = game.WaitForResult();
        Assert.NotNull(player.ClearOfTheTally);
        // Where they all come to rest, the player's and the rivals' that drift beside it.
        var settled = Settled([.. spots.Select(spot => spot.leftAfloat!)]);
        game.WaitUntil(() => KeptUp() && settled(), seconds: 10);

        var (afloat, tag) = (
            SceneOnScreen.Drawn(camera, player.leftAfloat!),
            SceneOnScreen.OnScreen(camera, (RectNode)player.youTag.Children[0])
        );
        var covers = Covers(result, exit);
        Assert.True(
            Afloat(player) && afloat.Y >= TallyTop && !covers.Any(afloat.Overlaps),
            $"The player's float at {afloat} is under, or under the tally at {TallyTop:0}."
        );
        var gap = MathF.Max(
            MathF.Max(afloat.X - tag.XMax, tag.X - afloat.XMax),
            MathF.Max(afloat.Y - tag.YMax, tag.Y - afloat.YMax)
        );
        Assert.True(gap <= tag.Height, $"The player's tag at {tag} stands {gap:0} apart from its float at {afloat}.");
        foreach (var rival in spots.Where(spot => spot != player && Afloat(spot)))
        {
            var other = SceneOnScreen.Drawn(camera, rival.leftAfloat!);
            Assert.False(
                other.Overlaps(afloat),
                $"The player's float at {afloat} has come down on the float of {rival.Index + 1} at {other}."
            );
        }
    }

    /// <summary>
    /// The floats that went under where the tally rose over them are back on the water the next time the scene shows:
    /// a new cup's first round stands racers on those very spots.
    /// </summary>
    [Fact]
    public void A_float_that_went_under_the_tally_floats_again_at_the_next_show()
    {
        using var game = ClosedRound.Launch(32, 1, 20);
        var rounds = EliminationRaceManager.Instance;
        var spots = rounds.EliminationEnvironment.eliminationRacePlayerSpots;
        var exit = game.WaitForResult();
        game.Seconds(0.6f);
        Assert.Contains(spots, spot => !Afloat(spot));

        game.Tap(exit);
        game.WaitUntil(() =>
        {
            game.DismissInterruptions();
            return UIManager.Instance.CurrentScreen is PreRunScreen or MainMenuScreen;
        });
        game.StartRace();
        rounds.ForceCompleteRace(0);
        // As the field stands, before any of it goes under again.
        game.WaitUntil(() => rounds.EliminationEnvironment.content.ActiveSelf);
        var shown = spots.Where(spot => spot.Node.ActiveInHierarchy).ToList();
        Assert.Equal(32, shown.Count);
        Assert.All(shown, spot => Assert.True(Afloat(spot), $"The float of {spot.Index + 1} is still under."));
    }
}
