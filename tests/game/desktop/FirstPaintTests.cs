using DariVor.Desktop;
using DariVor.Features.EliminationRace;
using DariVor.Playtesting;
using Raylib_cs;

namespace DariVor.Tests;

/// <summary>
/// What a race shows is painted behind the loading cover, not in the frame that first shows it, even for a player who
/// taps PLAY in the menu's first frame.
/// </summary>
public sealed class FirstPaintTests
{
    // A later cup, whose first round brings power-ups, knock-outs and a podium.
    private const int Cup = 7;

    // The result's podium and medals come a few seconds after it opens.
    private const float AfterTheFinish = 8;

    // Long enough for the run to meet its first obstacles and pick-ups before it lets go and falls.
    private const float EndlessRideSeconds = 12;

    [LinuxFact]
    public void A_ridden_race_from_play_to_its_result_paints_no_sprite_for_the_first_time() =>
        RideACup(Cohorts.Default);

    // No world is loaded until the roulette has chosen one, and the player's rank first shows in the line-up.
    [LinuxFact]
    public void So_does_a_race_from_a_menu_without_a_world() => RideACup("skins");

    private static void RideACup(string cohort) =>
        AssertNothingPainted(
            new PlaytestSetup { Cohort = cohort }.AtCup(Cup),
            game =>
            {
                game.StartRace();
                new Autopilot(game).RideToTheFinish();
                game.WaitForScreen<EliminationRaceScreen>();
                game.Seconds(AfterTheFinish);
            }
        );

    // Its board shows other rivals, with their flags, than a cup's result does.
    [LinuxFact]
    public void An_endless_run_from_its_line_up_to_its_board_paints_no_sprite_for_the_first_time() =>
        AssertNothingPainted(
            new PlaytestSetup().AtCup(EndlessSteps.UnlockedAtCup),
            game =>
            {
                game.EnterEndlessMode();
                game.WaitForRaceStart();
                new Autopilot(game).RideFor(EndlessRideSeconds);
                game.DeclineEndlessRevive();
                game.Seconds(AfterTheFinish);
            }
        );

    private static void AssertNothingPainted(PlaytestSetup setup, Action<Playtest> play)
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        // What is painted does not depend on the window's size, and a small one draws a race quicker.
        Raylib.SetWindowSize(180, 320);
        for (int pumps = 0; Raylib.GetRenderWidth() != 180 && pumps < 100_000; pumps++)
            window.PumpEvents();
        using var game = Playtest.Launch(setup);
        // Half as many frames as a player's window draws, each of which is drawn.
        game.FrameTime = 1f / 30;
        game.RunFrame = () => game.Tick(game.FrameTime, window.Draw);
        game.WaitUntilBooted();
        List<string> painted = [];
        // What is named once a world loads after PLAY is made in the frames of the start, ahead of its first show.
        Sprite.OnFirstDrawn = sprite =>
        {
            if (!PicturesAhead.IsMaking)
                painted.Add($"{sprite.Name} ({sprite.Size.X}x{sprite.Size.Y})");
        };
        try
        {
            play(game);
        }
        finally
        {
            Sprite.OnFirstDrawn = null;
        }
        Assert.True(painted.Count == 0, $"Painted for the first time: {string.Join(", ", painted)}");
    }
}
