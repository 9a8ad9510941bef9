using DariVor.Common.Animation;
using DariVor.Engine.UI;
using DariVor.Playtesting;

namespace DariVor.Game.Tests;

/// <summary>Gains that fly from a place on the screen to their counter, once the pool of icons is complete.</summary>
public sealed class CurrencyFlightTests : IDisposable
{
    // With the leagues open, so that experience has a counter to fly to.
    private readonly Playtest game = Playtest.Launch(
        new PlaytestSetup { Save = () => DataManager.SetRaceSettings(new() { RaceNum = 5 }) }
    );
    private readonly IReadOnlyList<Node> icons;
    private readonly RectNode origin;

    public CurrencyFlightTests()
    {
        icons = game.WaitFor<CurrencyParticlesAnimator>().Node.Children;
        game.Seconds(1);
        origin = new RectNode().With(new Canvas()).Spawn();
    }

    public void Dispose() => game.Dispose();

    private int Flying() => icons.Count(icon => icon.ActiveSelf);

    [Fact]
    public void Gains_with_an_origin_fly_to_the_counter_for_as_long_as_the_pool_lasts()
    {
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

    [Theory]
    [InlineData(true, CurrencyType.Coins, 0.35f)]
    [InlineData(false, CurrencyType.Coins, 1)]
    [InlineData(false, CurrencyType.XP, 1)]
    public void Icons_are_faint_while_they_gather_over_what_must_stay_readable_and_whole_on_the_way_to_the_counter(
        bool isOnAButton,
        CurrencyType currency,
        float gathering
    )
    {
        // Out of a prize's tile, faint icons made the prize read as greyed, still locked; over a button they let its
        // words and price read. Experience keeps off what earned it, and needs no fading.
        var from = isOnAButton
            ? new RectNode().With(new Button()).With(new RectNode()).Spawn(origin).Children[0]
            : origin;
        float[] Alphas() => [.. icons.Where(icon => icon.ActiveSelf).Select(icon => icon.Require<Image>().Color.A)];

        CurrencyManager.Instance.AddBalance(currency, 7, TransactionPlacement.cheat, from);
        game.Seconds(0.3f);
        Assert.Equal(7, Alphas().Length);
        Assert.All(Alphas(), alpha => Assert.Equal(gathering, alpha, 0.01f));
        // Every one has left by 0.55 s and is whole a quarter of a second on.
        game.Seconds(0.55f);
        Assert.Equal(7, Alphas().Length);
        Assert.All(Alphas(), alpha => Assert.Equal(1, alpha, 0.01f));
    }

    [Fact]
    public void Experience_comes_out_at_the_edge_of_what_earned_it_and_never_lies_over_it()
    {
        // A medal in the middle of the screen, as a round's result shows one: faint stars over it smudged it.
        var medal = new RectNode("Medal") { Size = new(260, 260) }.Spawn(origin);
        CurrencyManager.Instance.AddBalance(CurrencyType.XP, 40, TransactionPlacement.cheat, medal);
        Assert.InRange(Flying(), 10, 100);
        var (kept, frames) = (medal.ScreenRect, 0);
        while (Flying() > 0)
        {
            foreach (var icon in icons.Where(icon => icon.ActiveSelf).Cast<RectNode>())
                Assert.False(
                    icon.ScreenRect.Overlaps(kept),
                    $"A star at {icon.ScreenRect} over {kept} in frame {frames}."
                );
            game.Frames(1);
            frames++;
        }
    }

    // A wide plate near the top, far from its counter, once pushed its burst past the screen's corner; a card and a
    // medal are to keep every star on the screen. Only what is on the screen is kept clear of: the scene's point is
    // shown by the picture behind it, and its stars burst round it as coins do, in a corner too.
    [Theory]
    [InlineData(700, 160, 190, 1584, false)]
    [InlineData(260, 260, 540, 960, false)]
    [InlineData(300, 420, 1000, 120, false)]
    [InlineData(0, 0, 30, 40, true)]
    [InlineData(0, 0, 1060, 1900, true)]
    public void Experience_bursts_on_the_screen_and_clear_of_what_earned_it_from_its_edge(
        float width,
        float height,
        float x,
        float y,
        bool isInTheScene
    )
    {
        var from = isInTheScene
            ? InTheScene(new(x, y))
            : new RectNode("Plate") { Size = new(width, height) }.Spawn(origin);
        if (!isInTheScene)
            from.Position = new(x, y, 0);
        game.Frames(1);
        CurrencyManager.Instance.AddBalance(CurrencyType.XP, 40, TransactionPlacement.cheat, from);
        var stars = icons.Where(icon => icon.ActiveSelf).Cast<RectNode>().ToList();
        Assert.InRange(stars.Count, 10, 100);
        var kept = isInTheScene ? (Rect?)null : ((RectNode)from).ScreenRect;
        var (screen, frames) = (new Rect(Vector2.Zero, Screen.Size), 0);
        var starts = stars.Select(star => star.Position.XY).ToList();
        while (Flying() > 0)
        {
            foreach (var star in stars.Where(star => star.ActiveSelf).Select(star => star.ScreenRect))
            {
                Assert.True(
                    kept is not { } plate || (screen.Contains(star.Center) && !star.Overlaps(plate)),
                    $"A star at {star} in frame {frames}, off {screen} or over {kept}."
                );
            }
            game.Frames(1);
            frames++;
        }
        // Each comes out within a star's reach of the plate's edge, or of the scene's point.
        var start = isInTheScene ? (Vector2?)GetOrigin(from) : null;
        Assert.All(starts, at => Assert.InRange(Vector2.Distance(at, kept?.Nearest(at) ?? start!.Value), 0, 80));
    }

    // Coins from a corner once burst a long way off it, to stay on the screen, and gems from the bottom rose 190 px;
    // stars over a half of their ring showed which way they would fly. Every burst fills its whole ring, up to 150 px
    // round its middle, which for coins and gems is where they were earned; stars from what fills the whole screen,
    // with no room clear of it, burst inside it rather than nowhere.
    [Theory]
    [InlineData(CurrencyType.Coins, 20, 20, 0)]
    [InlineData(CurrencyType.Gems, 540, 1900, 0)]
    [InlineData(CurrencyType.XP, 540, 960, 260)]
    [InlineData(CurrencyType.XP, 540, 960, 1920)]
    public void Icons_burst_over_the_whole_of_their_ring(CurrencyType currency, float x, float y, float size)
    {
        var from = new RectNode("Origin") { Size = new(size, size) }.Spawn(origin);
        from.Position = new(x, y, 0);
        game.Frames(1);
        CurrencyManager.Instance.AddBalance(currency, 5000, TransactionPlacement.cheat, from);
        var burst = icons.Where(icon => icon.ActiveSelf).ToList();
        Assert.Equal(100, burst.Count);
        Assert.All(burst, icon => Assert.True(float.IsFinite(icon.Position.X) && float.IsFinite(icon.Position.Y)));
        // Every one has burst by now, and none has yet gone a pixel on towards the counter.
        game.Seconds(0.35f);
        var points = burst.Select(icon => icon.Position.XY).ToList();
        if (currency != CurrencyType.XP)
            Assert.All(points, at => Assert.InRange(Vector2.Distance(at, new(x, y)), 0, 151));
        foreach (var across in new Func<Vector2, float>[] { at => at.X, at => at.Y })
            Assert.InRange(points.Max(across) - points.Min(across), 230, 302);
    }

    // Stars out of a round's medal once heaped up in one blob beside it over the pool, where chance had laid most of a
    // dozen together: each icon of a burst has a place of its own in the ring, and a few lie apart, none on another.
    [Theory]
    [InlineData(CurrencyType.Coins, 12, 0)]
    [InlineData(CurrencyType.XP, 40, 260)]
    [InlineData(CurrencyType.Gems, 25, 0)]
    public void A_few_icons_burst_apart_each_in_a_place_of_its_own(CurrencyType currency, int gain, float size)
    {
        var from = new RectNode("Origin") { Size = new(size, size) }.Spawn(origin);
        from.Position = new(540, 1100, 0);
        game.Frames(1);
        CurrencyManager.Instance.AddBalance(currency, gain, TransactionPlacement.cheat, from);
        var burst = icons.Where(icon => icon.ActiveSelf).Cast<RectNode>().ToList();
        Assert.InRange(burst.Count, 10, 25);
        // Every one has burst by now, and none has yet gone on towards the counter.
        game.Seconds(0.35f);
        var width = burst[0].ScreenRect.Width;
        var nearest = burst
            .SelectMany(
                (icon, i) => burst.Skip(i + 1).Select(other => Vector2.Distance(icon.Position.XY, other.Position.XY))
            )
            .Min();
        Assert.True(nearest > width / 2, $"Two of {burst.Count} icons {width:0} wide lie {nearest:0} apart.");
    }

    private static Vector2 GetOrigin(Node from) => CurrencyParticlesAnimator.GetOriginPosition(from).XY;

    // A point of the scene that the picture shows at a place on the screen, as a prize in the scene would.
    private static Node InTheScene(Vector2 place)
    {
        var camera = Camera.Main!;
        var point = camera.ScreenToWorldPoint(place.WithZ(12));
        var prize = new RectNode("Prize") { Size = new(1, 1) }
            .With(new Canvas { WorldSpace = true, WorldCamera = camera })
            .Spawn();
        prize.Position = point;
        return prize;
    }

    [Fact]
    public void Icons_bound_for_a_hidden_counter_go_with_it()
    {
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, 7, TransactionPlacement.cheat, origin);
        game.Seconds(0.2f);
        Assert.Equal(7, Flying());

        CurrencyHUD.Instance.Hide();
        game.Seconds(0.05f);
        Assert.Equal(0, Flying());
    }
}
