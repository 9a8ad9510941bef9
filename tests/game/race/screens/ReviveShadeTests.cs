using DariVor.Content.Worlds;
using DariVor.Desktop;
using DariVor.Playtesting;
using SkiaSharp;
using static DariVor.Tests.FallTests;

namespace DariVor.Tests;

/// <summary>The revive offer over a fall, drawn by the real renderer and read back from the picture.</summary>
public sealed class ReviveShadeTests
{
    /// <summary>
    /// Beside the offer's buttons the ground shows darkened in its own hue, and nearly as strong in colour: a blue shade
    /// with a dimmer over it mixed warm sand and lava into a grey-blue or grey-green haze, and a shade of ink, as where
    /// no world is loaded, greys the sand.
    /// </summary>
    [LinuxTheory]
    [InlineData(WorldIds.Volcano)]
    [InlineData(WorldIds.Canyon)]
    public void Beside_the_offer_the_ground_keeps_its_own_hue(string world)
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        using var game = RaceIn(world);
        var offer = game.Fall();
        game.Seconds(1);
        window.Draw();
        var path = Path.Combine(game.DataFolder, "offer.png");
        window.SaveScreenshot(path);
        window.Present();
        using var picture = SKBitmap.Decode(path);

        // In the margin left of the buttons, from the foot of the button to the top of the title over it.
        var button = ((RectNode)offer.rvReviveButton.Node).ScreenRect;
        var seen = Mean(picture, 32, button.X - 32, button.Y, button.YMax + 150);
        var theme = WorldList.Themes.Single(theme => theme.Id == world);
        var ground = theme.Earth ?? theme.Ground.Color;
        var (apart, kept) = (Hues.Apart(seen, ground), Hues.Saturation(seen) / Hues.Saturation(ground));
        Assert.True(
            apart < 25 && kept > 0.8f,
            $"Beside the offer {seen}, {apart:0}° from the ground's hue, with {kept:0.00} of its colour, over {ground}."
        );
    }

    /// <summary>The mean colour of a box of the screen, y up from its foot, in the picture that was taken of it.</summary>
    private static Color Mean(SKBitmap picture, float left, float right, float bottom, float top)
    {
        var scale = picture.Height / (float)Screen.Height;
        var (sum, count) = (Vector3.Zero, 0);
        for (var y = (int)((Screen.Height - top) * scale); y < (Screen.Height - bottom) * scale; y++)
        for (var x = (int)(left * scale); x < right * scale; x++)
        {
            var pixel = picture.GetPixel(x, y);
            sum += new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
            count++;
        }
        var mean = sum / count;
        return new(mean.X, mean.Y, mean.Z);
    }
}
