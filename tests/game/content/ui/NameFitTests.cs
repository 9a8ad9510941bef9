using DariVor.Content.Opponents;
using DariVor.Content.Race;
using DariVor.Engine.UI;
using DariVor.Features.LevelEnd;
using static DariVor.Content.Kit.Widgets;
using static DariVor.Tests.Content.DrawnName;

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
        (string Place, Label Name, RectNode Card, int OneLineUpTo, float Widest, RectNode[] Clear)[] places =
        [
            (
                "a podium's plate",
                results.topThreePlayerRankWidgets[0].playerName,
                results.topThreePlayerRankWidgets[0].RectNode,
                OneLineOnAPlate,
                float.PositiveInfinity,
                []
            ),
            (
                "a ranking's row",
                results.defeatPlayerRanksWidgets[0].playerName,
                results.defeatPlayerRanksWidgets[0].RectNode,
                0,
                float.PositiveInfinity,
                []
            ),
            (
                "the player's standing",
                standings.GetPoolRowViewById(0).profileName,
                standings.GetPoolRowViewById(0).RectNode,
                0,
                float.PositiveInfinity,
                [
                    standings.GetPoolRowViewById(0).profileFillBarContainer,
                    standings.GetPoolRowViewById(0).progressText.RectNode,
                ]
            ),
            (
                "a rival's standing",
                standings.GetPoolRowViewById(1).profileName,
                standings.GetPoolRowViewById(1).RectNode,
                0,
                float.PositiveInfinity,
                [
                    standings.GetPoolRowViewById(1).profileFillBarContainer,
                    standings.GetPoolRowViewById(1).progressText.RectNode,
                ]
            ),
            ("a name tag", tag.nameText!, (RectNode)tag.Node, 0, WidestTag, []),
        ];

        // A standing's tag shows while its racer plays, and its count is pinned by its left edge, whatever it reads.
        foreach (var standing in new[] { standings.GetPoolRowViewById(0), standings.GetPoolRowViewById(1) })
        {
            standing.SetLive(true);
            standing.progressText.Text = "29";
        }

        var faults = new List<string>();
        foreach (var language in Localization.Languages)
        {
            Localization.TrySetLanguage(language);
            foreach (var (place, name, card, oneLineUpTo, widest, clear) in places)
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
                else if (given.All(char.IsUpper) && name.LineCount == 2 && !Even(name.RenderedLines))
                    faults.Add($"{language}, {place}: \"{given}\" breaks unevenly as \"{name.RenderedText}\"");
                else if (Collision(row, name, clear) is { } collision)
                    faults.Add($"{language}, {place}: \"{given}\" {collision}");
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join('\n', faults.Take(40)));
    }
}
