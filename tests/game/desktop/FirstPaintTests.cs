using DariVor.Desktop;
using DariVor.Features.EliminationRace;
using DariVor.Playtesting;
using Raylib_cs;

namespace DariVor.Tests;

/// <summary>What a race shows is painted behind the loading cover, not in the frame that first shows it.</summary>
public sealed class FirstPaintTests
{
    // A later cup, whose first round brings power-ups, knock-outs and a podium.
    private const int Cup = 7;

    // The result's podium and medals come a few seconds after it opens.
    private const float AfterTheFinish = 8;

    [LinuxFact]
    public void A_ridden_race_from_play_to_its_result_paints_no_sprite_for_the_first_time()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        // What is painted does not depend on the window's size, and a small one draws a race quicker.
        Raylib.SetWindowSize(180, 320);
        for (int pumps = 0; Raylib.GetRenderWidth() != 180 && pumps < 100_000; pumps++)
            window.PumpEvents();
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(Cup));
        // Half as many frames as a player's window draws, each of which is drawn.
        game.FrameTime = 1f / 30;
        game.RunFrame = () => game.Tick(game.FrameTime, window.Draw);
        game.WaitUntilBooted();
        // The renderer makes at least one of the pictures named ahead in each frame.
        game.Frames(PicturesAhead.All.Count);
        List<string> painted = [];
        Sprite.OnFirstDrawn = sprite => painted.Add($"{sprite.Name} ({sprite.Size.X}x{sprite.Size.Y})");

        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.RideToTheFinish();
        game.WaitForScreen<EliminationRaceScreen>();
        game.Seconds(AfterTheFinish);

        Sprite.OnFirstDrawn = null;
        Assert.True(painted.Count == 0, $"Painted in the race: {string.Join(", ", painted)}");
    }
}
