using DariVor.Content.Kit;
using DariVor.Content.Race;
using DariVor.Features.SkipIts;
using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class RoundTests
{
    private static readonly DateTime Saturday = new(2026, 3, 14, 10, 0, 0);

    /// <summary>The room kept between a name's outline and its card's edge, for the card's own rim.</summary>
    private const float NameRim = 8;

    private static EliminationRaceManager Rounds => EliminationRaceManager.Instance;
    private static RaceManager Race => RaceManager.Instance;
    private static int RacesWon => DataManager.GetRaceSettings().RaceNum;
    private static CharController Player => PlayerController.Instance.characterController;

    private static float DistanceOf(CharController racer) => racer.pathFollower.FollowerDistancePassed;

    [Theory]
    [InlineData(15, GameEndReason.Finished, 1)]
    [InlineData(16, GameEndReason.Eliminated, 0)]
    public void Sixteen_go_on_and_the_end_is_reported_once(int place, GameEndReason reason, int racesWon)
    {
        using var game = Playtest.Launch();
        game.StartRace();

        FinishIn(place);

        Assert.Equal((reason, racesWon), (GameManager.Instance.GameEndReason, RacesWon));
        Assert.Equal((16, 32), (Rounds.QualifiedCount, Rounds.GetAllPlayers().Count));
        Rounds.TransitionToMainMenu(inTransition: true);
        game.WaitForScreen<MainMenuScreen>();
        Assert.Single(game.AnalyticsEvents("game_finished"));
    }

    [Theory]
    [InlineData(4, GameEndReason.Finished)]
    [InlineData(20, GameEndReason.Eliminated)]
    public void A_round_ended_on_the_spot_is_judged_by_the_place_given(int place, GameEndReason reason)
    {
        using var game = Playtest.Launch();
        game.StartRace();
        Rounds.ForceCompleteRace(24 - place);
        Rounds.TransitionToMainMenu(inTransition: true);
        game.StartRace();

        Rounds.ForceCompleteRace(place);

        Assert.Equal((reason, place < 16), (GameManager.Instance.GameEndReason, Rounds.IsMainPlayerQualified()));
    }

    [Fact]
    public void The_qualifiers_ride_the_next_round_with_the_player_in_the_place_won()
    {
        using var game = Playtest.Launch();
        game.StartRace();
        FinishIn(4);
        var qualifiers = Rounds.GetAllPlayers()[..16];
        GameManager.Instance.enteredPool();

        Rounds.LeaveToNextRace();
        game.WaitForScreen<PreRunScreen>();

        Assert.Equal(
            qualifiers.Select(profile => profile.Name).Order(),
            Race.RacingCharacters.Select(racer => racer.GetProfile()?.Name).Order()
        );
        Assert.Equal(4, Race.GetPlayerRacePosition());
        Assert.Equal((2, 8, 0), (Rounds.LevelRace, Rounds.QualificationTarget, Rounds.QualifiedCount));
    }

    [Fact]
    public void The_grid_of_entrants_marks_the_player_in_the_place_they_start_from()
    {
        using var game = Playtest.Launch();
        for (var round = 0; round < 3; round++)
        {
            game.PressPlay();
            var grid = game.WaitForScreen<PreRunScreen>().playerProfilesGridUI;
            game.Frames();
            var entries = grid.gridLayoutGroup.Node.Children.Select(entry => entry.Require<BotPreRunProfile>());
            var own = entries.Single(entry => entry._youTag.ActiveSelf).Node;
            // The mark stays inside its card, where the grid's window cannot cut it off in any column.
            var (card, mark) = (((RectNode)own).ScreenRect, Extent(own));
            Assert.True(
                mark.X >= card.X - 0.5f
                    && mark.Y >= card.Y - 0.5f
                    && mark.XMax <= card.XMax + 0.5f
                    && mark.YMax <= card.YMax + 0.5f,
                $"The player's mark reaches {mark}, out of its card at {card}."
            );
            // Nor does its tag cover the player's picture.
            var tag = own.Require<BotPreRunProfile>()
                ._youTag.Children.OfType<RectNode>()
                .Single(node => node.Name == "Tag");
            var picture = own.Require<ProfileView>().profileImage!.RectNode.ScreenRect;
            Assert.False(
                tag.ScreenRect.Overlaps(picture),
                $"The tag at {tag.ScreenRect} covers the picture at {picture}."
            );
            // Every name reads at the least size of any text, cut short if it must be, and its outline keeps off the rim.
            foreach (var entry in entries.Where(entry => !entry._vacant.ActiveSelf))
            {
                var name = entry.Node.Require<ProfileView>().nameText!;
                var room = ((RectNode)entry.Node).ScreenRect;
                var scale = room.Width / EntrantCard.Size.X;
                var ink = (name.RenderedSize.X / 2 + name.Style.Outline * name.RenderedFontSize) * scale;
                var middle = name.RectNode.ScreenRect.Center.X;
                var words = (Left: middle - ink, Right: middle + ink);
                Assert.True(
                    name.RenderedFontSize >= Widgets.SmallestSize,
                    $"\"{name.RenderedText}\" shrinks to {name.RenderedFontSize}."
                );
                Assert.True(
                    words.Left >= room.X + NameRim * scale && words.Right <= room.XMax - NameRim * scale,
                    $"\"{name.RenderedText}\" at {words} reaches the rim of its card at {room}."
                );
            }
            game.WaitForRaceStart();

            var ahead = Race.RacingCharacters.Count(racer => DistanceOf(racer) > DistanceOf(Player));
            Assert.Equal(ahead, entries.ToList().FindIndex(entry => entry._youTag.ActiveSelf));
            Rounds.TransitionToMainMenu(inTransition: true);
        }
    }

    [Fact]
    public void The_grid_of_entrants_rests_on_two_whole_rows_never_shows_fewer_keeps_clear_of_the_countdown_and_ends_on_the_last()
    {
        // A draw that puts the player in the fifth of eight rows, two short of the last that the grid rests on.
        using var game = Playtest.Launch(new PlaytestSetup { Seed = 3 });
        game.PressPlay();
        var screen = game.WaitForScreen<PreRunScreen>();
        var (grid, number) = (screen.playerProfilesGridUI, screen.countDownText.RectNode);
        var view = grid.scrollView;
        var scale = view.Viewport.ScreenRect.Height / view.Viewport.Size.Y;

        // The window keeps to the tray's face: what it shows never spills over the shadow onto the track.
        Assert.True(
            view.Viewport.ScreenRect.Y >= grid.RectNode.ScreenRect.Y + Skins.TrayShadow * scale - 0.5f,
            "The grid's window reaches over the tray's shadow."
        );
        game.WaitUntil(() => grid.gridLayoutGroup.Node.Children.Count > 8);
        game.Frames();
        Assert.InRange(view.VerticalNormalizedPosition, 0.98f, 1);
        Assert.Equal(8, WholeEntries());
        Assert.InRange(Race.GetPlayerRacePosition() / 4, 1, 5);
        var (frames, whole, lastInView) = (0, 0, false);
        var (top, moves) = (0, new List<int>());
        for (; UIManager.Instance.CurrentScreen is PreRunScreen && frames < 600; frames++, game.Frames())
        {
            whole += WholeEntries() == 8 ? 1 : 0;
            if (TopRow() is { } row && row != top)
                (top, moves) = (row, [.. moves, frames]);
            var last = Extent(grid.gridLayoutGroup.Node.Children[^1]);
            lastInView =
                last.Y >= view.Viewport.ScreenRect.Y - 0.5f && last.YMax <= view.Viewport.ScreenRect.YMax + 0.5f;
            // A slide fades the row that leaves out as the row that comes fades in: never an empty row between.
            var rows = Shown().Sum(entry => entry.Alpha) / 4;
            Assert.True(MathF.Abs(rows - 2) < 0.05f, $"{rows:0.00} rows show in frame {frames} of the line-up.");
            // A row shown whole shows its names whole: no line of them is cut by the window's edge.
            var window = view.Viewport.ScreenRect;
            foreach (var entry in grid.gridLayoutGroup.Node.Children.Where(entry => Alpha(entry) > 0.998f))
            foreach (var line in entry.Require<ProfileView>().nameText!.DrawnLines())
                Assert.True(
                    line.Y >= window.Y && line.YMax <= window.YMax,
                    $"A name's line at {line} is cut by the grid's window at {window} in frame {frames}."
                );
            // Its spring may carry the number past its size for a moment; at its size it stays clear.
            Assert.False(
                number.LocalScale.Y <= 1.001f && number.ScreenRect.Overlaps(grid.RectNode.ScreenRect),
                $"The countdown's {number.ScreenRect} runs into the grid's {grid.RectNode.ScreenRect}."
            );
        }
        Assert.True(lastInView, "The grid came to rest short of its last seats.");
        Assert.True(whole >= frames * 0.6f, $"Rows were whole in only {whole} of the line-up's {frames} frames.");
        // It moves on a row at a time at an even pace over the whole countdown: not in a rush that ends early.
        Assert.Equal(6, moves.Count);
        var paces = moves.Zip(moves.Skip(1), (from, to) => to - from).ToList();
        Assert.True(
            paces.Max() - paces.Min() <= 2,
            $"The grid moved on a row after {string.Join(", ", paces)} frames."
        );

        int WholeEntries()
        {
            var window = view.Viewport.ScreenRect;
            return Shown()
                .Count(entry =>
                    entry.Alpha > 0.998f && entry.Rect.Y >= window.Y - 0.5f && entry.Rect.YMax <= window.YMax + 0.5f
                );
        }

        // The row at the top of the window, once it rests there whole.
        int? TopRow()
        {
            var window = view.Viewport.ScreenRect;
            var first = grid
                .gridLayoutGroup.Node.Children.Select(entry => (Rect: Extent(entry), Alpha: Alpha(entry)))
                .ToList()
                .FindIndex(entry =>
                    entry.Alpha > 0.998f && entry.Rect.Y >= window.Y - 0.5f && entry.Rect.YMax <= window.YMax + 0.5f
                );
            return first < 0 ? null : first / 4;
        }

        // The entries that the window shows something of, and how opaque.
        IEnumerable<(Rect Rect, float Alpha)> Shown() =>
            grid
                .gridLayoutGroup.Node.Children.Select(entry => (Rect: Extent(entry), Alpha: Alpha(entry)))
                .Where(entry => entry.Alpha > 0.002f && entry.Rect.Overlaps(view.Viewport.ScreenRect));

        float Alpha(Node entry)
        {
            var alpha = 1f;
            for (var node = entry; node != grid.Node && node is not null; node = node.Parent)
                alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
            return alpha;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(15)]
    public void In_a_later_round_each_number_shows_uncovered_and_the_grid_counts_its_seats_to_the_last(int won)
    {
        using var game = Playtest.Launch();
        game.StartRace();
        FinishIn(won);
        GameManager.Instance.enteredPool();
        Rounds.LeaveToNextRace();
        // Not through WaitForScreen, which waits for the cover to lift.
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is PreRunScreen);
        var screen = (PreRunScreen)UIManager.Instance.CurrentScreen!;
        var (grid, number) = (screen.playerProfilesGridUI, screen.countDownText);
        var cover = LoadingView.Instance.Node;
        var (shown, entries) = ("", grid.gridLayoutGroup.Node.Children);
        for (var frames = 0; UIManager.Instance.CurrentScreen is PreRunScreen && frames < 600; frames++, game.Frames())
        {
            // The count calls each seat ahead of the racer who comes to take it.
            var filled = entries.Count(entry => !entry.Require<BotPreRunProfile>()._vacant.ActiveSelf);
            Assert.Equal($"{Math.Min(filled + 1, entries.Count)}", grid.totalPlayersCount.Text);
            if (number.Text == shown || number.Text == "")
                continue;
            shown = number.Text;
            Assert.False(cover.ActiveInHierarchy, $"\"{shown}\" shows while the round's cover is still on the screen.");
            if (shown != "G0!")
                continue;
            // By the last number the grid rests on its last seats, every one of them taken and counted.
            var window = grid.scrollView.Viewport.ScreenRect;
            var last = entries[^1].Require<BotPreRunProfile>();
            Assert.True(
                GroupAlpha(last.Node, grid.Node) > 0.998f
                    && last.RestingScreenRect.Y >= window.Y - 0.5f
                    && last.RestingScreenRect.YMax <= window.YMax + 0.5f,
                $"At \"G0!\" the last seat lies at {last.RestingScreenRect}, out of the grid's window at {window}."
            );
            Assert.Equal((16, "16"), (entries.Count, grid.totalPlayersCount.Text));
        }
        Assert.Equal("G0!", shown);
    }

    /// <summary>
    /// Over every line-up: a cup's first round and a later one, the dinosaurs' and the endless run's, where the chaser
    /// waits behind the racer.
    /// </summary>
    [Theory]
    [InlineData("first round")]
    [InlineData("later round")]
    [InlineData("dinosaurs")]
    [InlineData("endless")]
    public void Each_number_of_the_countdown_keeps_clear_of_the_player_s_racer_the_chaser_and_the_line_up(string race)
    {
        // The dinosaurs race on a Saturday, once the third cup is reached.
        var setup = new PlaytestSetup();
        if (race == "dinosaurs")
            setup = new PlaytestSetup { Date = Saturday, Expects = [typeof(SkipItsIntroPopup)] }.AtCup(3);
        using var game = Playtest.Launch(setup);
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        switch (race)
        {
            case "first round":
                game.PressPlay();
                break;
            case "later round":
                game.StartRace();
                FinishIn(6);
                GameManager.Instance.enteredPool();
                Rounds.LeaveToNextRace();
                break;
            case "dinosaurs":
                JurassicRaceManager.Instance.LoadAndPlay();
                break;
            case "endless":
                EndlessModeManager.Instance.StartEndlessRace();
                break;
        }
        var screen = game.WaitForScreen<PreRunScreen>();
        var (number, camera) = (screen.countDownText, CameraController.Instance.MainCamera);
        Node[] panels = [screen.playerProfilesGridUI.Node, screen.playersContainer, screen.cupHUD];
        var (shown, halo) = (new HashSet<string>(), screen.countDownBg.RectNode);
        var haloToNumber = new List<float>();
        for (var frames = 0; UIManager.Instance.CurrentScreen is PreRunScreen && frames < 600; frames++, game.Frames())
        {
            if (number.Text == "")
                continue;
            shown.Add(number.Text);
            // As the number stands this frame, its spring past its size included.
            var drawn = number.RectNode.ScreenRect;
            if (drawn.Height > 1)
                haloToNumber.Add(halo.ScreenRect.Height / drawn.Height);
            var racer = SceneOnScreen.Drawn(camera, Player.CharVisualContainer);
            Assert.False(drawn.Overlaps(racer), $"\"{number.Text}\" at {drawn} covers the player's racer at {racer}.");
            // The endless run's chaser comes up behind the racer, see-through: a number on it is hard to read.
            if (EndlessModeManager.Instance.Chaser is { } chaser)
            {
                var behind = SceneOnScreen.Drawn(camera, chaser.view);
                Assert.False(drawn.Overlaps(behind), $"\"{number.Text}\" at {drawn} stands on the chaser at {behind}.");
            }
            // Nor on the start arch's emblem, which the start's zoom lifts on the screen as the numbers go on; nor does the
            // halo, whose shade falls under an eighth only past three quarters of its reach: on the pale sky it reads as a smudge.
            var shade = halo.ScreenRect;
            shade = Rect.FromCorners(shade.Center - shade.Size * 0.375f, shade.Center + shade.Size * 0.375f);
            var emblems = Scenes
                .FindAll<MeshRenderer>()
                .Where(mesh => mesh.Enabled && mesh.Node.Path.Contains("/Emblem/"))
                .Select(mesh => SceneOnScreen.Drawn(camera, mesh.Node))
                .ToList();
            Assert.NotEmpty(emblems);
            foreach (var emblem in emblems)
                Assert.False(
                    drawn.Overlaps(emblem) || halo.ActiveInHierarchy && shade.Overlaps(emblem),
                    $"\"{number.Text}\" at {drawn}, its halo's shade at {shade}, covers the emblem at {emblem}."
                );
            // Both keep inside the screen, the number a margin off its edges.
            foreach (var (what, rect, rim) in new[] { ("number", drawn, Widgets.Margin), ("halo's shade", shade, 0) })
            {
                if (rect == shade && !halo.ActiveInHierarchy)
                    continue;
                Assert.True(
                    rect.Y >= rim && rect.YMax <= Screen.Height - rim,
                    $"The {what} of \"{number.Text}\" at {rect} runs off the screen, {Screen.Height} high."
                );
            }
            foreach (var panel in panels.Where(panel => panel.ActiveInHierarchy).Cast<RectNode>())
                Assert.False(
                    drawn.Overlaps(panel.ScreenRect),
                    $"\"{number.Text}\" at {drawn} covers the line-up's {panel.Name} at {panel.ScreenRect}."
                );
        }
        Assert.Equal(["1", "2", "3", "G0!"], shown.Order());
        // The dark halo springs with the number: a number just appearing is never a speck on a full-sized smudge.
        Assert.InRange(haloToNumber.Max() / haloToNumber.Min(), 1, 1.01f);
    }

    private static float GroupAlpha(Node entry, Node grid)
    {
        var alpha = 1f;
        for (var node = entry; node != grid && node is not null; node = node.Parent)
            alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>All that an entry draws, its badge included.</summary>
    private static Rect Extent(Node entry) =>
        entry
            .SelfAndDescendants()
            .Where(node => node.ActiveInHierarchy && node.Get<Graphic>() is { Enabled: true })
            .OfType<RectNode>()
            .Select(node => node.ScreenRect)
            .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    [Fact]
    public void A_round_that_is_won_again_does_not_count_twice()
    {
        using var game = Playtest.Launch();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.StartRace();
            FinishIn(0);
            Rounds.TransitionToMainMenu(inTransition: true);
        }

        Assert.Equal(1, RacesWon);
    }

    [Fact]
    public void Empty_qualifying_spots_give_way_to_the_built_in_ones()
    {
        using var game = Launch.Booted(
            """{ "EliminationRaceRemoteConfiguration": { "QualifyingSpots": [] } }""",
            expectedErrors: "qualifying spots are empty"
        );

        Assert.Equal(16, Rounds.QualificationTarget);
    }

    /// <summary>Sends so many rivals over the line, each of them twice as at the lip and in the pool, and then the player.</summary>
    private static void FinishIn(int place)
    {
        foreach (var rival in Race.RacingCharacters.Where(racer => !racer.IsPlayer).Take(place))
        {
            for (var report = 0; report < 2; report++)
            {
                Race.OnCharReachFinishLine(rival);
                Rounds.ReportPlayerQualification(rival);
            }
        }
        Assert.Equal(place, Rounds.QualifiedCount);
        PlayerController.Instance.characterController.ReachedLastTube();
    }
}
