namespace DariVor.Playtesting;

/// <summary>The collection alone, in the cohorts that change how cards are offered and upgraded.</summary>
public sealed class CollectionScenario : Scenario
{
    public override string Name => "collection";
    public override IReadOnlyList<string> RunsIn => ["offers", "upgrades"];

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(2);

    public override void Play(Playtest game)
    {
        game.WaitForClearMenu();
        CardsScenario.UseTheCollection(game);
    }
}
