using DariVor.Desktop;
using DariVor.Playtesting;
using SkiaSharp;

namespace DariVor.Tests;

/// <summary>The race's progress bar, drawn by the real renderer over the start of a race and read back from the picture.</summary>
public sealed class ProgressBarPictureTests
{
    // The bar's track is a dark navy: a backing of its own shade would leave it as lost over a dark sky or an arch's
    // checks as it was with none.
    [LinuxFact]
    public void The_bars_dark_track_is_rimmed_by_something_far_paler_than_itself()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        using var game = Launch.Booted();
        game.StartRace();
        var track = ((RectNode)game.WaitForScreen<InGameScreen>().playerProgress.fillBar.Node.Parent!).ScreenRect;
        window.Draw();
        var path = Path.Combine(game.DataFolder, "bar.png");
        window.SaveScreenshot(path);
        window.Present();
        using var picture = SKBitmap.Decode(path);

        // Towards the end of the bar, where neither the fill nor a face has come yet at the start.
        var x = track.X + track.Width * 0.8f;
        var inside = Lightness(picture, x, track.Center.Y);
        foreach (var y in new[] { track.YMax + 4, track.Y - 4 })
        {
            var rim = Lightness(picture, x, y);
            Assert.True(rim - inside >= 0.4f, $"Round the track, {rim:F2} light against its own {inside:F2}.");
        }
    }

    /// <summary>How light the picture is at a point of the screen, from 0 to 1.</summary>
    private static float Lightness(SKBitmap picture, float x, float y)
    {
        var scale = picture.Height / (float)Screen.Height;
        var pixel = picture.GetPixel((int)(x * scale), (int)((Screen.Height - y) * scale));
        return (0.3f * pixel.Red + 0.59f * pixel.Green + 0.11f * pixel.Blue) / 255;
    }
}
