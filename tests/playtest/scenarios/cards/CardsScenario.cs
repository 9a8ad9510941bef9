namespace DariVor.Playtesting;

/// <summary>A new player wins cards and makes use of them.</summary>
public sealed partial class CardsScenario : Scenario
{
    public override string Name => "cards";
    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    public override void Play(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        WinACupAndOpenItsPack(game);
        UseTheCollection(game);
        QuitDuringOpenings(game);
    }
}
