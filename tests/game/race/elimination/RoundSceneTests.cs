using DariVor.Content.Kit;
using DariVor.Content.Opponents;
using DariVor.Content.Race;

namespace DariVor.Tests;

/// <summary>How the racers of a closed round stand on the water, from a full field to the last few.</summary>
public sealed class RoundSceneTests
{
    /// <summary>
    /// Of the 1080 wide screen: the least size of any text, which the racers' names on the water and the tally's lines
    /// keep.
    /// </summary>
    private const float Readable = Widgets.SmallestSize - 0.5f;

    /// <summary>
    /// A rival's name too wide for its room, which shrinks on its line: under the least size of any text, since the
    /// columns of a 16-racer field, the tightest room a name has, leave no wider room.
    /// </summary>
    private const float Squeezed = 30;

    /// <summary>
    /// The player's tag's word, as tall as a name of its full size among a field at the least growth: a larger tag
    /// would crowd the names beside it.
    /// </summary>
    private const float TagReadable = 32;

    /// <summary>
    /// Of the 1080 wide screen: the gap the tag keeps from the names of the row behind, so that their outlines never
    /// meet to the eye; a pixel of the smallest window.
    /// </summary>
    private const float TagClearance = 2;

    /// <summary>The longest names a player can type: capitals with no part to break at, and the widest letter.</summary>
    private static readonly string[] Typed = ["MIGHTYWATERHOG", "WWWWWWWWWWWWWW"];

    private static EliminationRaceManager Rounds => EliminationRaceManager.Instance;

    [Theory]
    [InlineData(32, 16, 4)]
    [InlineData(32, 1, 20)]
    [InlineData(16, 8, 0)]
    [InlineData(16, 4, 6)]
    [InlineData(8, 3, 1)]
    [InlineData(8, 3, 5)]
    [InlineData(8, 1, 0)]
    [InlineData(12, 6, 2)]
    [InlineData(6, 3, 0)]
    [InlineData(4, 3, 1)]
    // A player who is out, at the foot of a small field and low in a full one.
    [InlineData(4, 3, 3)]
    [InlineData(8, 3, 7)]
    [InlineData(12, 6, 11)]
    [InlineData(16, 8, 13)]
    [InlineData(16, 8, 15)]
    [InlineData(28, 16, 27)]
    [InlineData(32, 4, 31)]
    [InlineData(32, 16, 23)]
    [InlineData(32, 16, 25)]
    [InlineData(32, 16, 31)]
    public void A_field_fills_the_water_and_those_left_show_whole_with_their_medals_and_clear_of_the_buttons(
        int field,
        int target,
        int place
    )
    {
        using var game = ClosedRound.Launch(field, target, place);
        var (result, camera, shown, counters) = Standing(game);

        // Every racer whole on the screen under the counters, named, the field reaching down past the middle of the
        // screen however few it holds.
        Assert.Equal(field, shown.Count);
        foreach (var (spot, profile) in shown.Zip(Rounds.GetAllPlayers()))
        {
            var (racer, name) = (SceneOnScreen.Drawn(camera, spot), spot.nameText);
            Assert.True(Whole(racer) && !counters.Any(racer.Overlaps), $"The racer of {spot.Index + 1} is at {racer}.");
            Assert.True(
                spot.youTag.ActiveInHierarchy == spot.IsMainPlayer && spot.IsMainPlayer == (spot.Index == place),
                $"The spot of {spot.Index + 1} shows a tag {spot.youTag.ActiveInHierarchy}, the player placed {place + 1}."
            );
            Assert.True(
                name.Node.ActiveInHierarchy && name.Alpha > 0.99f && name.Text == profile.Name,
                $"The racer of {spot.Index + 1} shows the name '{name.Text}' at {name.Alpha:0.00}, not '{profile.Name}'."
            );
        }
        AssertNamesRead(camera, shown, counters);
        // Balanced about the middle of the view, a short last row as much as the full ones.
        var middle = shown.Average(spot => camera.WorldToScreenPoint(spot.Node.Position).X);
        Assert.True(Math.Abs(middle - Screen.Width / 2f) < 1, $"The field of {field} stands about {middle:0}.");
        // In finish order from the top, no racer a row below one behind it, the player's as much as any other.
        foreach (var (i, ahead) in shown.Index())
        foreach (var behind in shown.Skip(i + 1))
        {
            var (above, below) = (SceneOnScreen.Drawn(camera, ahead), SceneOnScreen.Drawn(camera, behind));
            Assert.True(
                above.Center.Y >= below.Center.Y - below.Height,
                $"The racer of {ahead.Index + 1} at {above} stands a row below that of {behind.Index + 1} at {below}."
            );
        }
        // So do the widest names that a rival may have.
        var widest = WidestNames(shown[0].nameText).Take(shown.Count).ToList();
        foreach (var (spot, name) in shown.Zip(widest))
            spot.nameText.Text = name;
        game.Frames();
        AssertNamesRead(camera, shown, counters);
        foreach (var (spot, profile) in shown.Zip(Rounds.GetAllPlayers()))
            spot.nameText.Text = profile.Name;

        // The screen counts its height from the bottom up.
        var lowest = shown.Min(spot => SceneOnScreen.OnScreen(camera, spot.nameText.RectNode).Y);
        Assert.True(lowest < Screen.Height * 0.45f, $"The field of {field} ends {lowest:0} above the bottom.");
        // Where the lowest row holds only racers who go under, they spread down over the water that the shade will
        // darken, rather than crowd under those left afloat.
        var foot = shown.MinBy(spot => SceneOnScreen.Drawn(camera, spot).Center.Y)!;
        var (footing, afloat) = (
            SceneOnScreen.Drawn(camera, foot),
            shown.Where(spot => spot.IsQualified).Min(spot => SceneOnScreen.Drawn(camera, spot).Center.Y)
        );
        var shadeTop = RoundResultPage.ShadeHeight * Screen.Height / 1920;
        if (afloat - footing.Center.Y > footing.Height)
            Assert.True(lowest < shadeTop, $"The field of {field} ends {lowest:0} above the bottom, over the shade.");

        var lineTall = AssertStillTillTheTally(game, result, camera, shown);

        // When the way on shows, every medal rides on a racer afloat; each racer afloat shows whole, clear of the
        // counters and of the shade behind the tally and the buttons, or not at all; and a player who is through is
        // in the picture. Only the player's name and tag, closed in on, may reach into the shade's faint top, where
        // they still read white.
        var exit = game.WaitForResult();
        game.Seconds(0.6f);
        Rect[] covers =
        [
            .. counters,
            ((RectNode)result.scoreGroup).ScreenRect,
            result.DoubleRewardButton.RectNode.ScreenRect,
            exit.RectNode.ScreenRect,
        ];
        var shade = result.fadeBg.RectNode.ScreenRect;
        Rect[] shaded = [.. counters, shade];
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var spot in shown.Where(spot => spot.badgeImage.Node.ActiveInHierarchy))
        {
            // The player's, closed in on, stands beside the racer rather than on it.
            var (medal, racer) = (
                SceneOnScreen.OnScreen(camera, spot.badgeImage.RectNode),
                SceneOnScreen.Drawn(camera, spot)
            );
            var beside = spot.IsMainPlayer && medal.Y < racer.YMax && medal.YMax > racer.Y;
            Assert.True(
                spot.IsQualified && (medal.Overlaps(racer) || beside),
                $"The medal of {spot.Index + 1} at {medal} floats without its racer."
            );
            // Closed in on the player, the camera may leave the medals out of the picture, but never half under.
            Assert.True(
                !medal.Overlaps(screen) || Whole(medal) && !covers.Any(medal.Overlaps),
                $"The medal of {spot.Index + 1} at {medal} lies under {string.Join(", ", covers.Where(medal.Overlaps))}."
            );
        }
        // A rival that is out has faded from the water where it went under. The player keeps the name and the tag,
        // afloat or not, so that a player who is out sees where the round left them.
        foreach (var spot in shown.Where(spot => !spot.IsQualified && !spot.IsMainPlayer))
        {
            var name = spot.nameText;
            Assert.False(
                name.Node.ActiveInHierarchy && name.Alpha > 0.01f,
                $"The spot of {spot.Index + 1} still shows its name '{name.Text}' at {name.Alpha:0.00}."
            );
        }
        var player = shown.Single(spot => spot.IsMainPlayer);
        if (!player.IsQualified)
        {
            var (tag, mark) = (
                SceneOnScreen.OnScreen(camera, SceneOnScreen.TagShown(player)),
                SceneOnScreen.OnScreen(camera, player.nameText.RectNode, SceneOnScreen.Outlined(player.nameText))
            );
            Assert.True(
                player.nameText.Node.ActiveInHierarchy
                    && player.nameText.Alpha > 0.99f
                    && player.youTag.ActiveInHierarchy,
                $"The player out at {player.Index + 1} shows the name at {player.nameText.Alpha:0.00}, the tag {player.youTag.ActiveInHierarchy}."
            );
            foreach (var (part, drawn) in new[] { ("name", mark), ("tag", tag) })
                Assert.True(
                    Whole(drawn) && !covers.Any(drawn.Overlaps),
                    $"The player's {part} at {drawn}, out at {player.Index + 1}, is cut by the screen's edge or lies under {string.Join(", ", covers.Where(drawn.Overlaps))}."
                );
            // Standing farther off above the tally, the name still reads.
            var letters = player.nameText;
            var size = Canvas(
                SceneOnScreen.OnScreen(camera, letters.RectNode, new(0, letters.RenderedFontSize)).Height
            );
            Assert.True(size >= Readable, $"The name of the player out at {player.Index + 1} is {size:0.0} tall.");
        }
        if (player.IsQualified)
        {
            var tag = SceneOnScreen.OnScreen(camera, (RectNode)player.youTag.Children[0]);
            var mark = SceneOnScreen.OnScreen(
                camera,
                player.nameText.RectNode,
                SceneOnScreen.Outlined(player.nameText)
            );
            Assert.True(
                player.nameText.Alpha > 0.99f && player.youTag.ActiveInHierarchy,
                $"The player's name shows at {player.nameText.Alpha:0.00}, its tag {player.youTag.ActiveInHierarchy}."
            );
            // Closed in on, the tag that was made larger to read among the field no longer outgrows the name.
            var (word, letters) = (player.youTag.GetInChildren<Label>()!, player.nameText);
            var (wordTall, nameTall) = (
                SceneOnScreen.OnScreen(camera, word.RectNode, new(0, word.RenderedFontSize)).Height,
                SceneOnScreen.OnScreen(camera, letters.RectNode, new(0, letters.RenderedFontSize)).Height
            );
            Assert.True(wordTall < nameTall * 0.9f, $"The tag's word is {wordTall:0} tall, the name {nameTall:0}.");
            foreach (var (part, drawn) in new[] { ("name", mark), ("tag", tag) })
                Assert.True(
                    Whole(drawn) && !covers.Any(drawn.Overlaps),
                    $"The player's {part} at {drawn}, placed {player.Index + 1}, is cut by the screen's edge or lies under {string.Join(", ", covers.Where(drawn.Overlaps))}."
                );
        }
        foreach (var spot in shown.Where(spot => spot.IsQualified))
        {
            var racer = SceneOnScreen.Drawn(camera, spot);
            Assert.True(
                !racer.Overlaps(screen) || Whole(racer) && !shaded.Any(racer.Overlaps),
                $"The racer of {spot.Index + 1} at {racer} is cut by the screen's edge or lies under {string.Join(", ", shaded.Where(racer.Overlaps))}."
            );
            if (!spot.IsMainPlayer)
                continue;
            var name = SceneOnScreen.OnScreen(camera, spot.nameText.RectNode, SceneOnScreen.Outlined(spot.nameText));
            Assert.True(racer.Overlaps(screen), $"The player at {racer} is out of the picture.");
            Assert.True(
                Whole(name) && !covers.Any(name.Overlaps),
                $"The player's name '{spot.nameText.Text}' at {name}, under the racer at {racer}, is cut by the screen's edge or lies under {string.Join(", ", covers.Where(name.Overlaps))}."
            );
        }
        // Where the camera stands back, the names of those afloat fade as the shade rises: all along they keep clear.
        if (!player.IsQualified)
            foreach (var spot in shown.Where(spot => spot.IsQualified))
            {
                var name = SceneOnScreen.OnScreen(
                    camera,
                    spot.nameText.RectNode,
                    SceneOnScreen.Outlined(spot.nameText)
                );
                Assert.False(
                    name.Overlaps(shade),
                    $"The name of {spot.Index + 1} at {name} lies under the shade {shade}."
                );
            }

        // A line of the tally, once it has popped up, reads as well as the rest.
        Assert.True(
            lineTall >= Readable,
            $"The tally's line '{result.Tally.scoreInfoLabelText.Text}' is {lineTall:0} tall."
        );
    }

    /// <summary>
    /// The longest names a player can type, on the player's own spot, read at the least size of any text, clear of the
    /// other names. Open: a name of one line shrinks to its column's room, and two lines at the least size reach up
    /// onto the player's own tag and medal in a full field, or down onto the names of the row below.
    /// </summary>
    [Theory(Skip = "The player's own long name still shrinks on the water of a full field; its layout is undecided.")]
    [InlineData(32, 16, 4)]
    [InlineData(32, 1, 20)]
    [InlineData(16, 8, 0)]
    [InlineData(8, 3, 1)]
    public void The_longest_names_a_player_can_type_read_on_the_player_s_own_spot(int field, int target, int place)
    {
        using var game = ClosedRound.Launch(field, target, place);
        var (result, camera, shown, counters) = Standing(game);
        var own = shown.Single(spot => spot.IsMainPlayer);
        foreach (var typed in Typed)
        {
            own.nameText.Text = typed;
            game.Frames();
            AssertNamesRead(camera, shown, counters, ownReads: true);
        }
    }

    /// <summary>
    /// The round's field once its names show on the water: the page, the camera, the racers that stand there and the
    /// counters above them.
    /// </summary>
    private static (
        EliminationRaceScreen Result,
        Camera Camera,
        List<EliminationRacePlayerSpot> Shown,
        Rect[] Counters
    ) Standing(Playtest game)
    {
        var result = game.Find<EliminationRaceScreen>();
        var scene = Rounds.EliminationEnvironment;
        var spots = scene.eliminationRacePlayerSpots;
        game.WaitUntil(() => spots[0].nameText.Node.ActiveInHierarchy, seconds: 10);
        game.Seconds(0.6f);
        return (
            result,
            scene.cameraContainer.Require<Camera>(),
            [.. spots.Where(spot => spot.Node.ActiveInHierarchy)],
            [result.remainPopUp.RectNode.ScreenRect, result.cupHUD.RectNode.ScreenRect]
        );
    }

    /// <summary>
    /// Frame by frame, as the racers who are out go under, while the tally rises and until the way on shows with the
    /// player's name and tag, and a line of the tally has popped up: no racer's name runs into another's while the camera stands back, the player's name and
    /// tag never show under the tally or a button that has come up, and the tag grows or shrinks smoothly, never at a
    /// stroke while it shows. Returns how tall a line of the tally stands once it has popped up.
    /// </summary>
    private static float AssertStillTillTheTally(
        Playtest game,
        EliminationRaceScreen result,
        Camera camera,
        List<EliminationRacePlayerSpot> shown
    )
    {
        var (player, standing) = (shown.Single(spot => spot.IsMainPlayer), camera.Node.LocalPosition);
        var (tall, lineTall) = ((float?)null, 0f);
        var line = result.Tally.scoreInfoLabelText;
        Button[] exits = [result.NextRaceButton, result.RestartButton, result.ClaimCardPackButton];
        var tagShows = () => player.youTag.ActiveInHierarchy && player.youTagFade!.Alpha > 0.01f;
        game.WaitUntil(
            () =>
            {
                // Out of sight, the tag may stand again elsewhere.
                var now = tagShows()
                    ? SceneOnScreen.OnScreen(camera, SceneOnScreen.TagShown(player)).Height
                    : (float?)null;
                Assert.True(
                    now / tall is null or (> 0.94f and < 1.06f),
                    $"The player's tag went from {tall:0} to {now:0} tall in a frame."
                );
                tall = now;
                if (line.Node.ActiveInHierarchy && line.Node.LocalScale.X >= 1 && line.RectNode.Rect.Height > 0)
                    lineTall = Canvas(
                        line.RenderedFontSize * line.RectNode.ScreenRect.Height / line.RectNode.Rect.Height
                    );
                var covers = new[] { result.scoreGroup, result.DoubleRewardButton.Node }
                    .Concat(exits.Select(exit => exit.Node))
                    .Where(cover => cover.ActiveInHierarchy)
                    .Select(cover => ((RectNode)cover).ScreenRect)
                    .ToList();
                var parts = new[]
                {
                    (
                        Part: "name",
                        Shows: player.nameText.Node.ActiveInHierarchy && player.nameText.Alpha > 0.01f,
                        Drawn: SceneOnScreen.OnScreen(
                            camera,
                            player.nameText.RectNode,
                            SceneOnScreen.Outlined(player.nameText)
                        )
                    ),
                    (
                        Part: "tag",
                        Shows: tagShows(),
                        Drawn: SceneOnScreen.OnScreen(camera, SceneOnScreen.TagShown(player))
                    ),
                };
                foreach (var (part, _, drawn) in parts.Where(part => part.Shows))
                    Assert.False(
                        covers.Any(drawn.Overlaps),
                        $"The player's {part} at {drawn}, placed {player.Index + 1}, shows under {string.Join(", ", covers.Where(drawn.Overlaps))}."
                    );
                var done =
                    exits.Any(exit => exit.Node.ActiveInHierarchy)
                    && player.nameText.Alpha > 0.99f
                    && tagShows()
                    && lineTall > 0;
                if (camera.Node.LocalPosition != standing)
                    return done;
                var names = shown
                    .Where(spot => spot.nameText.Node.ActiveInHierarchy && spot.nameText.Alpha > 0.5f)
                    .Select(spot => (Spot: spot, Drawn: SceneOnScreen.OnScreen(camera, spot.nameText.RectNode)))
                    .ToList();
                foreach (var (i, (spot, drawn)) in names.Index())
                {
                    var other = names.Skip(i + 1).FirstOrDefault(next => next.Drawn.Overlaps(drawn));
                    Assert.True(
                        other.Spot is null,
                        $"The name {spot.nameText.Text} at {drawn} runs into {other.Spot?.nameText.Text} at {other.Drawn}."
                    );
                }
                return done;
            },
            seconds: 10
        );
        return lineTall;
    }

    /// <summary>
    /// Every name whole on the screen at the least size of any text, or, too wide for its room, filling it; clear of the
    /// counters and of every other name.
    /// </summary>
    private static void AssertNamesRead(
        Camera camera,
        List<EliminationRacePlayerSpot> shown,
        Rect[] counters,
        bool ownReads = false
    )
    {
        var names = shown
            .Select(spot =>
                (
                    Spot: spot,
                    Drawn: SceneOnScreen.OnScreen(camera, spot.nameText.RectNode, SceneOnScreen.Outlined(spot.nameText))
                )
            )
            .ToList();
        foreach (var (spot, drawn) in names)
        {
            var (name, place) = (spot.nameText, spot.Index + 1);
            Assert.True(Whole(drawn), $"The name of {place} at {drawn} is cut by the screen's edge.");
            var size = Canvas(SceneOnScreen.OnScreen(camera, name.RectNode, new(0, name.RenderedFontSize)).Height);
            // Only a name that fills the room its column leaves it, as near as its size is sought, may shrink under
            // the least size of any text; where the player's own must read, not even that one.
            var room = name.RectNode.Get<LayoutElement>()!.MaxSize.X;
            var mayShrink = !(ownReads && spot.IsMainPlayer);
            Assert.True(
                size >= Readable || mayShrink && name.RenderedSize.X >= 0.98f * room && size >= Squeezed,
                $"The name {name.Text} of {place} is {size:0.0} tall, {name.RenderedSize.X:0} wide of its room {room:0}."
            );
            Assert.False(
                counters.Any(drawn.Overlaps),
                $"The name {name.Text} of {place} at {drawn} is under a counter."
            );
            var other = names.FirstOrDefault(next => next.Spot != spot && next.Drawn.Overlaps(drawn));
            Assert.True(
                other.Spot is null,
                $"The name {name.Text} of {place} at {drawn} runs into {other.Spot?.nameText.Text} at {other.Drawn}."
            );
        }
        // The player's tag reads as well as the names, clear of the others' names and of where its own medal rides.
        var player = shown.Single(spot => spot.IsMainPlayer);
        var word = player.youTag.GetInChildren<Label>()!;
        var tag = SceneOnScreen.OnScreen(camera, (RectNode)player.youTag.Children[0]);
        var tall = Canvas(SceneOnScreen.OnScreen(camera, word.RectNode, new(0, word.RenderedFontSize)).Height);
        Assert.True(tall >= TagReadable, $"The player's tag '{word.Text}' is {tall:0.0} tall.");
        var gap = TagClearance * Screen.Width / 1080;
        var kept = new Rect(tag.X - gap, tag.Y - gap, tag.Width + 2 * gap, tag.Height + 2 * gap);
        var under = names.FirstOrDefault(next => next.Spot != player && next.Drawn.Overlaps(kept));
        Assert.True(
            Whole(tag) && under.Spot is null,
            $"The player's tag at {tag}, placed {player.Index + 1}, is cut or covers the name {under.Spot?.nameText.Text} at {under.Drawn}."
        );
        var medal = SceneOnScreen.OnScreen(camera, player.badgeImage.RectNode);
        Assert.False(medal.Overlaps(tag), $"The player's tag at {tag} covers its own medal at {medal}.");
        // Nor does it hide the racer it marks: at most an arm held out reaches behind it.
        var rider = SceneOnScreen.Drawn(camera, player.playerAvatarView._avatarOrigin);
        var hidden = Math.Min(tag.XMax, rider.XMax) - Math.Max(tag.X, rider.X);
        Assert.True(
            !tag.Overlaps(rider) || hidden < rider.Width * 0.4f,
            $"The player's tag at {tag} covers its rider at {rider}."
        );
    }

    /// <summary>The rivals' names, from the one that takes the most room on a sign.</summary>
    private static IEnumerable<string> WidestNames(Label sign)
    {
        // Lettered as the sign is, with room enough for any of them at its full size.
        Widgets.Label(out var ruler, sign.FontSize).SizeDelta = new(100 * sign.FontSize, 2 * sign.FontSize);
        return Pseudonyms
            .All.Distinct()
            .OrderByDescending(name =>
            {
                ruler.Text = name;
                return ruler.RenderedSize.X;
            })
            .ToList();
    }

    private static bool Whole(Rect drawn) =>
        drawn.X >= 0 && drawn.Y >= 0 && drawn.XMax <= Screen.Width && drawn.YMax <= Screen.Height;

    /// <summary>A height on the screen, on the 1080 wide canvas that the look is drawn for.</summary>
    private static float Canvas(float pixels) => pixels * 1080 / Screen.Width;
}
