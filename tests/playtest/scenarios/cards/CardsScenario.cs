namespace DariVor.Playtesting;

/// <summary>A new player wins cards and makes use of them.</summary>
public sealed partial class CardsScenario : Scenario
{
    public override string Name => "cards";
    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    // Seed 1 lays tracks on which the pilot wins the first cup without a lost round.
    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { Seed = 1 };

    public override void Play(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        WinACupAndOpenItsPack(game);
        UseTheCollection(game);
        QuitDuringOpenings(game);
    }
}
