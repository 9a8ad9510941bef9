using DariVor.Content.Cups;

namespace DariVor.Playtesting;

/// <summary>
/// Pictures of the player fallen in every world of a cup, on a few layouts, as the revive offer shows it: what is laid
/// round the racer differs with where it comes down. The unit tests hold what the pictures show; these are to look at.
/// </summary>
public sealed class FallsScenario : Scenario
{
    /// <summary>Long enough for the shake of the fall to end and the camera to settle on the fallen racer.</summary>
    private const float FallenSeconds = 3.5f;

    private static readonly int[] Layouts = [1, 4, 6, 7];

    public override string Name => "falls";

    public override IReadOnlyList<string> RunsIn => [];

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        foreach (var (i, cup) in CupList.Build().CupSettings.Index())
        {
            foreach (var layout in Layouts)
            {
                game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic + i, layout);
                game.StartRace();
                game.Fall();
                game.Seconds(FallenSeconds);
                game.Shot($"{cup.WorldId}-{layout}");
            }
        }
    }
}
