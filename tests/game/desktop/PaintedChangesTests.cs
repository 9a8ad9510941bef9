using DariVor.Desktop;
using DariVor.Engine.UI;
using DariVor.Playtesting;
using SkiaSharp;

namespace DariVor.Tests;

/// <summary>When the renderer sends what the game paints on a texture that it already has.</summary>
public sealed class PaintedChangesTests
{
    [LinuxFact]
    public void What_is_painted_while_a_frame_is_filled_waits_for_the_next_frame_to_begin()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var texture = new PixelTexture(64, 64, canvas => canvas.Clear(SKColors.Red));
        new RectNode { SizeDelta = new(200, 200) }
            .With(new Canvas())
            .With(new Image { Sprite = Sprite.FromTexture(texture) })
            .Spawn();
        game.Frames();
        window.Draw();
        window.Present();
        window.Draw();
        var sent = 0;

        // As the game does while the renderer still fills the frame before, which shows the texture.
        texture.Paint(SKRectI.Create(8, 8), _ => sent++);
        window.Present();
        Assert.Equal(0, sent);
        window.Draw();
        Assert.Equal(1, sent);
    }
}
