/*
 * Opens real windows through raylib and checks when they come into sight and what their pixels
 * hold. Most tests open a display if one is needed, then a window, then a game whose camera or
 * scene gives the window something to draw; the using declarations close them in the reverse
 * order. Draw renders a frame and puts the one before it on show, while Present shows the latest
 * without drawing another. Colours are read from saved pictures, never from the renderer's own
 * state.
 */
using DariVor.Content;
using DariVor.Content.Core;
using DariVor.Desktop;
using DariVor.Playtesting;
using SkiaSharp;
using static DariVor.Content.Kit.Widgets;
using Raylib = Raylib_cs.Raylib;

namespace DariVor.Tests;

/// <summary>The player's own window, as the game opens it.</summary>
public sealed class WindowTests
{
    [LinuxFact]
    public void The_window_comes_into_sight_with_its_first_frame_drawn_to_its_full_size()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenToFitMonitor(new GameLog(_ => { }));
        // Launching the game takes its time, with nothing to show meanwhile.
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        // The clear colour alone fills the frame: red is 255 and blue 0, which the corner checks
        // below look for.
        new Node().Spawn().Add(new Camera { Clear = ClearMode.Color, Background = new Color(1, 0.5f, 0) });
        Assert.True(Raylib.IsWindowHidden(), "an empty window is on show");

        window.Draw();
        // The shot is taken between Draw and Present, while the frame is finished but the window
        // is still hidden.
        string path = Path.Combine(game.DataFolder, "first.png");
        window.SaveWindowShot(path);
        window.Present();

        Assert.False(Raylib.IsWindowHidden(), "the first frame is not on show");
        using var picture = SKBitmap.Decode(path);
        Assert.Equal((Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), (picture.Width, picture.Height));
        // A frame drawn smaller than the window would miss at least one of these outermost pixels.
        foreach (var (x, y) in new[] { (0, 0), (picture.Width - 1, 0), (picture.Width - 1, picture.Height - 1) })
            Assert.True(picture.GetPixel(x, y) is { Red: > 250, Blue: < 4 }, $"at {x},{y}: {picture.GetPixel(x, y)}");
    }

    // The launch takes a while to draw its loader; meanwhile the window the game opens shows the sky and sea of the
    // loader's picture, so that the picture comes in over them rather than after nothing. What the window shows is read
    // back from the window system. The places are plain sky and plain sea in the picture.
    [LinuxFact]
    public void Before_its_first_frame_the_window_shows_the_sky_and_sea_of_the_loaders_picture()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = DesktopHost.OpenWindow(new GameLog(_ => { }));
        // Unlike the window in the test above, this one must be visible before anything is drawn.
        Assert.False(Raylib.IsWindowHidden(), "the window is out of sight until the first frame");
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Scene = scene =>
                    scene.Add(
                        new RectNode().With(new Canvas(), Layer("Lagoon").With(new Image { Sprite = Seaside.Lagoon }))
                    ),
            }
        );
        string backdrop = Path.Combine(game.DataFolder, "backdrop.png");
        string loader = Path.Combine(game.DataFolder, "loader.png");
        // No virtual screen is returned when a display is already there, so its name then comes
        // from the environment.
        var display = screen?.Display ?? Environment.GetEnvironmentVariable("DISPLAY")!;
        // Taken after the launch but before the first Tick, so it catches what the window shows
        // while it waits. Later it would catch the picture itself, and the comparison would prove
        // nothing.
        using (var shot = new ChildProcess("import", display, "-window", "root", backdrop))
            Assert.True(shot.WaitForExit() == 0, shot.Output);
        game.Tick(game.FrameTime, window.Draw);
        window.SaveWindowShot(loader);

        using var early = SKBitmap.Decode(backdrop);
        using var late = SKBitmap.Decode(loader);
        // The early shot covers the whole display and the late one only the window, so the
        // window's position is added when reading the early one.
        var corner = Raylib.GetWindowPosition();
        var box = Screen.Letterbox(new Vector2(late.Width, late.Height));
        // Under a glow of the sky, and between the islands, the slide and the ripples of the sea.
        foreach (var (x, y) in new[] { (0.03f, 0.03f), (0.97f, 0.03f), (0.5f, 0.4f), (0.25f, 0.5f), (0.92f, 0.62f) })
        {
            // Places are fractions of the letterboxed picture, not of the window. With a box 540
            // by 960 starting at 130,0, the place 0.25,0.5 is pixel 265,480.
            var (across, down) = ((int)(box.X + x * box.Width), (int)(box.Y + y * box.Height));
            var shown = early.GetPixel((int)corner.X + across, (int)corner.Y + down);
            var painted = late.GetPixel(across, down);
            // The largest difference in any one channel, whichever way it goes: differences of 10,
            // -10 and -20 give 20, which is over the limit of 16.
            int apart = new[] { shown.Red - painted.Red, shown.Green - painted.Green, shown.Blue - painted.Blue }.Max(
                Math.Abs
            );
            Assert.True(apart <= 16, $"at {x},{y}: {shown} shown before the picture's {painted}");
        }
    }

    [LinuxFact]
    public void Drawing_a_frame_shows_the_one_before()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenToFitMonitor(new GameLog(_ => { }));
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        new Node().Spawn().Add(new Camera { Clear = ClearMode.Color });

        window.Draw();
        // The first Draw has no earlier frame to show, so the window stays hidden until the
        // second.
        Assert.True(Raylib.IsWindowHidden(), "a frame is on show while the renderer may still be filling it");
        window.Draw();
        Assert.False(Raylib.IsWindowHidden(), "the frame before is not on show");
    }

    [LinuxFact]
    public void A_software_renderer_leaves_cores_to_the_game_and_the_window_system()
    {
        // This variable sets llvmpipe's thread count from outside, so the count would then say
        // nothing about the game's own choice.
        if (Environment.GetEnvironmentVariable("LP_NUM_THREADS") is not null)
            return;
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        if (!window.GraphicsDeviceName.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase))
            return;

        // Linux lists each thread of the process as a folder here, with the thread's name in comm.
        // The window must be open first, as the renderer starts its threads with it.
        var fillers = Directory
            .GetDirectories("/proc/self/task")
            .Count(task =>
                File.ReadAllText(Path.Combine(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal)
            );
        // Two cores are left free: 8 processors allow up to 6 threads, while 1 or 2 still allow
        // one. The lower bound fails the test if no thread matched the name.
        Assert.InRange(fillers, 1, Math.Max(1, Environment.ProcessorCount - 2));
    }

    [LinuxFact]
    public void A_frame_drawn_as_the_window_changes_its_size_fills_the_new_size()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        new Node().Spawn().Add(new Camera { Clear = ClearMode.Color, Background = new Color(1, 0.5f, 0) });
        window.Draw();

        // The window learns of its new size in the window manager's own time, and the game's loop at its turn.
        Raylib.SetWindowSize(1080, 960);
        // Stops as soon as raylib reports the new width, without drawing again, so the shot shows
        // the frame drawn around the change rather than a later one. The limit ends the wait if
        // the width never comes, and the width check below then fails.
        for (int frames = 0; Raylib.GetRenderWidth() != 1080 && frames < 10_000; frames++)
        {
            window.WaitForTurn();
            window.Draw();
            window.EndFrame();
        }
        string path = Path.Combine(game.DataFolder, "wider.png");
        window.SaveWindowShot(path);

        using var picture = SKBitmap.Decode(path);
        Assert.Equal(1080, picture.Width);
        // At 1080 by 960 the picture is 540 wide between bars of 270, so these columns lie near
        // its left edge, in its middle and near its right edge. Green at 0.5 comes to about 128.
        foreach (var x in new[] { 300, 540, 780 })
        {
            var pixel = picture.GetPixel(x, 480);
            Assert.True(pixel is { Red: > 250, Green: > 120 and < 136, Blue: < 4 }, $"at {x}: {pixel}");
        }
    }
}
