using DariVor.Content.Opponents;
using DariVor.Content.Race;
using DariVor.Engine.UI;
using DariVor.Features.LevelEnd;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Tests.Content;

/// <summary>A racer's name where a result, a standing or a tag shows it: whole, readable, and inside its card.</summary>
public sealed class NameFitTests
{
    // The longest names a player can type: capitals with no part to break at, the widest letters of two alphabets,
    // mixed case, and marks and spaces.
    private static readonly string[] Typed =
    [
        "MIGHTYWATERHOG",
        "WWWWWWWWWWWWWW",
        new('\u0429', 14),
        "MightyWaterHog",
        "Ana Mar\u00eda \u00d1",
    ];

    // Over a racer, a long name takes a second line rather than spread over the racers beside its own.
    private const float WidestTag = 1080f / 3;

    // A plate under the podium reads a rival's name of this many letters on one line.
    private const int OneLineOnAPlate = 10;

    [Fact]
    public void Every_racers_name_reads_whole_at_a_readable_size_inside_its_card_in_every_language()
    {
        using var game = Launch.Booted();
        var results = game.Find<LevelEndScreen>();
        var standings = game.Find<JurassicRaceScreen>();
        var tag = NameTag.Build().Node.GetInChildren<ProfileView>(includeInactive: true)!;
        (string Place, Label Name, RectNode Card, int OneLineUpTo, float Widest, RectNode? Below)[] places =
        [
            (
                "a podium's plate",
                results.topThreePlayerRankWidgets[0].playerName,
                results.topThreePlayerRankWidgets[0].RectNode,
                OneLineOnAPlate,
                float.PositiveInfinity,
                null
            ),
            (
                "a ranking's row",
                results.defeatPlayerRanksWidgets[0].playerName,
                results.defeatPlayerRanksWidgets[0].RectNode,
                0,
                float.PositiveInfinity,
                null
            ),
            (
                "the player's standing",
                standings.GetPoolRowViewById(0).profileName,
                standings.GetPoolRowViewById(0).RectNode,
                0,
                float.PositiveInfinity,
                standings.GetPoolRowViewById(0).profileFillBarContainer
            ),
            (
                "a rival's standing",
                standings.GetPoolRowViewById(1).profileName,
                standings.GetPoolRowViewById(1).RectNode,
                0,
                float.PositiveInfinity,
                standings.GetPoolRowViewById(1).profileFillBarContainer
            ),
            ("a name tag", tag.nameText!, (RectNode)tag.Node, 0, WidestTag, null),
        ];

        var faults = new List<string>();
        foreach (var language in Localization.Languages)
        {
            Localization.TrySetLanguage(language);
            foreach (var (place, name, card, oneLineUpTo, widest, below) in places)
            foreach (var given in Pseudonyms.All.Concat(Typed))
            {
                name.Text = given;
                Layouts.ForceRebuild(card);
                var room = card.ScreenRect;
                var row =
                    name.RectNode.Parent is RectNode { Children.Count: > 1 } line && line != card
                        ? line
                        : name.RectNode;
                var size = name.RenderedFontSize;
                // The room above the first line and below the last holds no ink, and may spill.
                var ink = new Vector2(name.RenderedSize.X, name.RenderedSize.Y - 0.2f * size);
                var box = name.RectNode.Rect.Size;
                if (
                    Letters(name.RenderedText) != Letters(given)
                    || name.LineCount > 2
                    || size < SmallestSize
                    || ink.X > box.X + 0.5f
                    || ink.Y > box.Y + 0.5f
                )
                    faults.Add(
                        $"{language}, {place}: \"{given}\" as \"{name.RenderedText}\" on {name.LineCount} lines at {size:0}, {ink} in {box}"
                    );
                else if (given.Length <= oneLineUpTo && name.LineCount > 1)
                    faults.Add($"{language}, {place}: \"{given}\" takes {name.LineCount} lines");
                else if (name.RectNode.ScreenRect.Width > widest + 0.5f)
                    faults.Add($"{language}, {place}: \"{given}\" is {name.RectNode.ScreenRect.Width:0} wide");
                else if (!Within(row.ScreenRect, room) || !Within(name.RectNode.ScreenRect, room))
                    faults.Add(
                        $"{language}, {place}: \"{given}\" and its tag at {row.ScreenRect} leave the card at {room}"
                    );
                else if (below?.ScreenRect is { } bar && Inked(name).Overlaps(bar))
                    faults.Add($"{language}, {place}: \"{given}\" at {Inked(name)} runs into the bar at {bar}");
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join('\n', faults.Take(40)));
    }

    // A name that hugs its text, less the room above its first line and below its last, which holds no ink.
    private static Rect Inked(Label name)
    {
        var (box, spill) = (
            name.RectNode.ScreenRect,
            0.1f * name.RenderedFontSize * name.RectNode.ScreenRect.Height / name.RectNode.Rect.Height
        );
        return new(box.X, box.Y + spill, box.Width, box.Height - 2 * spill);
    }

    private static string Letters(string text) => text.Replace(" ", "").Replace("\n", "");

    // The player's own name, as long as the settings let one be, reads whole on its plate and its row of the result,
    // beside its tag and clear of the picture, the emblem and the rider.
    [Theory]
    [InlineData("MIGHTYWATERHOG")]
    [InlineData("WWWWWWWWWWWWWW")]
    [InlineData("Ana Mar\u00eda \u00d1")]
    [InlineData("MightyWaterHog")]
    [InlineData("SlipperySlider")]
    [InlineData("Splashmaster99")]
    [InlineData("Jo")]
    public void The_player_s_own_long_name_reads_whole_on_the_result_beside_its_tag(string given)
    {
        using var game = Launch.Booted();
        var results = game.Find<LevelEndScreen>();
        var flag = PlayerProfileGenerator.Instance.DataStorage.DefaultFlag;
        (string Place, LevelEndPlayerRankWidget Widget)[] places =
        [
            ("the second plate", results.topThreePlayerRankWidgets[1]),
            ("the middle row", results.defeatPlayerRanksWidgets[2]),
        ];
        foreach (var (place, widget) in places)
        {
            widget.Node.Parent!.SetActive(true);
            widget.Initialize(2, given, null, flag, isPlayer: true, null);
            Layouts.ForceRebuild(widget.RectNode);
            var name = widget.playerName;
            Assert.True(
                Letters(name.RenderedText) == Letters(given) && name.RenderedFontSize >= SmallestSize,
                $"On {place}, {given} reads \"{name.RenderedText}\" at {name.RenderedFontSize:0}."
            );
            // Set at the left and in the middle of its box.
            var box = name.RectNode.ScreenRect;
            var drawn = name.RenderedSize * (box.Width / name.RectNode.Rect.Width);
            var written = new Rect(box.X, box.Y + (box.Height - drawn.Y) / 2, drawn.X, drawn.Y);
            Assert.True(
                Within(written, widget.RectNode.ScreenRect),
                $"On {place}, {given} at {written} leaves its card."
            );
            RectNode?[] others =
            [
                (RectNode)widget.playerHighlights[1],
                widget.playerAvatar.RectNode,
                widget.playerFlag.Node.ActiveSelf ? widget.playerFlag.RectNode : widget.playerLeague.RectNode,
                widget.playerCharacterIcon?.RectNode,
            ];
            foreach (var other in others.OfType<RectNode>())
                Assert.False(
                    written.Overlaps(other.ScreenRect),
                    $"On {place}, {given} at {written} runs into {other.Name} at {other.ScreenRect}."
                );
        }
    }

    // Within a rounding of the layout's sums.
    private static bool Within(Rect inner, Rect outer, float slack = 0.5f) =>
        inner.X >= outer.X - slack
        && inner.XMax <= outer.XMax + slack
        && inner.Y >= outer.Y - slack
        && inner.YMax <= outer.YMax + slack;
}
