namespace DariVor.Tests;

public sealed class SidePanelTests
{
    /// <summary>
    /// The counters slide in from the frame's edge at the start of a round and go again when it is over: in no frame of
    /// that may the edge cut one of them. The keys slide in from beyond the edge and back out there by themselves: they
    /// may be cut on the way, but they never vanish where they could be seen.
    /// </summary>
    [Fact]
    public void The_counters_stay_whole_in_the_frame_and_the_keys_go_back_out_of_sight_before_they_go()
    {
        // Far enough on that the chest room, and so its keys, have come.
        using var game = Launch.Booted(racesWon: 10);
        game.StartRace();
        var screen = game.WaitForScreen<InGameScreen>();
        var frame = screen.RectNode.ScreenRect;
        var (qualified, kills, keys) = (
            screen.qualificationPopUp,
            screen.killCountPopUpElimination,
            screen.chestRoomKeysPopUp
        );
        var seen = new Dictionary<string, int>();
        var (keysWhole, keysLast) = (false, (Rect?)null);

        void Watch(float seconds)
        {
            for (var tick = 0; tick < Maths.RoundToInt(seconds / game.FrameTime); tick++, game.Frames())
            {
                foreach (var (name, counter) in new (string, UIView)[] { ("qualified", qualified), ("kills", kills) })
                {
                    if (!Drawn(counter))
                        continue;
                    var drawn = counter.RectNode.ScreenRect;
                    Assert.True(
                        drawn.X >= frame.X - 0.5f && drawn.XMax <= frame.XMax + 0.5f,
                        $"The {name} counter is drawn at {drawn}, cut by the edge of the frame at {frame}."
                    );
                    seen[name] = seen.GetValueOrDefault(name) + 1;
                }
                if (Drawn(keys))
                {
                    keysLast = keys.RectNode.ScreenRect;
                    keysWhole |= keysLast.Value.X >= frame.X && keysLast.Value.XMax <= frame.XMax;
                }
                else if (keysLast is { } last)
                    Assert.False(last.Overlaps(frame), $"The keys vanished at {last}, in the frame at {frame}.");
            }
        }

        // The keys come, rest and leave again within this time.
        Watch(4);
        Assert.True(keysWhole, "The keys never stood whole in the frame.");
        Assert.False(
            Drawn(keys) && keys.RectNode.ScreenRect.Overlaps(frame),
            $"The keys stayed in sight at {keys.RectNode.ScreenRect}."
        );
        // As the race's screen does when it closes. A rival that crosses the line meanwhile does not hold the counter
        // back: it goes on its way out, rather than stand alone where it was shown until it blinks out.
        qualified.Hide();
        game.Frames();
        var shownAt = qualified.inPosition.Position.X;
        var gone = Math.Abs(qualified.Node.Position.X - shownAt);
        var rival = RaceManager.Instance.RacingCharacters.First(racer => !racer.IsPlayer);
        EliminationRaceManager.Instance.ReportPlayerQualification(rival);
        Assert.Equal(1, EliminationRaceManager.Instance.QualifiedCount);
        for (var tick = 0; tick < 10 && Drawn(qualified); tick++, game.Frames())
        {
            var now = Math.Abs(qualified.Node.Position.X - shownAt);
            Assert.True(now >= gone, $"The qualified counter came back from {gone} to {now} off its place.");
            gone = now;
        }
        Watch(1);

        Assert.Equal(["kills", "qualified"], seen.Keys.Order());
        Assert.False(qualified.Node.ActiveInHierarchy, "The qualified counter did not go.");
    }

    private static bool Drawn(UIView panel) => panel.Node.ActiveInHierarchy && panel.CanvasGroup.Alpha > 0f;
}
