namespace DariVor.Playtesting;

/// <summary>Buys something every frame and says so, for the test that kills the process in the middle of it.</summary>
public sealed class SpendingScenario : Scenario
{
    public const string Coins = "coins";
    public const string Goods = "goods";
    public const string Receipt = "receipt";

    public override string Name => "spending";

    public override IReadOnlyList<string> RunsIn => [];

    /// <summary>Spans several pages of the database, so that a write cut short would show.</summary>
    public static string ReceiptFor(int goods) => string.Concat(Enumerable.Repeat($"{goods};", 4000));

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { Scene = _ => { } };

    public override void Play(Playtest game)
    {
        while (Time.UnscaledNow < game.Setup.Minutes * 60)
        {
            var goods = Store.GetInt(Goods) + 1;
            Store.Set(Coins, Store.GetInt(Coins) - 1);
            Store.Set(Receipt, ReceiptFor(goods));
            Store.Set(Goods, goods);
            game.Frames();
            Console.WriteLine(goods);
        }
    }
}
