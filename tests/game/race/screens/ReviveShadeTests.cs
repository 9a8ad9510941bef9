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
        var (picture, button) = OfferOver(world);
        using var _ = picture;

        // In the margin left of the buttons, from the foot of the button to the top of the title over it.
        var seen = Mean(picture, 32, button.X - 32, button.Y, button.YMax + 150);
        var theme = WorldList.Themes.Single(theme => theme.Id == world);
        var ground = theme.Earth ?? theme.Ground.Color;
        var (apart, kept) = (Hues.Apart(seen, ground), Hues.Saturation(seen) / Hues.Saturation(ground));
        Assert.True(
            apart < 25 && kept > 0.8f,
            $"Beside the offer {seen}, {apart:0}° from the ground's hue, with {kept:0.00} of its colour, over {ground}."
        );
    }

    /// <summary>
    /// Beside the offer's title and its button the shaded ground is dark enough for white words to stand out on it, as
    /// they must for a heading: a shade of a pale ground's own light tone, as of candy land's pink, left the lower
    /// screen a pale haze of that tone behind the offer.
    /// </summary>
    [LinuxTheory]
    [InlineData(WorldIds.Lagoon)]
    [InlineData(WorldIds.Canyon)]
    [InlineData(WorldIds.Glacier)]
    [InlineData(WorldIds.Candy)]
    [InlineData(WorldIds.Neon)]
    [InlineData(WorldIds.Volcano)]
    public void White_words_stand_out_on_the_ground_beside_the_offer(string world)
    {
        var (picture, button) = OfferOver(world);
        using var _ = picture;

        // Both margins, from the foot of the button to the top of the title over it.
        var (left, right) = (
            Mean(picture, 32, button.X - 32, button.Y, button.YMax + 150),
            Mean(picture, button.XMax + 32, Screen.Width - 32, button.Y, button.YMax + 150)
        );
        var contrast = MathF.Min(Contrast(Color.White, left), Contrast(Color.White, right));
        Assert.True(
            contrast >= WordsStandOut,
            $"White stands {contrast:0.0}:1 on the ground beside the offer, {left} and {right}."
        );
    }

    // The 3:1 that large words, as of a heading, need against what lies behind them, with a margin for the bright
    // sprinkles and lights that a ground is strewn with.
    private const float WordsStandOut = 3.5f;

    /// <summary>How much brighter the lighter of two colours is, as the eye weighs them.</summary>
    private static float Contrast(Color a, Color b)
    {
        var (x, y) = (Luminance(a), Luminance(b));
        return (MathF.Max(x, y) + 0.05f) / (MathF.Min(x, y) + 0.05f);

        static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

        static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
    }

    /// <summary>The picture of the revive offer a second after a fall in a world, and where its button stands.</summary>
    private static (SKBitmap Picture, Rect Button) OfferOver(string world)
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
        return (SKBitmap.Decode(path), ((RectNode)offer.rvReviveButton.Node).ScreenRect);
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
