/*
 * Checks small UI helpers one at a time: coin flights, idle animations, greying, list focusing and
 * the news ticker. The constructor launches a playtest with an empty Scene callback, lets it run
 * and spawns a page with its own canvas, under which the tests place their nodes. Most tests then
 * step the game by frames or seconds and check where the nodes have ended up; greying is checked
 * without stepping.
 */
using DariVor.Common.Animation;
using DariVor.Common.Utils;
using DariVor.Engine.UI;
using DariVor.Playtesting;
using Trindle.UI.View;

namespace DariVor.Game.Tests;

public sealed class UIUtilityTests : IDisposable
{
    private static readonly Template<Image> Icon = new(() => new RectNode().Add(new Image()));

    private readonly Playtest game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
    private readonly RectNode page;

    public UIUtilityTests()
    {
        game.Frames();
        page = new RectNode("Page").With(new Canvas()).Spawn();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Overlapping_coin_flights_each_end_on_their_own()
    {
        List<string> ended = [];
        var coins = new RectNode()
            .Spawn(page)
            .Add(
                new CoinAnimator
                {
                    CoinTemplate = Icon,
                    Duration = 1,
                    Curve = Curve.Linear(0, 1),
                }
            );
        coins.Animate(5, page, page, () => ended.Add("first"));
        game.Seconds(0.5f);
        coins.Animate(3, page, page, () => ended.Add("second"));
        game.Seconds(0.6f);
        // At 1.1 seconds the first flight, which lasts 1, has taken its five coins away, while the
        // second, begun at 0.5, still has three. Half a second later that one is over too.
        Assert.Equal(3, coins.Node.Children.Count);
        game.Seconds(0.5f);
        Assert.Empty(coins.Node.Children);
        Assert.Equal(["first", "second"], ended);
    }

    [Fact]
    public void Idle_animations_swing_through_their_start_and_end_there_even_if_hidden_during_their_delay()
    {
        var node = new RectNode()
            .With(
                new UIRotatingAnimation
                {
                    axis = UIRotatingAnimation.RotateAxis.Z,
                    angleOffset = 20,
                    initialDelay = 0.1f,
                },
                new UIFloatingAnimation { axis = UIFloatingAnimation.FloatAxis.Y, initialDelay = 0.1f }
            )
            .Spawn(page);
        List<(float Roll, float Y)> poses = [];
        for (var frame = 0; frame < 150; frame++)
        {
            game.Frames();
            // DeltaAngle turns an angle such as 340 into -20, so the lowest and highest roll read
            // as a swing to both sides of zero.
            poses.Add((Maths.DeltaAngle(0, node.LocalEulerAngles.Z), node.LocalPosition.Y));
        }
        Assert.Equal((-20, 20), (MathF.Round(poses.Min(pose => pose.Roll)), MathF.Round(poses.Max(pose => pose.Roll))));
        Assert.Equal(10, poses.Max(pose => pose.Y), 0.1f);

        // No frame runs between these calls, so the last one hides the node within the 0.1 second
        // delay of the restarted animations. The pose must still return to the start, not stay
        // where the swing was cut off.
        node.SetActive(false);
        node.SetActive(true);
        node.SetActive(false);
        game.Seconds(0.5f);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (node.LocalPosition, node.LocalRotation));
    }

    [Fact]
    public void Greying_spares_exceptions_and_is_undone_even_under_overlapping_roots()
    {
        page.With(new RectNode().With(new Image(), out var face).With(new Button(), out var button))
            .With(new RectNode().With(new Label { Color = Color.Black }, out var label).Inactive())
            .With(new RectNode().With(new Label(), out var spared));
        // The label lies under the page and is also a root of its own, so greying meets it twice.
        // It is inactive as well and must still be reached.
        var grey = page.Add(new Grayscale { roots = [page, label.Node], exceptions = [spared] });

        grey.Apply();
        // A second Apply must not take the grey for the original colour, or the single Revert
        // below could not bring back black.
        grey.Apply();
        Assert.Equal(
            (true, false, grey.TextColor, Color.White),
            (face.Greyscale, button.Interactable, label.Color, spared.Color)
        );
        grey.Revert();
        Assert.Equal((false, true, Color.Black), (face.Greyscale, button.Interactable, label.Color));
    }

    /// <summary>
    /// With rows 100 high, the content is 900 in a view of 300, which leaves 600 to scroll. Row 4
    /// has its centre at 450, so the view starts at 450 - 150 = 300, half of the range. Row 0 would
    /// need -100 and row 8 would need 700; both are held at the ends, 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 0.5f)]
    [InlineData(8, 0)]
    public void Focusing_centres_an_item_as_far_as_the_list_allows(int index, float position)
    {
        var rows = Enumerable.Range(0, 9).Select(_ => new RectNode()).ToArray();
        var content = new RectNode()
            .Anchor(Alignment.Top)
            .With(new VerticalLayout(), new ContentFitter { Vertical = true })
            .With(rows);
        var view = new RectNode { Size = new(100, 300) }
            .With(content)
            .Spawn(page)
            .Add(new ScrollView { Content = content });
        view.FocusOnItem(rows[index], 0.2f);
        game.Seconds(0.3f);
        Assert.Equal(position, view.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void A_ticker_chases_a_long_text_with_one_copy_and_rests_on_a_short_one()
    {
        var text = new RectNode().Anchor(Alignment.Left).With(new Label(), out var label);
        var box = new RectNode().With(text).Spawn(page);
        var ticker = box.Add(
            new NewsTicker
            {
                newsText = label,
                container = box,
                content = "Breaking news",
            }
        );
        game.Seconds(5);
        // The copy, the second child, keeps one text width plus a gap of 50 from the text. The
        // distance is taken without its sign, as either may be in front after five seconds.
        Assert.Equal(text.Size.X + 50, MathF.Abs(box.Children[1].Position.X - text.Position.X), 0.1f);

        ticker.content = "Hi";
        // The new content is taken up by calling Setup again.
        ticker.Setup();
        game.Seconds(1);
        // The short text needs no copy, so one child remains, and it rests at its anchor.
        Assert.Equal(Vector2.Zero, Assert.IsType<RectNode>(Assert.Single(box.Children)).AnchoredPosition);
    }
}
