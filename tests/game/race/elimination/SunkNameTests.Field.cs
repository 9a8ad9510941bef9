namespace DariVor.Tests;

// The field's two floats, of those who go on and of those out, and the player's own once it is out.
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
    /// Once the rest of those out have gone under, float and all, a player who is out is back up in its own float,
    /// dazed, on open water between those who go on and the tally, and at least as large as they stand; its tag over
    /// its head, where nothing on the water is drawn over it, since what the scene lays over the water is drawn under
    /// its meshes. An empty float with the tag behind it is what the player saw before: no racer of its own to find,
    /// among floats that no one rode.
    /// </summary>
    [Theory]
    [InlineData(32, 16, 20)]
    [InlineData(32, 16, 16)]
    [InlineData(32, 16, 31)]
    [InlineData(32, 1, 29)]
    [InlineData(32, 1, 4)]
    [InlineData(32, 1, 1)]
    [InlineData(16, 8, 15)]
    [InlineData(8, 3, 7)]
    [InlineData(8, 3, 3)]
    public void A_player_out_is_back_in_its_float_dazed_its_tag_over_its_head_and_no_float_is_left_empty(
        int field,
        int target,
        int place
    )
    {
        using var named = new NamedField(field, target, place);
        var (game, result, camera, spots) = (named.Game, named.Result, named.Camera, named.Spots);
        var player = Assert.Single(spots, spot => spot.IsMainPlayer);
        var exit = game.WaitForResult();
        var covers = Covers(result, exit);
        var counters = Math.Min(result.remainPopUp.RectNode.ScreenRect.Y, result.cupHUD.RectNode.ScreenRect.Y);
        var rider = player.playerAvatarView._avatarOrigin;
        // As it comes up, and as it reels.
        game.Seconds(1);
        foreach (var _ in Enumerable.Range(0, 4))
        {
            game.Seconds(0.6f);
            foreach (var rival in spots.Where(spot => !spot.IsQualified && spot != player))
                Assert.False(Afloat(rival), $"The float of {rival.Index + 1}, who is out, is left on the water.");
            var (racer, afloat) = (SceneOnScreen.Drawn(camera, rider), SceneOnScreen.Drawn(camera, player.leftAfloat!));
            Assert.True(
                Afloat(player)
                    && Vector3.Distance(player.character3Dgroup.Position, player.leftAfloat!.Position) < 0.05f,
                $"The player's racer at {player.character3Dgroup.Position}, in its float at {player.leftAfloat!.Position}, is not back up on the water."
            );
            Assert.Equal("PodiumDazed", rider.GetInChildren<Animator>()?.State);
            Assert.True(
                afloat.Y >= TallyTop && !covers.Any(afloat.Overlaps) && racer.YMax < counters,
                $"The player at {racer} in its float at {afloat} is not between the counters at {counters:0} and the tally at {TallyTop:0}."
            );
            // By the floats, which are all alike: those who go on cheer with their arms up, and the player is dazed.
            foreach (var other in spots.Where(spot => spot.IsQualified))
                Assert.True(
                    afloat.Width >= SceneOnScreen.Drawn(camera, other.leftAfloat!).Width * 0.95f,
                    $"The player's float at {afloat} shows smaller than that of {other.Index + 1}, who goes on."
                );

            var tag = SceneOnScreen.OnScreen(camera, (RectNode)player.youTag.Children[0]);
            Assert.True(
                player.youTagFade!.Alpha > 0.99f && tag.Y >= racer.YMax && tag.Y - racer.YMax <= tag.Height,
                $"The tag at {tag}, shown at {player.youTagFade.Alpha:0.00}, is not just over the head of the racer at {racer}."
            );
            Assert.True(
                tag.YMax <= counters && tag.X >= 0 && tag.XMax <= Screen.Width,
                $"The tag at {tag} leaves the water in view."
            );
            foreach (var spot in spots.Where(Afloat))
            foreach (var part in (Node[])[spot.character3Dgroup, spot.leftAfloat!])
                Assert.False(
                    SceneOnScreen.Drawn(camera, part) is var drawn && drawn.Overlaps(tag),
                    $"The tag at {tag} is behind the {part.Name} of {spot.Index + 1} at {SceneOnScreen.Drawn(camera, part)}."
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
