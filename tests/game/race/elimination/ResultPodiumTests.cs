/*
 * Measures the result's 3D scene as it lands on the screen, so that labels, racers and counters do
 * not cover one another. Each test ends a round at a given place, waits for the scene or its
 * button, and projects nodes through the scene's own camera into screen rectangles or heights. The
 * base class supplies the game, End and the Result screen. Boxes depend on where the camera
 * stands, so they are only comparable when taken at the same moment.
 */
using static DariVor.Tests.SceneOnScreen;

namespace DariVor.Tests;

public sealed class ResultPodiumTests : ResultScreenTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(Qualifying)]
    public void The_scene_shows_names_medals_and_the_players_tag_clear_of_one_another_and_of_the_counters(int place)
    {
        End(place);
        // The widest names a racer can have.
        foreach (var profile in Rounds.GetAllPlayers())
            profile.Name = "WWWWWWWWWWWW";
        var scene = Rounds.EliminationEnvironment;
        var spots = scene.eliminationRacePlayerSpots;
        game.WaitUntil(() => spots[0].nameText.Node.ActiveInHierarchy, seconds: 10);
        game.Seconds(0.6f);
        var camera = scene.cameraContainer.Require<Camera>();
        var shown = spots.Where(spot => spot.Node.ActiveInHierarchy).ToList();
        // Without this count, spots that failed to show would drop out of the checks below and let
        // them pass.
        Assert.Equal(32, shown.Count);
        AssertClear(
            shown.Select(spot =>
                (spot.nameText.Text, OnScreen(camera, spot.nameText.RectNode, Outlined(spot.nameText)))
            )
        );

        // A name keeps off every other racer and floatie and the screen's edges, and nobody reaches up into the counters.
        Rect[] header = [Result.remainPopUp.RectNode.ScreenRect, Result.cupHUD.RectNode.ScreenRect];
        // Here names are held against whole racers, which AssertClear does not do, as it compares
        // only names, medals and the tag.
        foreach (var spot in shown)
        {
            var (name, racer) = (
                OnScreen(camera, spot.nameText.RectNode, Outlined(spot.nameText)),
                Drawn(camera, spot)
            );
            foreach (var other in shown.Where(other => other != spot))
                Assert.False(
                    name.Overlaps(Drawn(camera, other)),
                    $"The name of {spot.Index + 1} at {name} runs into the racer of {other.Index + 1} at {Drawn(camera, other)}."
                );
            Assert.False(
                header.Any(racer.Overlaps),
                $"The racer of {spot.Index + 1} at {racer} reaches into the counters."
            );
            Assert.True(
                name.X >= 16 && name.XMax <= Screen.Width - 16,
                $"The name of {spot.Index + 1} at {name} runs to the screen's edge."
            );
        }

        // Closed in on the player, the names are gone and the tag still leaves every medal in sight.
        game.WaitUntil(() => Result.NextRaceButton.Node.ActiveInHierarchy, seconds: 10);
        // With no names passed, only the medals and the tag are compared, and the counters are
        // left out.
        AssertClear([]);

        // Measures medals and tag anew on each call, so the same check serves the wide view and
        // the close one. Skip(i + 1) compares each pair once and no sign with itself.
        void AssertClear(IEnumerable<(string What, Rect Where)> names)
        {
            var medals = shown
                .Where(spot => spot.badgeImage.Node.ActiveInHierarchy)
                .Select(spot => ($"the medal of {spot.Index + 1}", OnScreen(camera, spot.badgeImage.RectNode)));
            var tag = (RectNode)shown.Single(spot => spot.IsMainPlayer).youTag.Children[0];
            List<(string What, Rect Where)> signs = [.. names, .. medals, ("the player's tag", OnScreen(camera, tag))];
            Rect[] counters = [Result.remainPopUp.RectNode.ScreenRect, Result.cupHUD.RectNode.ScreenRect];
            foreach (var (i, (what, where)) in signs.Index())
            {
                // The counters count only while names are passed in, so in the close view a medal
                // or the tag may overlap them.
                Assert.DoesNotContain(counters, counter => names.Any() && counter.Overlaps(where));
                foreach (var (other, there) in signs.Skip(i + 1))
                    Assert.False(where.Overlaps(there), $"{what} at {where} runs into {other} at {there}.");
            }
        }
    }

    [Fact]
    public void Left_on_the_water_when_the_player_is_out_those_afloat_stand_between_the_counters_and_the_tally()
    {
        End(Eliminated);
        game.WaitUntil(() => Result.RestartButton.Node.ActiveInHierarchy, seconds: 10);
        var scene = Rounds.EliminationEnvironment;
        var camera = scene.cameraContainer.Require<Camera>();
        var afloat = scene.eliminationRacePlayerSpots.Where(spot => spot.IsQualified).ToList();
        var (tally, counters) = (((RectNode)Result.scoreGroup).ScreenRect, Result.remainPopUp.RectNode.ScreenRect);

        // Fails if nobody is afloat, where the loop below would have nothing to check.
        Assert.Equal(Rounds.QualificationTarget, afloat.Count);
        foreach (var spot in afloat)
        {
            // From the floatie's near rim to the top of a standing racer's head.
            var scale = spot.Node.WorldScale.Y;
            // Both offsets grow with the spot's scale: at a scale of 2 the rim lies 1.7 units
            // towards the back and the head 3.6 units up.
            var rim = camera.WorldToScreenPoint(spot.Node.Position + Vector3.Back * (0.85f * scale)).Y;
            var head = camera.WorldToScreenPoint(spot.Node.Position + Vector3.Up * (1.8f * scale)).Y;
            // Screen Y grows upwards here, so the rim must lie above the tally's top edge and the
            // head below the counters' bottom edge.
            Assert.True(rim > tally.YMax, $"The floatie of {spot.Index + 1} at {rim} sinks into the tally at {tally}.");
            Assert.True(head < counters.Y, $"The head of {spot.Index + 1} at {head} runs into {counters}.");
        }
    }
}
