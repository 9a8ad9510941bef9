/*
 * Tests the playtest driver itself on small pages built in code: tapping, scrolling, error
 * handling and the content check. Launch puts the given parts under a canvas node named Page, and
 * Button makes a node that can be hit and clicked.
 */
using DariVor.Engine.UI;

namespace DariVor.Tests;

/// <summary>Every scenario is only as good as the driver's readiness to fail.</summary>
public class PlaytestTests
{
    [Fact]
    public void A_covered_button_cannot_be_tapped_until_the_cover_goes()
    {
        var clicks = 0;
        // Passed after the button and stretched over the page, so its hit area takes the tap.
        var cover = new RectNode("Cover").Stretch().With(new HitArea());
        using var game = Launch(Button("Buy", () => clicks++), cover);

        Assert.Contains("lands on Page/Cover", Assert.Throws<PlaytestException>(() => game.Tap("Buy")).Message);
        Assert.Equal(0, clicks);

        cover.Destroy(delay: 1);
        // The cover is still there for a second, so this passes only because Tap waits for the
        // button to come free.
        game.Tap("Buy");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_row_is_scrolled_into_reach()
    {
        var clicks = 0;
        var row = Button("Row", () => clicks++).Anchor(Alignment.Bottom);
        // Held at the top of a 900 high list, the 4000 high content leaves its bottom row 3100
        // below the list's foot.
        var rows = new RectNode("Rows") { Size = new(600, 4000) }
            .Anchor(Alignment.Top)
            .With(row);
        using var game = Launch(
            new RectNode("List") { Size = new(600, 900) }.With(
                new HitArea(),
                new RectMask(),
                new ScrollView { Content = rows },
                rows
            )
        );

        Assert.False(game.CanTap(row));
        game.ScrollTo(row);
        game.Tap(row);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Errors_fail_a_playtest_unless_expected_and_expected_ones_have_to_come()
    {
        using (var game = Launch(Button("Buy", () => throw new InvalidOperationException("out of stock"))))
        {
            Assert.Contains("out of stock", Assert.Throws<PlaytestException>(() => game.Tap("Buy")).Message);
            game.ExpectError("out of stock");
            game.Tap("Buy");
        }

        var quiet = Launch();
        quiet.ExpectError("out of stock");
        // Dispose is the call under test, hence no using: the expected error never came.
        Assert.Throws<PlaytestException>(quiet.Dispose);
    }

    [Fact]
    public void The_content_check_looks_inside_templates()
    {
        var faulty = new Template<Node>(() =>
            new RectNode("Card").With(new Dealer(), new LocalizedText { Term = "NO_SUCH_TERM" }, Button("Dead", null))
        );
        // The outer dealer has its card, so the unset one reported can only be the dealer inside
        // the template.
        using var game = Launch(new RectNode("Table").With(new Dealer { Card = faulty }));

        var faults = ContentCheck.FindFaults();

        Assert.Contains("Dealer.Card (Card) is not set", faults);
        Assert.Contains("The button Card/Dead has no handler", faults);
        Assert.Contains("The term NO_SUCH_TERM of LocalizedText.Term (Card) has no text", faults);
    }

    private static Playtest Launch(params Node[] parts) =>
        Playtest.Launch(
            new PlaytestSetup { Scene = scene => scene.Add(new RectNode("Page").With(new Canvas()).With(parts)) }
        );

    private static RectNode Button(string name, Action? clicked)
    {
        var button = new Button();
        // Adding a null handler is allowed and leaves the event empty, which is how the Dead
        // button gets its fault.
        button.Clicked += clicked;
        return new RectNode(name).With(new HitArea(), button);
    }

    private sealed class Dealer : Component
    {
        /// <summary>
        /// The null! only quiets the compiler; an unset card is still null at run time.
        /// </summary>
        public Template<Node> Card { get; set; } = null!;
    }
}
