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
    /// Once the rest of those out have gone under, float and all, a player who is out is marked where it went down by
    /// its own float alone, its racer under: on open water across the middle of the view, between those who go on and
    /// the tally, at least as large as their floats, its tag just over the float where nothing on the water is drawn
    /// over it, since what the scene lays over the water is drawn under its meshes; and the camera stays where it
    /// stood. A float with the tag on its front is what the player saw before: the slant of the view drew the float
    /// over the tag.
    /// </summary>
    /// <remarks>
    /// Where those who go on leave no open water under them (a new player's first round, 16 of whom 12 go on), the
    /// float stays on its own place in the field, marked all the same.
    /// </remarks>
    [Theory]
    [InlineData(32, 16, 20, true)]
    [InlineData(32, 16, 16, true)]
    [InlineData(32, 16, 31, true)]
    [InlineData(32, 1, 29, true)]
    [InlineData(32, 1, 4, true)]
    [InlineData(32, 1, 1, true)]
    [InlineData(16, 8, 15, true)]
    [InlineData(8, 3, 7, true)]
    [InlineData(8, 3, 3, true)]
    [InlineData(16, 12, 12, false)]
    [InlineData(16, 12, 14, false)]
    public void A_player_out_is_marked_by_its_own_float_with_its_tag_over_it_and_no_rival_float_is_left(
        int field,
        int target,
        int place,
        bool inTheOpen
    )
    {
        using var named = new NamedField(field, target, place);
        var (game, result, camera, spots) = (named.Game, named.Result, named.Camera, named.Spots);
        var player = Assert.Single(spots, spot => spot.IsMainPlayer);
        var stood = camera.Node.Position;
        // As its racer goes under, its float stays where it is.
        game.WaitUntil(() => player.FxSplash.ActiveInHierarchy, seconds: 15);
        foreach (var _ in Enumerable.Range(0, 12))
        {
            game.Seconds(0.05f);
            Assert.True(
                Afloat(player),
                $"The player's float at {player.ownFloat!.Position} goes under with its racer."
            );
        }
        var exit = game.WaitForResult();
        var covers = Covers(result, exit);
        var counters = Math.Min(result.remainPopUp.RectNode.ScreenRect.Y, result.cupHUD.RectNode.ScreenRect.Y);
        // As the float settles, and after.
        game.Seconds(1);
        foreach (var _ in Enumerable.Range(0, 4))
        {
            game.Seconds(0.6f);
            Assert.True(
                Vector3.Distance(camera.Node.Position, stood) < 0.001f,
                $"The camera moved from {stood} to {camera.Node.Position} for a player who is out."
            );
            foreach (var rival in spots.Where(spot => !spot.IsQualified && spot != player))
                Assert.False(Afloat(rival), $"The float of {rival.Index + 1}, who is out, is left on the water.");
            Assert.True(
                Afloat(player) && player.character3Dgroup.Position.Y < player.ownFloat!.Position.Y - 1,
                $"The player's racer at {player.character3Dgroup.Position}, by its float at {player.ownFloat!.Position}, is not under while its float is on the water."
            );
            var afloat = SceneOnScreen.Drawn(camera, player.ownFloat!);
            Assert.True(
                afloat.Y >= TallyTop && !covers.Any(afloat.Overlaps) && afloat.YMax < counters,
                $"The player's float at {afloat} is not between the counters at {counters:0} and the tally at {TallyTop:0}."
            );
            // In the open water, where the eye goes first, rather than at an edge of the view.
            Assert.True(
                !inTheOpen || MathF.Abs(afloat.Center.X - Screen.Width / 2f) < Screen.Width / 6f,
                $"The player's float at {afloat} stands off the middle of the view."
            );
            foreach (var other in spots.Where(spot => spot.IsQualified))
                Assert.True(
                    afloat.Width >= SceneOnScreen.Drawn(camera, other.ownFloat!).Width * 0.95f,
                    $"The player's float at {afloat} shows smaller than that of {other.Index + 1}, who goes on."
                );

            // One label marks the float: its name under it. What stands over it says nothing more in words.
            var word = player.youTag.GetAllInChildren<Label>().FirstOrDefault();
            Assert.True(
                word is null,
                $"Over the player's float the tag says '{word?.Text}', and its name says '{player.nameText.Text}'."
            );
            var shown = SceneOnScreen.TagShown(player);
            // Without a word, what stands there must draw a picture: a blank plate would mark nothing.
            var picture = shown.GetInChildren<Image>();
            Assert.True(
                picture is { Enabled: true, Sprite: not null } && picture.Color.A > 0.5f,
                $"Over the player's float stands {shown.Name}, which draws {picture?.Sprite?.ToString() ?? "no picture"}."
            );
            var tag = SceneOnScreen.OnScreen(camera, shown);
            Assert.True(
                player.youTagFade!.Alpha > 0.99f && tag.Y >= afloat.YMax && tag.Y - afloat.YMax <= tag.Height / 2,
                $"The tag at {tag}, shown at {player.youTagFade.Alpha:0.00}, is not just over the player's float at {afloat}."
            );
            Assert.True(
                tag.YMax <= counters && tag.X >= 0 && tag.XMax <= Screen.Width,
                $"The tag at {tag} leaves the water in view."
            );
            // Left without its rider, the float lies tipped and sends out rings, as one whose rider fell off.
            // All of it tips as one, ring and deck, and its ring stays out of the water all round, as it does flat:
            // a deck left flat stands out of the ring, and a ring tipped under the water shows a straight cut.
            foreach (var part in player.ownFloat!.GetAllInChildren<MeshRenderer>())
            {
                var tilt = Vector3.Dot(Vector3.Transform(Vector3.UnitY, part.Node.Rotation), Vector3.UnitY);
                Assert.True(
                    tilt < MathF.Cos(10 * Maths.Deg2Rad),
                    $"The {part.Node.Name} of the player's empty float lies flat, its up at {tilt:0.000} of the sky's."
                );
            }
            var rim = player.FloatieMeshRenderer;
            var ringTop = rim.PosedPositions().Max(point => point.Y);
            var water = player.Node.Position.Y;
            var outOfTheWater = rim.PosedPositions()
                .Where(point => point.Y > ringTop - 0.001f)
                .Min(point => rim.Node.TransformPoint(point).Y - water);
            Assert.True(
                outOfTheWater > ringTop * rim.Node.WorldScale.Y / 2,
                $"The top of the player's tipped float dips to {outOfTheWater:0.000} over the water; flat, it stands {ringTop * rim.Node.WorldScale.Y:0.000} over it."
            );
            var name = SceneOnScreen.OnScreen(
                camera,
                player.nameText.RectNode,
                SceneOnScreen.Outlined(player.nameText)
            );
            Assert.True(name.YMax <= afloat.Y, $"The player's name at {name} lies over its float at {afloat}.");
            Assert.True(Rings(player.ownFloat!) > 0, "The player's empty float sends out no rings.");
            // Well apart from those who go on, so that the pointer cannot be read as hanging from the racer above it.
            foreach (var other in spots.Where(spot => spot.IsQualified))
            {
                var above = SceneOnScreen.Drawn(camera, other.ownFloat!);
                Assert.True(
                    above.XMax < tag.X || above.X > tag.XMax || above.Y - tag.YMax >= tag.Height / 2,
                    $"The tag at {tag} hangs {above.Y - tag.YMax:0} under the float of {other.Index + 1} at {above}."
                );
            }
            // The player's own racer is under the water, where it is not seen.
            foreach (var spot in spots.Where(Afloat))
            foreach (var part in spot == player ? [spot.ownFloat!] : (Node[])[spot.character3Dgroup, spot.ownFloat!])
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
