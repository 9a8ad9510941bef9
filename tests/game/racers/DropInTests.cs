namespace DariVor.Tests;

public sealed class DropInTests
{
    // Dropped in from the sky ahead of the player, a rival first hangs above the view with its glider, as one jumping
    // over the player does: drawn then, its legs dangle from the top edge, attached to nothing. Once seen whole, it is
    // let go over the edge as any rival is.
    [Fact]
    public void A_rival_dropping_in_is_drawn_only_once_it_is_whole_in_the_view_and_lands_drawn()
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Seconds(1);
        var camera = CameraController.Instance.MainCamera;
        var seeThrough = CameraController.Instance.Node.Require<SeeThroughRivals>();
        var bots = BotManager.Instance.Bots.Take(6).ToArray();
        foreach (var bot in bots)
            bot.LandAheadPlayer(0);
        var (cut, drawn) = (0, 0);
        var seenWhole = new HashSet<CharController>();
        // A glider behind the bar of buttons along the top of the screen is lost as well.
        var belowTheBar = game.WaitForScreen<InGameScreen>().backButton.RectNode.ScreenRect.Y;
        // The band the camera takes for covered is the bar's, reaching a little below it and no more.
        Assert.InRange(Screen.Size.Y * (1 - seeThrough.CoveredTop), belowTheBar - 0.05f * Screen.Size.Y, belowTheBar);
        // The drops are called between frames, where the game calls them within one.
        for (var frame = 0; frame < 75; frame++)
        {
            game.Frames();
            foreach (var racer in bots.Select(bot => bot.characterController))
            {
                var meshes = racer
                    .CharVisualContainer.GetAllInChildren<MeshRenderer>()
                    .Where(mesh => mesh.IsActiveAndEnabled && mesh is not SkinnedMeshRenderer)
                    .ToArray();
                var isWhole = meshes.All(mesh => IsWhole(mesh, camera, belowTheBar));
                // Out of the view altogether, it is not seen whether drawn or not.
                var isInSight = meshes.Any(mesh =>
                    camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)) is { } part
                    && part.Overlaps(new(Vector2.Zero, Screen.Size))
                );
                if (racer.IsOnTube || !isInSight)
                {
                    seenWhole.Remove(racer);
                    continue;
                }
                if (isWhole)
                    seenWhole.Add(racer);
                var isDrawn = racer.CharVisualContainer.GetAllInChildren<Renderer>().Any(part => part.Tint.A > 0);
                drawn += isDrawn ? 1 : 0;
                if (seenWhole.Contains(racer))
                    continue;
                cut += isWhole ? 0 : 1;
                Assert.False(isDrawn && !isWhole, $"A rival cut by the view's edge is drawn at frame {frame}.");
            }
        }
        Assert.True(cut > 20 && drawn > 10, $"Rivals were cut {cut} and drawn {drawn} times as they dropped in.");
        Assert.All(bots, bot => Assert.True(bot.characterController.IsOnTube));
        game.Seconds(0.5f);
        Assert.Contains(
            bots,
            bot =>
                bot.characterController.CharVisualContainer.GetAllInChildren<Renderer>().All(part => part.Tint.A == 1)
        );
    }

    // Seen whole in the air, a rival that the view then leaves behind goes out over its edge as it is: its glider's or
    // floatie's corner past the edge must not take away the whole of it while its body is still in sight.
    [Fact]
    public void A_rival_seen_whole_in_the_air_is_drawn_on_as_it_crosses_the_edge_of_the_view()
    {
        using var game = RacingASecond(out var camera, out var seeThrough, out var belowTheBar);
        var rig = CameraController.Instance;
        var bot = BotManager.Instance.Bots.First();
        bot.LandAheadPlayer(0);
        var rival = bot.characterController;
        var meshes = rival
            .CharVisualContainer.GetAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.IsActiveAndEnabled && mesh is not SkinnedMeshRenderer)
            .ToArray();
        for (
            var frame = 0;
            frame < 100 && (rival.IsOnTube || !meshes.All(m => IsWhole(m, camera, belowTheBar)));
            frame++
        )
            game.Frames();
        for (var frame = 0; frame < 30 && seeThrough.OpacityOf(rival) < 1; frame++)
            game.Frames();
        Assert.False(rival.IsOnTube, "The rival was never whole in the view in the air.");
        // The view is held, and turned by hand so that the rival slides out over its side.
        rig.Enabled = false;
        rig.Node.GetInChildren<CameraSteadier>()!.Enabled = false;
        var (crossing, last) = (0, seeThrough.OpacityOf(rival));
        for (var frame = 0; frame < 120 && !rival.IsOnTube; frame++)
        {
            camera.Node.Rotation = Quaternion.Euler(0, 0.5f, 0) * camera.Node.Rotation;
            game.Frames();
            var body = camera.ScreenRectAround(SeeThroughRivals.Centre(rival), new(1, 1.5f));
            if (body is not { } seen || !seen.Overlaps(new(Vector2.Zero, Screen.Size)))
                break;
            var opacity = seeThrough.OpacityOf(rival);
            Assert.False(last > 0 && opacity == 0, $"The rival vanished at once at frame {frame}.");
            crossing += meshes.All(m => IsWhole(m, camera, Screen.Size.Y)) ? 0 : 1;
            last = opacity;
        }
        Assert.True(crossing > 1, $"The rival crossed the edge for {crossing} frames only.");
    }

    // Thrown by a water jet just ahead of the player, a rival that was seen riding flies up over the view. Once its body
    // has gone up behind the bar along the top, only its legs would hang below the bar, attached to nothing.
    [Fact]
    public void A_rival_seen_riding_is_not_drawn_once_it_has_flown_up_behind_the_bar()
    {
        using var game = RacingASecond(out var camera, out var seeThrough, out var belowTheBar);
        var player = PlayerController.Instance.characterController;
        var rival = BotManager
            .Instance.Bots.Select(bot => bot.characterController)
            .Where(racer => racer.IsOnTube && racer.TrackDistance > player.TrackDistance + 15)
            .MinBy(racer => racer.TrackDistance)!;
        game.Frames();
        rival.JetstreamTriggered();
        var (drawnBelow, hangingFromTheBar) = (0, 0);
        for (var frame = 0; frame < 240 && !rival.IsOnTube; frame++)
        {
            game.Frames();
            if (camera.ScreenRectAround(SeeThroughRivals.Centre(rival), seeThrough.RacerSize) is not { } body)
                continue;
            var isDrawn = rival.CharVisualContainer.GetAllInChildren<Renderer>().Any(part => part.Tint.A > 0);
            var streaks = rival.CharTrails.GetAllInChildren<Renderer>().Any(part => part.Tint.A > 0);
            if (body.X < 0 || body.XMax > Screen.Size.X || body.Y >= belowTheBar)
                continue;
            if (body.Center.Y <= belowTheBar)
                drawnBelow += isDrawn ? 1 : 0;
            else
            {
                hangingFromTheBar++;
                Assert.False(isDrawn, $"The rival's legs hang below the bar at frame {frame}.");
                Assert.False(streaks, $"The rival's streaks hang below the bar at frame {frame}.");
            }
        }
        Assert.True(
            drawnBelow > 5 && hangingFromTheBar > 0,
            $"The rival was drawn below the bar {drawnBelow} times and behind it {hangingFromTheBar} times."
        );
    }

    /// <summary>A race a second after its start, seen by the camera, whose bar along the top ends at a height.</summary>
    private static Playtest RacingASecond(out Camera camera, out SeeThroughRivals seeThrough, out float belowTheBar)
    {
        var game = Launch.Booted();
        game.StartRace();
        game.Seconds(1);
        var rig = CameraController.Instance;
        (camera, seeThrough) = (rig.MainCamera, rig.Node.Require<SeeThroughRivals>());
        belowTheBar = game.WaitForScreen<InGameScreen>().backButton.RectNode.ScreenRect.Y;
        return game;
    }

    private static bool IsWhole(MeshRenderer mesh, Camera camera, float top) =>
        camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)) is { } drawn
        && drawn.X >= 0
        && drawn.Y >= 0
        && drawn.XMax <= Screen.Size.X
        && drawn.YMax <= top;
}
