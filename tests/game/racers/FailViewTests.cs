namespace DariVor.Tests;

/// <summary>The camera that watches a racer lying fallen off the track.</summary>
public sealed class FailViewTests
{
    /// <summary>A single place in each round, which a rival has taken by the third late fall on the first seed.</summary>
    private const string OnePlace = """{ "EliminationRaceRemoteConfiguration": { "QualifyingSpots": [1, 1, 1] } }""";

    /// <summary>Past the shake of the fall, its return and the move to the fail view.</summary>
    private const float FailViewSettles = 3.5f;

    private static CameraController Rig => CameraController.Instance;

    /// <summary>
    /// However the flight off the rim had turned the camera about the racer, the fall ends in the fail view about the
    /// rig, from where the racer standing dazed on the ground is seen from the front: whether the revive is offered or,
    /// once rivals hold every place of the round, the round's result follows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fallen_racer_is_seen_from_the_front(bool isRoundFull)
    {
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Config = isRoundFull ? OnePlace : null,
                Save = () => RaceSaves.Hold(CurrencyType.Gems, 1000),
            }.AtCup(2)
        );
        game.StartRace();
        if (isRoundFull)
            game.FallOutOfTheRound(falls: 3);
        else
            game.Fall();
        game.Seconds(FailViewSettles);

        var view = Rig.MainCamera.Node;
        var failView = Rig.Node.Position + Vector3.Transform(Rig.FailScreeCamLocalPos, Rig.Node.Rotation);
        Assert.True(
            Vector3.Distance(failView, view.Position) < 0.05f,
            $"The camera stands {Vector3.Distance(failView, view.Position):0.00} away from the fail view."
        );
        var facing = Maths.DeltaAngle(
            Maths.Heading(view.Forward),
            Maths.Heading(Autopilot.Racer.CharVisualContainer.Forward)
        );
        Assert.True(MathF.Abs(facing) > 150, $"The racer is turned {facing:0} degrees from the camera's look.");
    }
}
