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
                if (racer.IsOnTube || !IsInSight(racer, camera))
                {
                    seenWhole.Remove(racer);
                    continue;
                }
                if (isWhole)
                    seenWhole.Add(racer);
                var isDrawn = racer.CharVisualContainer.GetAllInChildren<Renderer>().Any(part => part.DrawnTint.A > 0);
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
                bot.characterController.CharVisualContainer.GetAllInChildren<Renderer>()
                    .All(part => part.DrawnTint.A == 1)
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
            var body = camera.ScreenRectAround(rival.Middle, new(1, 1.5f));
            if (body is not { } seen || !seen.Overlaps(new(Vector2.Zero, Screen.Size)))
                break;
            var opacity = seeThrough.OpacityOf(rival);
            Assert.False(last > 0 && opacity == 0, $"The rival vanished at once at frame {frame}.");
            crossing += meshes.All(m => IsWhole(m, camera, Screen.Size.Y)) ? 0 : 1;
            last = opacity;
        }
        Assert.True(crossing > 1, $"The rival crossed the edge for {crossing} frames only.");
    }

    // Thrown by a water jet just ahead of the player, rivals that were seen riding fly up over the view. One whose body
    // has gone up behind a piece of the display along the top would leave only its legs hanging below the piece: it
    // fades out there as a rival going away does. One beside the pieces, in open sky, is drawn on, and its streaks with
    // it; streaks are never left drawn off a rival that is not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rival_thrown_up_fades_out_behind_the_display_along_the_top_and_is_drawn_beside_it(bool endless)
    {
        using var game = Launch.Booted();
        if (endless)
        {
            game.WaitForScreen<MainMenuScreen>();
            EndlessModeManager.Instance.StartEndlessRace();
            game.WaitUntil(() => GameManager.GameStarted);
        }
        else
            game.StartRace();
        game.Seconds(1);
        var rig = CameraController.Instance;
        var (camera, seeThrough) = (rig.MainCamera, rig.Node.Require<SeeThroughRivals>());
        var display = game.WaitForScreen<InGameScreen>();
        RectNode[] pieces = [display.backButton.RectNode, display.playerProgress.RectNode, display.endlessModeHUD.Pill];
        var player = PlayerController.Instance.characterController;
        var rivals = BotManager
            .Instance.Bots.Select(bot => bot.characterController)
            .Where(racer => racer.IsOnTube && racer.TrackDistance - player.TrackDistance is > 12 and < 40)
            .ToArray();
        Assert.NotEmpty(rivals);
        game.Frames();
        foreach (var rival in rivals)
            rival.JetstreamTriggered();
        // How long each has been behind a piece, whether it has been behind one since it was thrown, and how strongly it
        // was drawn in the frame before: one only just fading back in, as it peeks out past a piece's edge for a frame,
        // may be gone again in the next, but no fade takes more than a frame's step of it at once.
        var behind = rivals.ToDictionary(rival => rival, _ => (Seconds: 0f, Ever: false, Drawn: 1f));
        var frameStep = game.FrameTime / seeThrough.Fade.Seconds;
        var (beside, fading, gone) = (0, 0, 0);
        for (var frame = 0; frame < 240 && rivals.Any(rival => !rival.IsOnTube); frame++)
        {
            game.Frames();
            foreach (var rival in rivals.Where(rival => !rival.IsOnTube))
            {
                var isDrawn = IsDrawn(rival.CharVisualContainer);
                Assert.True(
                    isDrawn == IsDrawn(rival.CharTrails),
                    $"At frame {frame} a rival is drawn {isDrawn} but its streaks {!isDrawn}."
                );
                if (camera.ScreenRectAround(rival.Middle, seeThrough.RacerSize) is not { } body)
                    continue;
                var covered = pieces.Any(piece =>
                    piece.ActiveInHierarchy
                    && piece.ScreenRect is var box
                    && body.Center.X >= box.X
                    && body.Center.X <= box.XMax
                    && body.Center.Y >= box.Y
                );
                var (seconds, ever, wasDrawn) = behind[rival];
                var drawn = isDrawn
                    ? rival.CharVisualContainer.GetAllInChildren<Renderer>().Max(part => part.DrawnTint.A)
                    : 0;
                behind[rival] = (covered ? seconds + game.FrameTime : 0, ever || covered, drawn);
                if (covered && seconds == 0 && wasDrawn > frameStep * 1.01f)
                {
                    // It fades from whole, rather than vanish on the frame it goes behind.
                    Assert.True(isDrawn, $"A rival vanished at once behind the display at frame {frame}.");
                    fading++;
                }
                else if (covered && seconds >= seeThrough.Fade.Seconds)
                {
                    Assert.False(isDrawn, $"A rival behind the display is still drawn at frame {frame}.");
                    gone++;
                }
                // Wholly out of the view, it is not seen whether drawn or not.
                else if (!covered && !ever && IsInSight(rival, camera))
                {
                    Assert.True(
                        rival.CharVisualContainer.GetAllInChildren<Renderer>().All(part => part.DrawnTint.A == 1),
                        $"A rival in open sky at {body.Center} is not drawn whole at frame {frame}."
                    );
                    beside++;
                }
            }
        }
        Assert.True(
            beside > 10 && fading > 0 && gone > 0,
            $"Rivals were seen in the sky {beside} times, went behind the display {fading} times, and were gone {gone}."
        );

        static bool IsDrawn(Node part) => part.GetAllInChildren<Renderer>().Any(renderer => renderer.DrawnTint.A > 0);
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

    /// <summary>Whether any of a racer's floatie, glider or the board that stands for its body reaches into the view.</summary>
    private static bool IsInSight(CharController racer, Camera camera) =>
        racer
            .CharVisualContainer.GetAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.IsActiveAndEnabled && mesh is not SkinnedMeshRenderer)
            .Select(mesh => camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)))
            .Append(
                camera.ScreenRectAround(
                    racer.Middle,
                    CameraController.Instance.Node.Require<SeeThroughRivals>().RacerSize
                )
            )
            .Any(part => part is { } drawn && drawn.Overlaps(new(Vector2.Zero, Screen.Size)));

    private static bool IsWhole(MeshRenderer mesh, Camera camera, float top) =>
        camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)) is { } drawn
        && drawn.X >= 0
        && drawn.Y >= 0
        && drawn.XMax <= Screen.Size.X
        && drawn.YMax <= top;
}
