namespace DariVor.Tests;

public sealed class DropInTests
{
    // Dropped in from the sky ahead of the player, a rival first hangs above the view with its glider, as one jumping
    // over the player does: drawn then, its legs dangle from the top edge, attached to nothing.
    [Fact]
    public void A_rival_dropping_in_is_drawn_only_once_it_is_whole_in_the_view_and_lands_drawn()
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Seconds(1);
        var camera = CameraController.Instance.MainCamera;
        var bots = BotManager.Instance.Bots.Take(6).ToArray();
        foreach (var bot in bots)
            bot.LandAheadPlayer(0);
        var (cut, drawn) = (0, 0);
        // A glider behind the bar of buttons along the top of the screen is lost as well.
        var belowTheBar = game.WaitForScreen<InGameScreen>().backButton.RectNode.ScreenRect.Y;
        // The drops are called between frames, where the game calls them within one.
        for (var frame = 0; frame < 75; frame++)
        {
            game.Frames();
            foreach (var racer in bots.Select(bot => bot.characterController).Where(racer => racer.IsDroppingIn))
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
                var isDrawn = racer.CharVisualContainer.GetAllInChildren<Renderer>().Any(part => part.Tint.A > 0);
                (cut, drawn) = (cut + (isInSight && !isWhole ? 1 : 0), drawn + (isDrawn ? 1 : 0));
                Assert.False(
                    isDrawn && isInSight && !isWhole,
                    $"A rival cut by the view's edge is drawn at frame {frame}."
                );
            }
        }
        Assert.True(cut > 20 && drawn > 10, $"Rivals were cut {cut} and drawn {drawn} times as they dropped in.");
        Assert.All(bots, bot => Assert.False(bot.characterController.IsDroppingIn));
        game.Seconds(0.5f);
        Assert.Contains(
            bots,
            bot =>
                bot.characterController.CharVisualContainer.GetAllInChildren<Renderer>().All(part => part.Tint.A == 1)
        );
    }

    private static bool IsWhole(MeshRenderer mesh, Camera camera, float top) =>
        camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)) is { } drawn
        && drawn.X >= 0
        && drawn.Y >= 0
        && drawn.XMax <= Screen.Size.X
        && drawn.YMax <= top;
}
