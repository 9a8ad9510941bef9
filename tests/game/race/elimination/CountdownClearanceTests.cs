using DariVor.Content.Kit;
using static DariVor.Tests.RoundPlay;

namespace DariVor.Tests;

public sealed class CountdownClearanceTests
{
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
            setup = new PlaytestSetup { Date = DinosaurRace.Saturday, Expects = [typeof(SkipItsIntroPopup)] }.AtCup(3);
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
}
