using DariVor.Content.Kit;
using DariVor.Features.CupRoulette;

namespace DariVor.Tests;

public sealed class CupScreenTests
{
    private static readonly MeshData Triangle = new()
    {
        Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Indices = [0, 1, 2],
    };

    private static CupManager Cups => CupManager.Instance;

    [Fact]
    public void The_roulette_reveals_a_new_cup_once_even_over_a_relaunch()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(3));
        game.WaitForClearMenu();
        Assert.Equal(Cups.Cups[1].GetWorldId(), WorldManager.Instance.Environment?.WorldId);

        game.PressPlay();
        game.WaitUntil(() => Scenes.FindAll<CupRouletteWidget>().Exists(tile => tile.IsFinishingWidget));
        game.Seconds(0.5f);

        var shown = Assert.Single(Scenes.FindAll<CupRouletteWidget>(), tile => tile.Node.LocalScale.X > 0);
        Assert.Equal((Cups.Cups[2].GetWorldId(), 0), (shown.WorldId, shown.Position.X));
        game.WaitForRaceStart();
        Assert.Equal(shown.WorldId, WorldManager.Instance.Environment?.WorldId);

        game.Relaunch();
        game.WaitForClearMenu();
        Assert.Equal(shown.WorldId, WorldManager.Instance.Environment?.WorldId);
        UIManager.Instance.OnScreenOpened += screen => Assert.IsNotType<CupRouletteScreen>(screen);
        game.StartRace();
    }

    /// <summary>
    /// While the strip spins, the machine that it spins in fills the screen: no band across it, above or below the
    /// strip, shows only the backdrop. The cup that it lands on fills the width between the margins, or nearly, and
    /// keeps inside them.
    /// </summary>
    [Fact]
    public void The_spinning_strip_leaves_no_band_of_bare_backdrop_and_the_cup_it_lands_on_fills_the_margins()
    {
        using var game = Playtest.Launch();
        game.WaitForClearMenu();
        game.PressPlay();
        var screen = game.WaitForScreen<CupRouletteScreen>();
        game.Seconds(0.3f);
        var room = screen.RectNode.ScreenRect;
        var scale = room.Width / Screen.Width;

        // What is drawn solid over the backdrop, which is the one picture as tall as the screen.
        var drawn = screen
            .Node.GetAllInChildren<Image>()
            .Where(image => image.Sprite is not null && image.Color.A >= 0.5f)
            .Select(image => image.RectNode.ScreenRect)
            .Where(rect => rect.Height < room.Height - 1)
            .OrderBy(rect => rect.Y)
            .ToList();
        var (reached, bare) = (room.Y, 0f);
        foreach (var rect in drawn.Append(new Rect(0, room.YMax, 0, 0)))
            (bare, reached) = (MathF.Max(bare, rect.Y - reached), MathF.Max(reached, rect.YMax));
        Assert.True(
            bare <= 2 * Widgets.Margin * scale,
            $"A band {bare / scale:0} high across the spinning roulette shows only its backdrop."
        );
        // Nor is the machine's face a flat void round the strip: across the rooms above and below the band, every
        // row of it is lit unevenly, as by what spreads from the strip.
        var images = screen.Node.GetAllInChildren<Image>();
        var face = images.Single(image => image.Node.Name == "Face");
        var band = images
            .Select(image => image.RectNode.ScreenRect)
            .Single(rect => rect.Width > room.Width && rect.Height < room.Height / 2);
        var (plate, flattest) = (face.RectNode.ScreenRect, (Spread: float.MaxValue, At: 0f));
        foreach (var (low, high) in new[] { (plate.Y, band.Y), (band.YMax, plate.YMax) })
            for (var row = 1; row < 8; row++)
            {
                var at = low + (high - low) * row / 8;
                if (
                    Spread(face.Sprite!, plate.Size / scale, (at - plate.Y) / plate.Height) is var spread
                    && spread < flattest.Spread
                )
                    flattest = (spread, (at - room.Y) / scale);
            }
        Assert.True(
            flattest.Spread > 0.02f,
            $"The cabinet's face is flat along its row {flattest.At:0} up the screen."
        );
        // The title hangs on the face: its tails end short of the gold rim rather than over it.
        var title = screen
            .Node.GetAllInChildren<Image>()
            .Single(image => image.Node.Name == "Title")
            .RectNode.ScreenRect;
        Assert.True(
            title.X >= plate.X + 16 * scale && title.XMax <= plate.XMax - 16 * scale,
            $"The title at {title} runs onto the rim round the face at {plate}."
        );

        game.WaitUntil(() => Scenes.FindAll<CupRouletteWidget>().Exists(tile => tile.IsFinishingWidget));
        game.Seconds(0.5f);
        var landed = Scenes.FindAll<CupRouletteWidget>().Single(tile => tile.IsFinishingWidget).RectNode.ScreenRect;
        var between = room.Width - 2 * Widgets.Margin * scale;
        Assert.True(
            landed.X >= room.X + Widgets.Margin * scale - 0.5f
                && landed.XMax <= room.XMax - Widgets.Margin * scale + 0.5f
                && landed.Width >= 0.9f * between,
            $"The landed cup at {landed} does not fill the margins of {room}."
        );
    }

    /// <summary>How far the lightness of a picture drawn at a size strays along the middle of a row, a share up it.</summary>
    private static float Spread(Sprite sprite, Vector2 size, float up)
    {
        var lightness = Enumerable
            .Range(0, 64)
            .Select(i => DrawnPixels.At(sprite, size, new((0.1f + 0.8f * i / 63) * size.X, up * size.Y)))
            .Select(pixel => (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255f))
            .ToList();
        return lightness.Max() - lightness.Min();
    }

    /// <summary>The strip slows down as one, from 10,000 screen units a second to 2,000 over its one and a half seconds.</summary>
    [Fact]
    public void Every_tile_of_the_strip_moves_at_the_speed_of_the_spins_moment()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(3));
        game.WaitForClearMenu();
        game.PressPlay();
        game.WaitForScreen<CupRouletteScreen>();
        var (tiles, start) = (Scenes.FindAll<CupRouletteWidget>(), Time.Now);

        foreach (var (at, speed) in new[] { (0.3f, 8400f), (1.2f, 3600f) })
        {
            game.Seconds(start + at - Time.Now);
            var before = tiles.ConvertAll(tile => tile.Position.X);
            game.Frames();
            // A tile that passed the right bound in this frame has wrapped round to the left.
            var moved = tiles.Select((tile, i) => (tile.Position.X - before[i]) / game.FrameTime).Where(v => v > 0);
            Assert.NotEmpty(moved);
            Assert.All(moved, seen => Assert.InRange(seen, speed - 300, speed + 300));
        }
    }

    /// <summary>
    /// The roulette leads into the revealed cup once, whatever else asks for a start while it loads the cup's world: each
    /// round of it is then counted down once, in its world.
    /// </summary>
    [Fact]
    public void Play_spins_once_and_each_round_of_the_revealed_cup_counts_down_once_in_the_cups_world()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(3));
        game.WaitForClearMenu();
        var (menu, cup) = (Cups.Cups[1].GetWorldId(), Cups.Cups[2].GetWorldId());
        var steps = new List<(string, string?)>();
        UIManager.Instance.OnScreenOpened += screen =>
        {
            if (screen is CupRouletteScreen or PreRunScreen or InGameScreen)
                steps.Add((screen.GetType().Name, WorldManager.Instance.Environment?.WorldId));
        };

        game.PressPlay();
        game.WaitUntil(() => CupRouletteManager.Instance.MustInitRaceForCupRoulette);
        // A second start, by any of the ways into a race, while the cup's world loads.
        GameManager.Instance.GameStartBtn();
        game.WaitForRaceStart();
        EliminationRaceManager.Instance.ForceCompleteRace(3);
        GameManager.Instance.enteredPool();
        EliminationRaceManager.Instance.LeaveToNextRace();
        game.WaitForRaceStart();

        Assert.Equal(
            [
                (nameof(CupRouletteScreen), menu),
                (nameof(PreRunScreen), cup),
                (nameof(InGameScreen), cup),
                (nameof(PreRunScreen), cup),
                (nameof(InGameScreen), cup),
            ],
            steps
        );
        Assert.Equal(2, EliminationRaceManager.Instance.LevelRace);
    }

    /// <summary>
    /// Racers' meshes that are never built hold the revealed cup's countdown back by half a second from the line-up,
    /// however long the line-up's own frame took.
    /// </summary>
    [Fact]
    public void The_revealed_cup_waits_for_its_racers_meshes_half_a_second_from_the_line_up()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(3));
        game.WaitForClearMenu();
        // Declared to the builder, which a headless run never sets going again.
        _ = MeshBuilder.BuildAhead();
        _ = new Mesh(() => Triangle);
        var (linedUp, countedDown) = (float.NaN, float.NaN);
        EventBus.OnReadyToRace += () => linedUp = Time.UnscaledNow;
        UIManager.Instance.OnScreenOpened += screen =>
        {
            if (screen is PreRunScreen)
                countedDown = Time.UnscaledNow;
        };

        game.PressPlay();
        game.WaitUntil(() => !float.IsNaN(linedUp));
        // The frame that lined the race up took long, as it may on a slow machine.
        game.Tick(0.3f, draw: null);
        game.WaitUntil(() => !float.IsNaN(countedDown));

        Assert.InRange(countedDown - linedUp, 0.5f - 1e-3f, 0.5f + 2 * game.FrameTime);
    }

    /// <summary>
    /// The bots are given their floaties and gliders at the countdown, after the wait for the racers' meshes: a model
    /// that nobody had worn yet in the launch declared its meshes then, and the countdown's first frame built them on
    /// the game's thread, a freeze of a tenth of a second or more.
    /// </summary>
    [Fact]
    public void The_bots_floaties_and_gliders_are_declared_to_the_mesh_builder_as_the_race_lines_up()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(3));
        game.WaitForClearMenu();
        // Declared to the builder, which a headless run never sets going again but here, just before the countdown:
        // what is left to build after the countdown's start is what that start declared.
        _ = MeshBuilder.BuildAhead();
        bool? declaredAtCountDown = null;
        EventBus.OnCountDownStart =
            (() => SpinWait.SpinUntil(() => MeshBuilder.BuildAhead().IsCompleted))
            + EventBus.OnCountDownStart
            + (() => declaredAtCountDown = MeshBuilder.IsBusy);

        game.PressPlay();
        game.WaitUntil(() => declaredAtCountDown is not null);

        Assert.False(declaredAtCountDown, "What the bots wear at the countdown declared meshes of its own.");
    }

    /// <summary>The roulette's landing is on show while the world it leaves is unloaded.</summary>
    [Fact]
    public void The_world_that_the_roulette_leaves_is_collected_without_stopping_the_game()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(3));
        game.WaitForClearMenu();
        var left = WorldManager.Instance.Environment?.WorldId;
        var before = (Full: GC.CollectionCount(GC.MaxGeneration), Stopping: StoppingCollections());
        (int Full, long Stopping)? atCountDown = null;
        EventBus.OnCountDownStart += () => atCountDown = (GC.CollectionCount(GC.MaxGeneration), StoppingCollections());

        game.PressPlay();
        game.WaitUntil(() => atCountDown is not null);

        var seen = Assert.NotNull(atCountDown);
        Assert.NotEqual(left, WorldManager.Instance.Environment?.WorldId);
        Assert.True(seen.Full > before.Full, "The world left behind was not collected.");
        Assert.Equal(before.Stopping, seen.Stopping);
    }

    private static long StoppingCollections() => GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

    [Fact]
    public void Play_spins_no_roulette_while_the_roulette_is_switched_off_whatever_its_record_asks()
    {
        const string config = """
            { "CupRouletteRemoteConfiguration": { "IsEnabled": false, "UseNeutralMainMenu": true } }
            """;
        using var game = Playtest.Launch(new PlaytestSetup { Config = config }.AtCup(3));
        game.WaitForClearMenu();
        UIManager.Instance.OnScreenOpened += screen => Assert.IsNotType<CupRouletteScreen>(screen);

        game.PressPlay();
        game.WaitForRaceStart();
        Assert.Equal(Cups.CurrentCup.GetWorldId(), WorldManager.Instance.Environment?.WorldId);
    }

    [Fact]
    public void The_ladder_shows_each_cups_state_and_only_the_current_one_starts_a_race()
    {
        using var game = Playtest.Launch(new PlaytestSetup { Cohort = "plain" }.AtCup(2));
        game.WaitForClearMenu();

        var ladder = game.OpenTab<CupScreen>();

        var cards = ladder
            ._scrollRect.Content.Children.Select(card => card.Get<CupView>())
            .OfType<CupView>()
            .Reverse()
            .ToList();
        Assert.Equal(Cups.Cups.Count, cards.Count);
        Assert.Equal(
            [(true, false, false), (false, false, true), (false, true, false)],
            cards
                .Take(3)
                .Select(card =>
                    (card._completedState.ActiveSelf, card._lockedState.ActiveSelf, card._cupButton.Interactable)
                )
        );
        Assert.Contains("70", cards[0]._playersTopText.Text);
        game.Tap(cards[1]._cupButton);
        game.WaitForRaceStart();
    }
}
