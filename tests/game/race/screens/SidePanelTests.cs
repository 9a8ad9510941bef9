namespace DariVor.Tests;

public sealed class SidePanelTests
{
    /// <summary>
    /// The counters and the keys slide in at the start of a round, the keys go again by themselves, and the counters
    /// go when the round is over: in no frame of that may the frame's edge cut one of them.
    /// </summary>
    [Fact]
    public void No_frame_of_a_round_shows_a_side_panel_cut_by_the_edge_as_it_comes_and_goes()
    {
        // Far enough on that the chest room, and so its keys, have come.
        using var game = Launch.Booted(racesWon: 10);
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();
        var (qualified, kills, keys) = (
            screen.qualificationPopUp,
            screen.killCountPopUpElimination,
            screen.chestRoomKeysPopUp
        );
        var seen = new Dictionary<string, int>();

        void Watch(float seconds)
        {
            for (var frame = 0; frame < Maths.RoundToInt(seconds / game.FrameTime); frame++, game.Frames())
                foreach (
                    var (name, panel) in new (string, UIView)[]
                    {
                        ("qualified", qualified),
                        ("kills", kills),
                        ("keys", keys),
                    }
                )
                {
                    if (!panel.Node.ActiveInHierarchy || panel.CanvasGroup.Alpha <= 0f)
                        continue;
                    var drawn = panel.RectNode.ScreenRect;
                    Assert.True(
                        drawn.X >= -0.5f && drawn.XMax <= Screen.Size.X + 0.5f,
                        $"The {name} panel is drawn at {drawn}, cut by the edge of a {Screen.Size.X} wide frame."
                    );
                    seen[name] = seen.GetValueOrDefault(name) + 1;
                }
        }

        // The keys come, rest and leave again within this time.
        Watch(4);
        Assert.False(keys.CanvasGroup.Alpha > 0f && keys.Node.ActiveInHierarchy, "The keys stayed in sight.");
        qualified.Hide();
        kills.Hide();
        Watch(1);

        Assert.Equal(["keys", "kills", "qualified"], seen.Keys.Order());
        Assert.False(qualified.Node.ActiveInHierarchy || kills.Node.ActiveInHierarchy, "A counter did not go.");
    }
}
