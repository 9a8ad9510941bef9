using DariVor.Content.Opponents;
using DariVor.Content.Progression;
using Zuntra.Meta;

namespace DariVor.Tests;

public sealed class LeaderboardTests
{
    private const string RankKey = "LeaderboardPlayerRankWORLDWIDE";

    [Theory]
    [InlineData(5000, 20, 4514, 4992)]
    [InlineData(5000, 10, 5002, 5004)]
    [InlineData(3, 20, 1, 1)]
    [InlineData(7, 20, 1, 1)]
    [InlineData(4, 10, 6, 7)]
    public void TheClimbEndsWithThePlayerBetweenItsNeighbours(int rank, int newScore, int best, int worst)
    {
        using var game = Launch.Booted();
        Store.Set(RankKey, rank);
        var board = Spawn();
        board.Show(10, newScore, null);
        game.Seconds(9);

        Assert.InRange(Store.GetInt(RankKey, 0), best, worst);
        var rows = board.Node.GetAllInChildren<LeaderboardPlayerSlot>().ToList();
        var player = rows.Single(row => row.Info.isPlayer);
        Assert.Equal(Store.GetInt(RankKey, 0), player.Info.rank);
        var ranks = rows.OrderByDescending(row => row.Node.Position.Y).Select(row => row.Info.rank).ToList();
        Assert.Equal(Enumerable.Range(ranks[0], ranks.Count), ranks);
        Assert.Equal(ranks.Count, rows.DistinctBy(row => MathF.Round(row.Node.Position.Y)).Count());
    }

    [Fact]
    public void Rows_fade_far_into_the_rim_while_they_roll_and_rest_whole_and_clear_of_it()
    {
        using var game = Launch.Booted();
        Store.Set(RankKey, 5000);
        var board = Spawn();
        var rim = board._canvas.Require<RectMask>();
        board.Show(10, 20, null);
        game.Seconds(1.5f);
        Assert.True(rim.EdgeFade >= 60, $"Rolling rows fade over only {rim.EdgeFade}.");

        game.Seconds(8);
        var window = ((RectNode)board._canvas).ScreenRect;
        var clear = board
            .Node.GetAllInChildren<LeaderboardPlayerSlot>()
            .Select(row => ((RectNode)row.Node).ScreenRect)
            .Count(row => row.Y >= window.Y + rim.EdgeFade - 0.5f && row.YMax <= window.YMax - rim.EdgeFade + 0.5f);
        Assert.True(rim.EdgeFade > 0);
        Assert.Equal(7, clear);
    }

    // A climb of more than nine ranks takes four seconds, and its first steps are far shorter than a physics step, each
    // still moving the rows; a shorter one, and every slip down, takes a hop. Rows roll in and out over the rim, up to
    // two rows beyond it. The player's row reads the rank it climbs to from the start, so that the rivals rolling past
    // it count towards that number. Only slips of a few ranks take the player past the last rank, so a slip from the
    // last rank but one shows the longest number a board shows while it moves. Both boards are built alike.
    [Theory]
    [InlineData(LeaderboardConst.Worldwide, 5000, 20, true)]
    [InlineData(LeaderboardConst.Worldwide, 9, 20, false)]
    [InlineData(LeaderboardConst.Worldwide, 9999, 10, false)]
    [InlineData(LeaderboardConst.Worldwide, 300, 10, false)]
    [InlineData(LeaderboardConst.Endless, 3000, 20, true)]
    [InlineData(LeaderboardConst.Endless, 60, 10, false)]
    public void Every_row_of_a_climb_or_a_slip_stays_on_the_board_and_clear_of_the_players_which_reads_its_new_rank(
        string name,
        int rank,
        int newScore,
        bool isLong
    )
    {
        using var game = Playtest.Launch(new PlaytestSetup { Seed = ClimbSeed });
        game.WaitUntilBooted();
        Store.Set(LeaderboardConst.playerRankLeaderboardKey + name, rank);
        // As long a name as the player may give, which leaves the tag the least room.
        Store.Set(LeaderboardConst.playerNameLeaderboardKey, "Splashmaster99");
        var board = Spawn(name);
        var list = (RectNode)board._canvas;
        board.Show(10, newScore, null);
        game.Frames(2);
        var rows = board.Node.GetAllInChildren<LeaderboardPlayerSlot>();
        var (ranks, spacing) = (board._layout.LeaderboardRankLogic, board._layout.LeaderboardData.spacing);
        Assert.Equal(isLong, ranks.RankStep > 9);
        var (frames, reach) = (0, 2 * (rows[0].RectNode.Size.Y + spacing));
        var player = rows.Single(row => row.Info.isPlayer);
        var you = (RectNode)player.Node.Find("Tag")!;
        // Near either end of the board no rank is left to bring in, and the rows passed roll on out of sight.
        var slots = board._layout.LeaderboardData.slotCount;
        var isNearAnEnd =
            ranks.NewRank < LeaderboardConst.firstRank + slots || ranks.NewRank > LeaderboardConst.lastRank - slots;
        while (board._layout.IsAnimating)
        {
            Assert.Equal($"#{ranks.NewRank}", player.RankText.Text);
            game.Frames(1);
            frames++;
            var window = list.ScreenRect;
            foreach (var row in rows.Where(row => row.Node.ActiveInHierarchy))
            {
                var place = row.RectNode.ScreenRect;
                Assert.True(
                    place.Y >= window.Y - reach && place.YMax <= window.YMax + reach
                        || isNearAnEnd && (ranks.RankUp ? place.YMax < window.Y : place.Y > window.YMax),
                    $"Row {row.Info.rank} at {place} in frame {frames}, off the board at {window}."
                );
            }
            // The player's row is lifted and grown while it moves, and stays on the board. Its tag must neither cross
            // the board's edge, nor leave the row, where it ran into the rivals' words, nor come near the rank it
            // reads, nor cover the player's face, name or score.
            var (own, tag, digits) = (player.RectNode.ScreenRect, you.ScreenRect, Drawn(player.RankText));
            Assert.True(
                own.X >= window.X && own.XMax <= window.XMax,
                $"The player's row at {own} spills past the board at {window} in frame {frames}."
            );
            var gap = (tag.X - digits.XMax) * player.RectNode.Rect.Width / own.Width;
            Assert.True(window.Contains(tag.Min) && window.Contains(tag.Max), $"YOU at {tag} leaves {window}.");
            Assert.True(own.Contains(tag.Min) && own.Contains(tag.Max), $"YOU at {tag} leaves its row at {own}.");
            Assert.True(
                gap >= 8 || !player.RankText.Node.ActiveInHierarchy,
                $"YOU at {tag} is {gap} from the rank at {digits} in frame {frames}."
            );
            Rect[] covered = [player.Picture.RectNode.ScreenRect, Drawn(player.NameText), Drawn(player.ScoreText)];
            Assert.DoesNotContain(covered, tag.Overlaps);
            // A rival that runs far under the player's row is not to be seen cut in half beside it.
            foreach (var rival in rows.Where(row => row != player && row.Node.ActiveInHierarchy))
            {
                var under = rival.RectNode.ScreenRect.Intersect(own).Height / rival.RectNode.ScreenRect.Height;
                Assert.True(
                    under < 0.4f || rival.Fade.Alpha < 0.01f,
                    $"Row {rival.Info.rank}, {under:P0} under the player's in frame {frames}, drawn at {rival.Fade.Alpha}."
                );
            }
        }
        Assert.All(rows, row => Assert.Equal(1, row.Fade.Alpha));
        // The climb or the hop, and the pause, the settling and the wait that follow it.
        var moving = isLong ? 4 : 0.3f;
        Assert.InRange(frames * game.FrameTime, moving + 3, moving + 4.5f);
    }

    // A rival's name keeps the whole room, and only the player's gives up the width of its tag, which stands clear of
    // the rank, the face, the name and the score however many digits the rank has. Rivals' names run to fourteen
    // letters, and so may the player's, as long as the settings let a name be. Every rival's name of the pool reads
    // whole, and so does the player's when it is set as names mostly are; fourteen capitals still lose their end.
    [Theory]
    [InlineData(1, "PuddleJumper")]
    [InlineData(42, "SlipperySlider")]
    [InlineData(777, "CannonballKid")]
    [InlineData(5555, "Splashmaster99")]
    [InlineData(99999, "WaveRiderPro")]
    [InlineData(8672, "MightyWaterHog")]
    public void Long_names_read_whole_and_the_tag_covers_nothing(int rank, string name)
    {
        using var game = Launch.Booted();
        var board = Spawn();
        board.Show(10, 10, null);
        game.Seconds(9);
        var rows = board.Node.GetAllInChildren<LeaderboardPlayerSlot>().Take(2).ToList();
        var info = new LeaderboardSlotInfo(new(name, null, null), rank, 123456, Color.White, null, isPlayer: false);
        rows[0].Show(info);
        rows[1].Show(info with { isPlayer = true, rank = rank + 1 });
        game.Frames(2);
        var cut = Pseudonyms
            .All.Where(rival =>
            {
                rows[0].Show(info with { playerInfo = new(rival, null, null) });
                game.Frames(2);
                return rows[0].NameText.RenderedText != rival;
            })
            .ToList();
        Assert.Empty(cut);
        // The player's own name gives up room to its tag, and still reads whole.
        var own = rows[1].NameText;
        Assert.True(
            own.RenderedText == name,
            $"The player's {name} reads {own.RenderedText} at {own.RenderedFontSize}."
        );
        var (player, tag) = (rows[1], ((RectNode)rows[1].Node.Find("Tag")!).ScreenRect);
        Rect[] covered =
        [
            Drawn(player.RankText),
            player.Picture.RectNode.ScreenRect,
            Drawn(player.NameText),
            Drawn(player.ScoreText),
        ];
        Assert.True(!covered.Any(tag.Overlaps), $"YOU at {tag} covers one of {string.Join(", ", covered)}.");
        Assert.True(player.RectNode.ScreenRect.Contains(tag.Min) && player.RectNode.ScreenRect.Contains(tag.Max));
    }

    // Names are drawn from a pool of a few hundred, so a board of nine that draws each row on its own shows one name
    // twice every dozen boards or so, and a long climb brings in hundreds of rows. The player's own name is one of the
    // pool's, which no rival may wear beside it.
    [Fact]
    public void No_name_is_on_the_board_twice_while_it_fills_or_climbs()
    {
        using var game = Launch.Booted();
        var board = Spawn();
        var layout = board._layout;
        board.SetPlayerInfo("WaveHopper", null, null);
        var (frames, newcomers) = (0, new HashSet<string>());
        foreach (var rank in new[] { 5000, 9990, 4, 3000, 8000, 60, 5000, 7000 })
        {
            Store.Set(RankKey, rank);
            board.Show(10, 20, null);
            game.Frames(2);
            var rows = board.Node.GetAllInChildren<LeaderboardPlayerSlot>();
            do
            {
                var names = rows.Where(row => row.Node.ActiveInHierarchy).Select(row => row.Info.playerInfo.playerName);
                var twice = names.GroupBy(name => name).Where(same => same.Count() > 1).Select(same => same.Key);
                Assert.True(!twice.Any(), $"From rank {rank}, frame {frames}: {string.Join(", ", twice)} shown twice.");
                newcomers.UnionWith(names);
                game.Frames(1);
                frames++;
            } while (layout.IsAnimating);
            board.Stop();
        }
        Assert.True(newcomers.Count > 200, $"Only {newcomers.Count} names went past in {frames} frames.");
    }

    [Fact]
    public void AFinishedBoardStartsOverOncePerLaunch()
    {
        using var game = Launch.Booted();
        var (board, closings) = (Spawn(), 0);
        foreach (var startsOver in new[] { true, false })
        {
            Store.Set(RankKey, 1);
            board.Show(0, 10, () => closings++);
            game.Seconds(1.1f);
            board.Next();
            Assert.Equal(startsOver, Store.GetInt(RankKey, 0) > 1);
        }
        Assert.Equal(2, closings);
    }

    [Fact]
    public void A_races_points_are_doubled_once_and_the_next_race_may_double_its_own()
    {
        using var game = Launch.Booted(racesWon: 8);
        game.WaitForClearMenu();
        Store.Set(RankKey, 3000);
        var screen = game.Find<WorldwideLeaderboardScreen>();
        foreach (var total in new[] { 40, 80 })
        {
            RaceManager.Instance.AssignScore(20);
            WorldwideLeaderboardScreen.Present(() => { });
            game.WaitForScreen<WorldwideLeaderboardScreen>();
            game.Tap(screen.rvButtonObject);
            game.WatchAdvert();
            game.Seconds(1);
            Assert.Equal((total, false), (Store.GetInt("Score"), game.CanTap(screen.rvButtonObject)));
        }
    }

    // The box a label's words take as they are drawn, centred in their rectangle.
    private static Rect Drawn(Label label)
    {
        var rect = label.RectNode.ScreenRect;
        var size = label.RenderedSize * rect.Height / label.RectNode.Rect.Height;
        return new Rect(rect.Center - size / 2, size);
    }

    // A seed whose first climb is a long one.
    private const int ClimbSeed = 4;

    private static Leaderboard Spawn(string name = LeaderboardConst.Worldwide)
    {
        new RectNode("Screen").With(new Canvas(), LeaderboardPanel.Build(name, out var board)).Spawn();
        return board;
    }
}
