using DariVor.Content.Kit;
using DariVor.Desktop;
using DariVor.Playtesting;
using SkiaSharp;

namespace DariVor.Tests;

/// <summary>Pictures that a screen shows many of at once, made by the real renderer before anything shows them.</summary>
public sealed class PicturesAheadTests
{
    // Longer than the renderer keeps a copy that nothing draws with.
    private const int LongWhile = 2000;

    [LinuxFact]
    public void Pictures_named_ahead_are_made_one_a_frame_and_kept_till_they_are_shown()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var (built, painted) = (0, 0);
        var still = Sprite.FromModel(
            64,
            64,
            () =>
            {
                built++;
                return Shapes.Disc(1).Paint(Color.White).ToNode("Disc", Material.Unlit);
            }
        );
        var portrait = new Sprite(
            64,
            64,
            canvas =>
            {
                painted++;
                canvas.Clear(SKColors.Red);
            }
        );
        PicturesAhead.Make([still, portrait, still]);

        window.Draw();
        Assert.Equal((1, 0), (built, painted));
        window.Draw();
        Assert.Equal((1, 1), (built, painted));
        for (var i = 0; i < LongWhile; i++)
            window.Draw();
        Assert.Equal((1, 1), (built, painted));
    }
}
