using DariVor.Content.Platform;
using DariVor.Desktop;
using DariVor.Engine.UI;
using DariVor.Playtesting;
using SkiaSharp;

namespace DariVor.Tests;

/// <summary>An advert is whole in the first frame that shows it, however faint, so nothing of it comes in piece by piece.</summary>
public sealed class AdvertFirstFrameTests
{
    // Frames enough for the pictures named ahead to be made, one a frame.
    private const int Warming = 40;

    // Without words on screen before it, its letters are the first on a new page.
    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_advert_is_whole_in_the_first_frame_that_shows_it(bool wordsBefore)
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        // Words on screen before it, as most screens of the game have, so that its letters join a page in use.
        if (wordsBefore)
            new RectNode { SizeDelta = new(400, 100) }
                .With(new Canvas())
                .With(new Label { Text = "Ready", FontSize = 40 })
                .Spawn();
        var card = AdvertViews.Card().Spawn().Get<AdvertCard>()!;
        for (var i = 0; i < Warming; i++)
        {
            game.Frames();
            window.Draw();
            window.Present();
        }

        Palvex.ShowInterstitial(null, ignoreConditions: true);
        game.Frames();
        // Its words come in over the backdrop once that covers the screen: the frame they first show in is the one.
        for (var frame = 1; card.Front.Alpha == 0; frame++)
        {
            Assert.True(frame < 120, "Its words never came in");
            window.Draw();
            window.Present();
            game.Frames();
        }
        window.Draw();
        using var first = Shot(game, window, "first");
        window.Present();
        window.Draw();
        using var second = Shot(game, window, "second");

        Assert.InRange(Differing(first, second), 0, first.Width * first.Height / 1000);
    }

    private static SKBitmap Shot(Playtest game, GameWindow window, string name)
    {
        var path = Path.Combine(game.DataFolder, $"{name}.png");
        window.SaveScreenshot(path);
        return SKBitmap.Decode(path);
    }

    private static int Differing(SKBitmap a, SKBitmap b)
    {
        var count = 0;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
            if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 24)
                count++;
        }
        return count;
    }
}
