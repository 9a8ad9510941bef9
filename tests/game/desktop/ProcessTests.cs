/*
 * Starts the built programs as child processes and judges them by their output, their exit codes
 * and the files they leave. The constructor puts a config into a temporary data folder and Dispose
 * deletes it. Play hands that folder to the desktop game; the saving test hands it to the playtest
 * program, then launches the game on it inside the test's own process. Waiting for printed lines
 * keeps a test in step with its child.
 */
using DariVor.Desktop;

namespace DariVor.Tests;

/// <summary>The real programs, from outside.</summary>
public sealed class ProcessTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so cases share no folder, while programs started
    /// within one case do.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory().FullName;

    public ProcessTests() => File.WriteAllText(Path.Combine(data, "config.json"), GameProgram.NoRequests);

    public void Dispose() => Directory.Delete(data, recursive: true);

    [LinuxFact]
    public void A_click_and_a_drag_arrive_through_a_letterboxed_window()
    {
        using var screen = new VirtualScreen(endsWithItsClients: false);
        using var game = Play(screen.Display, "--trace-pointer");
        // Waits for xdotool to exit, so one set of actions is sent before the next. Arguments are
        // split at spaces, so none may contain one.
        void Do(string actions)
        {
            using var hand = new ChildProcess("xdotool", screen.Display, actions.Split(' '));
            Assert.True(hand.WaitForExit() == 0, hand.Output);
        }
        game.WaitForLine("Playing");

        // Half size, with bars of 130 pixels at the sides.
        Do("search --sync --onlyvisible --name DariVor windowmove 0 0 windowsize --sync 800 960 windowfocus --sync");
        Do("mousemove 400 10 mousedown 1");
        // The bars come off and the half size is doubled: x is (400 - 130) * 2 = 540. The game's y
        // runs up, so it is 1920 - 10 * 2 = 1900.
        game.WaitForLine("held at 540,1900");
        Do("mousemove 670 60");
        game.WaitForLine("held at 1080,1800");
        Do("mouseup 1");
        game.WaitForLine("up at 1080,1800");

        Do("mousemove 180 200 mousedown 1 mouseup 1 mousemove 500 500");
        game.WaitForLine("down at");
        game.WaitForLine("up at");

        Do("mousemove 400 300 mousedown 1");
        game.WaitForLine("held at 540,1320");
        // Focus moves to the root window with the button still down, so the release must come
        // without a mouseup, at the last place held.
        Do("search --maxdepth 0 --name .* windowfocus");
        game.WaitForLine("up at 540,1320");

        using (var second = Play(screen.Display))
        {
            Assert.Equal(1, second.WaitForExit());
            Assert.Contains("already running", second.Output);
        }

        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        var log = File.ReadAllLines(Path.Combine(data, GameLog.FileName));
        Assert.Contains(log, line => line.Contains("down at"));
        Assert.DoesNotContain(log, line => line.Split(' ') is [_, _, "error", ..]);
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = Play(display: "");

        Assert.Equal(1, game.WaitForExit());
        // Without the multiline option a dot stops at a line break, so a second line of output
        // fails the match.
        Assert.Matches("^DariVor needs a display.*$", game.Output);
    }

    [Theory]
    [InlineData("--bogus", "Usage")]
    [InlineData("--data", "Usage")]
    [InlineData("--cohort nobody", "The known ones are: collect, default, ")]
    public void A_bad_option_is_refused_with_advice(string options, string advice)
    {
        using var game = ChildProcess.Run("DariVor.Desktop", "", options.Split(' '));

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(advice, game.Output);
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_whole_frames()
    {
        foreach (var frames in new[] { 1, 7, 60, 150, 333 })
        {
            var confirmed = 0;
            using (var buyer = ChildProcess.Run("DariVor.Playtest", "", "spending", "--data", data, "--minutes", "60"))
            {
                for (var frame = 0; frame < frames; frame++)
                    confirmed = int.Parse(buyer.WaitForLine());
            }

            using var game = Playtest.Launch(new PlaytestSetup { DataFolder = data, Scene = _ => { } });
            var goods = Store.GetInt(SpendingScenario.Goods);
            // The buyer can save more after the last line read here, so the confirmed count is
            // only a lower bound. Coins and receipt must then agree with whatever count was saved:
            // 8 goods need -8 coins.
            Assert.InRange(goods, confirmed, int.MaxValue);
            Assert.Equal(-goods, Store.GetInt(SpendingScenario.Coins));
            Assert.Equal(SpendingScenario.ReceiptFor(goods), Store.GetString(SpendingScenario.Receipt));
        }
    }

    private ChildProcess Play(string display, params string[] options) =>
        ChildProcess.Run("DariVor.Desktop", display, ["--data", data, .. options]);
}
