using DariVor.Common.Animation;
using DariVor.Engine.UI;
using DariVor.Playtesting;

namespace DariVor.Game.Tests;

public class CurrencyFlightTests
{
    [Fact]
    public void Gains_with_an_origin_fly_to_the_counter_for_as_long_as_the_pool_lasts()
    {
        using var game = Playtest.Launch();
        var icons = game.WaitFor<CurrencyParticlesAnimator>().Node.Children;
        game.Seconds(1);
        var origin = new RectNode().With(new Canvas()).Spawn();
        int Flying() => icons.Count(icon => icon.ActiveSelf);

        foreach (
            var (gain, from, flying) in new (int, Node?, int)[]
            {
                (50, null, 0),
                (7, origin, 7),
                (12, origin, 17),
                (2505, origin, 72),
                (100000, origin, 100),
            }
        )
        {
            CurrencyManager.Instance.AddBalance(CurrencyType.Coins, gain, TransactionPlacement.cheat, from);
            Assert.Equal(flying, Flying());
        }
        var counter = CurrencyHUD.Instance.GetIconTransform(CurrencyType.Coins)?.Position;
        game.Seconds(1.1f);
        Assert.Equal(100, Flying());

        game.Seconds(0.5f);
        Assert.Equal(0, Flying());
        Assert.All(
            icons,
            icon => Assert.InRange(Vector3.Distance(icon.Position, counter.GetValueOrDefault()), 0, 0.1f)
        );
    }

    [Fact]
    public void Icons_bound_for_a_hidden_counter_go_with_it()
    {
        using var game = Playtest.Launch();
        var icons = game.WaitFor<CurrencyParticlesAnimator>().Node.Children;
        game.Seconds(1);
        var origin = new RectNode().With(new Canvas()).Spawn();
        int Flying() => icons.Count(icon => icon.ActiveSelf);

        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, 7, TransactionPlacement.cheat, origin);
        game.Seconds(0.2f);
        Assert.Equal(7, Flying());

        CurrencyHUD.Instance.Hide();
        game.Seconds(0.05f);
        Assert.Equal(0, Flying());
    }
}
