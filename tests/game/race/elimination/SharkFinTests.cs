namespace DariVor.Tests;

/// <summary>The fins that circle the racers while those who are out go under.</summary>
public sealed class SharkFinTests
{
    /// <summary>
    /// Frame by frame, from the fins' first leg, which they spend at rest where they were shown, until they dive as
    /// the coins come up: each fin whole inside the picture and, while at rest, side on and over no racer, no name and no other fin.
    /// </summary>
    [Theory]
    [InlineData(32, 16, 20)]
    [InlineData(31, 16, 20)]
    [InlineData(28, 16, 20)]
    [InlineData(29, 16, 2)]
    [InlineData(32, 16, 3)]
    [InlineData(16, 8, 2)]
    [InlineData(8, 3, 5)]
    [InlineData(4, 3, 1)]
    public void Every_fin_patrols_whole_inside_the_picture_and_rests_clear_of_the_racers(
        int field,
        int target,
        int place
    )
    {
        using var game = ClosedRound.Launch(field, target, place);
        var scene = EliminationRaceManager.Instance.EliminationEnvironment;
        var camera = scene.cameraContainer.Require<Camera>();
        var (fins, spots) = (scene.sharksManager.sharks, scene.eliminationRacePlayerSpots);
        game.WaitUntil(() => fins.Any(fin => fin.Node.ActiveInHierarchy), seconds: 10);
        // A fin rests on the waypoint after its starting point, as it was shown, until it turns to set off.
        var rests = fins.ToDictionary(
            fin => fin,
            fin =>
                (
                    Place: fin.targetTransforms[(fin.startingPoint + 1) % fin.targetTransforms.Count].Position,
                    Heading: fin.Node.Rotation
                )
        );

        var (frames, rested) = (0, 0);
        game.WaitUntil(
            () =>
            {
                var taken = spots
                    .Where(spot => spot.Node.ActiveInHierarchy)
                    .SelectMany(spot =>
                        new[]
                        {
                            (What: $"the racer of {spot.Index + 1}", Drawn: SceneOnScreen.Drawn(camera, spot)),
                            (
                                What: $"the name {spot.nameText.Text}",
                                Drawn: spot.nameText.Node.ActiveInHierarchy && spot.nameText.Alpha > 0.01f
                                    ? SceneOnScreen.OnScreen(
                                        camera,
                                        spot.nameText.RectNode,
                                        SceneOnScreen.Outlined(spot.nameText)
                                    )
                                    : default
                            ),
                        }
                    )
                    .Where(part => part.Drawn.Width > 0)
                    .ToList();
                var resting = new List<Rect>();
                foreach (var fin in fins.Where(fin => fin.Node.ActiveInHierarchy))
                {
                    var drawn = SceneOnScreen.Outlined(camera, fin.Node);
                    Assert.True(
                        drawn.X >= 0 && drawn.XMax <= Screen.Width && drawn.Y >= 0 && drawn.YMax <= Screen.Height,
                        $"A fin at {drawn} is cut by the screen's edge."
                    );
                    var rest = rests[fin];
                    if (Vector3.Distance(fin.Node.Position, rest.Place) > 0.01f || fin.Node.Rotation != rest.Heading)
                        continue;
                    rested++;
                    // Seen edge on, a fin reads as a blade standing in the water, less wide than half its height; at
                    // rest it shows its side, wider than it is tall.
                    Assert.True(drawn.Width > drawn.Height, $"A fin resting at {drawn} shows its edge.");
                    var under = taken.FirstOrDefault(part => part.Drawn.Overlaps(drawn));
                    Assert.True(under.What is null, $"A fin resting at {drawn} covers {under.What} at {under.Drawn}.");
                    var beside = resting.FirstOrDefault(drawn.Overlaps);
                    Assert.True(beside == default, $"A fin resting at {drawn} runs into another at {beside}.");
                    resting.Add(drawn);
                }
                frames++;
                return fins.All(fin => !fin.Node.ActiveInHierarchy);
            },
            seconds: 10
        );
        Assert.True(frames > 30, $"The fins patrolled for only {frames} frames.");
        Assert.True(rested > 30 * fins.Count, $"The fins rested for only {rested} frames between them.");
    }
}
