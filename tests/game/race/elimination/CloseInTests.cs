namespace DariVor.Tests;

/// <summary>What the camera passes over as it closes in on a player who goes on.</summary>
public sealed class CloseInTests
{
    // Between the camera and the player, a rival grew as the camera neared and stood cut by the foot of the picture,
    // under the player's name, before the tally and its buttons rose over it. Clearing it out of the way once cleared
    // nearly the whole field, the medallists beside the winner too: only a rival that the camera would bring across
    // the foot may go. The winner's row is the one where the most rivals stand nearer the camera than the player, and
    // in the twelfth place's none needs to go.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(12)]
    public void Only_the_rivals_the_camera_would_cut_at_the_foot_leave_its_way_as_it_closes_in(int place)
    {
        using var game = ClosedRound.Launch(32, 16, place - 1);
        var result = game.Find<EliminationRaceScreen>();
        var scene = EliminationRaceManager.Instance.EliminationEnvironment;
        var camera = scene.cameraContainer.Require<Camera>();
        var start = scene.cameraContainer.Position;
        // Each racer's size as the field stands, taken until the camera sets off and some begin to shrink.
        var sizes = new Dictionary<EliminationRacePlayerSpot, Vector3>();
        game.WaitUntil(
            () =>
            {
                if (scene.cameraContainer.Position != start)
                    return start != Vector3.Zero;
                foreach (var spot in scene.eliminationRacePlayerSpots)
                    sizes[spot] = spot.Node.LocalScale;
                return false;
            },
            seconds: 30
        );
        var rivals = scene.eliminationRacePlayerSpots.Where(spot => spot.IsQualified && !spot.IsMainPlayer).ToList();

        bool IsCut(EliminationRacePlayerSpot spot)
        {
            var drawn = SceneOnScreen.Drawn(camera, spot.character3Dgroup);
            return drawn.Width > 0 && drawn.Y < 0 && drawn.YMax > 0 && drawn.XMax > 0 && drawn.X < Screen.Width;
        }
        var (wouldBeCut, gone) = (new HashSet<int>(), new HashSet<int>());
        var frames = 0;
        for (; frames < 600 && !game.CanTap(result.NextRaceButton); frames++)
        {
            foreach (var spot in rivals)
            {
                Assert.False(IsCut(spot), $"Frame {frames}: the rival at place {spot.Index + 1} is cut.");
                // Where it would stand had it stayed at its size.
                var size = spot.Node.LocalScale;
                if (size != sizes[spot])
                    gone.Add(spot.Index + 1);
                spot.Node.LocalScale = sizes[spot];
                if (IsCut(spot))
                    wouldBeCut.Add(spot.Index + 1);
                spot.Node.LocalScale = size;
            }
            game.Frames();
        }
        Assert.InRange(frames, 5, 599);
        var needless = gone.Except(wouldBeCut).Order();
        Assert.True(!needless.Any(), $"Gone out of a way they were never in: places {string.Join(", ", needless)}.");
    }

    // Looked through all at once, the way in for every rival took the frame the camera sets off in, in view; and a
    // rival near the way, every point of it at every pose, weighed as much as the rest of the field together.
    [Fact]
    public void The_rivals_are_looked_through_one_a_frame_while_the_camera_waits_none_as_it_sets_off()
    {
        using var game = ClosedRound.Launch(32, 16, 0);
        var scene = EliminationRaceManager.Instance.EliminationEnvironment;
        var start = scene.cameraContainer.Position;
        var (looked, posed, most, mostPosed) = (scene.RivalsLookedThrough, scene.PosesLookedThrough, 0, 0);
        game.WaitUntil(
            () =>
            {
                var (now, posesNow) = (scene.RivalsLookedThrough - looked, scene.PosesLookedThrough - posed);
                (looked, posed) = (scene.RivalsLookedThrough, scene.PosesLookedThrough);
                if (start != Vector3.Zero && scene.cameraContainer.Position != start)
                {
                    Assert.Equal((0, 0), (now, posesNow));
                    return true;
                }
                (most, mostPosed) = (Math.Max(most, now), Math.Max(mostPosed, posesNow));
                return false;
            },
            seconds: 30
        );
        Assert.Equal(1, most);
        Assert.Equal(15, scene.RivalsLookedThrough);
        // The winner's way passes over those stood in front: some are looked through point by point, a few poses a
        // frame, of the 24 the way is looked through at.
        Assert.InRange(scene.PosesLookedThrough, 7, 15 * 24);
        Assert.InRange(mostPosed, 1, 6);
    }
}
