namespace DariVor.Tests;

public sealed class LineUpSkyTests
{
    /// <summary>
    /// The line-up's panels take the top of the screen, the sky over the start: a balloon there stood wedged behind
    /// them, slices of it showing round their edges. Over a few tracks of the first cup, through the whole countdown
    /// and its zoom.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void No_flier_hides_behind_the_line_up_s_panels(int seed)
    {
        using var game = Playtest.Launch(new PlaytestSetup { Seed = seed });
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        game.PressPlay();
        var screen = game.WaitForScreen<PreRunScreen>();
        var camera = CameraController.Instance.MainCamera;
        RectNode[] panels =
        [
            screen.playerProfilesGridUI.RectNode,
            (RectNode)screen.cupHUD,
            screen.qualificationPopUp.RectNode,
        ];
        var fliers = Scenes
            .FindAll<MeshRenderer>()
            .Where(mesh => mesh.Enabled && mesh.Node.Path.Contains("/Fliers/"))
            .ToList();
        Assert.NotEmpty(fliers);
        var view = new Rect(0, 0, Screen.Width, Screen.Height);
        for (
            var frames = 0;
            UIManager.Instance.CurrentScreen is PreRunScreen && frames < 600;
            frames += 10, game.Frames(10)
        )
            foreach (var flier in fliers)
            {
                var drawn = SceneOnScreen.Drawn(camera, flier.Node).Intersect(view);
                // A speck on the horizon may peep past a panel's edge as it would past a tower's.
                if (drawn.Height < Screen.Height / 16f)
                    continue;
                // One wholly behind a panel is not seen at all. A panel sliding in from past an edge hides nothing
                // there.
                foreach (var panel in panels.Where(panel => panel.ActiveInHierarchy))
                    Assert.False(
                        panel.ScreenRect.Intersect(view) is var covers
                            && drawn.Overlaps(covers)
                            && !Holds(covers, drawn),
                        $"{flier.Node.Path} at {drawn} stands behind the line-up's {panel.Name} at {panel.ScreenRect}."
                    );
            }
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.XMax <= outer.XMax && inner.Y >= outer.Y && inner.YMax <= outer.YMax;
}
