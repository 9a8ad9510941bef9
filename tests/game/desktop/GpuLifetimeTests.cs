using DariVor.Content.Kit;
using DariVor.Desktop;
using DariVor.Engine.UI;
using DariVor.Playtesting;
using SkiaSharp;

namespace DariVor.Tests;

/// <summary>What the renderer gives the graphics card, and takes back.</summary>
public sealed class GpuLifetimeTests
{
    // Longer than the renderer keeps a copy that nothing draws with.
    private const int LongWhile = 2000;

    private static readonly Vector3 Far = new(20_000, 0, 20_000);

    /// <summary>
    /// The driver refuses any call that names a deleted object, so that one it never refuses, through the copies that
    /// the renderer lets go of and makes anew, a picture saved, a new window size and the window's closing, uses none.
    /// A faded name is laid in a picture of the pass's size, which goes and comes again with each of those.
    /// </summary>
    [LinuxFact]
    public void Nothing_that_the_renderer_has_deleted_is_used_again()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        var refused = new List<string>();
        var window = GameWindow.OpenAtHalfSize(
            new GameLog(line =>
            {
                if (line.Contains("graphics driver refused", StringComparison.Ordinal))
                    refused.Add(line);
            })
        );
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var camera = new Node { LocalPosition = Far }
            .Spawn()
            .Add(new Camera { FieldOfView = 90 });
        var card = Shapes.Disc(1).Paint(Color.White).Turn(x: -90).ToNode("Card", Material.Unlit).Spawn();
        card.Position = Far + new Vector3(0, 0, 10);
        card.Require<MeshRenderer>().Material = new Material
        {
            Shading = Shading.Unlit,
            Texture = new PixelTexture(8, 8, canvas => canvas.Clear(SKColors.Red)),
        };
        var badge = new RectNode { SizeDelta = new(200, 200), AnchoredPosition = new(0, 400) }.With(
            new Image { Sprite = Sprite.FromTexture(new PixelTexture(64, 64, c => c.Clear(SKColors.Blue))) }
        );
        badge.SetParent(new RectNode().With(new Canvas()).Spawn(), keepWorldPose: false);
        var name = PictureStage.Tag(camera, "LostMyHat", new Vector3(0, -4, 0));
        name.Require<Image>().Color = Color.Hex("#00ff00");
        name.Require<CanvasGroup>().Alpha = 0.5f;
        game.Frames();
        window.Draw();

        // Drawn no more, the card's shape and texture and the badge's picture are let go of.
        card.SetActive(false);
        badge.SetActive(false);
        camera.Node.SetActive(false);
        for (var i = 0; i < LongWhile; i++)
            window.Draw();
        card.SetActive(true);
        badge.SetActive(true);
        camera.Node.SetActive(true);
        game.Frames();
        window.Draw();
        var path = Path.Combine(game.DataFolder, "again.png");
        window.SaveScreenshot(path);
        var picture = Path.Combine(game.DataFolder, "camera.png");
        window.SavePicture(camera, picture);
        Raylib_cs.Raylib.SetWindowSize(700, 960);
        for (int frames = 0; Raylib_cs.Raylib.GetRenderWidth() != 700 && frames < 10_000; frames++)
        {
            window.WaitForTurn();
            window.Draw();
            window.EndFrame();
        }
        window.Dispose();

        Assert.True(refused.Count == 0, string.Join('\n', refused));
        using var again = SKBitmap.Decode(path);
        Assert.True(again.GetPixel(again.Width / 2, again.Height / 2) is { Red: > 200, Blue: < 50 }, "no card");
        var badgeAt = again.Height / 2 - again.Height * 400 / Screen.Height;
        Assert.True(again.GetPixel(again.Width / 2, badgeAt) is { Red: < 50, Blue: > 200 }, "no badge");
        // The green plate, half faded over a sky bluer than it is green, four tenths of the way down from the middle.
        using var seen = SKBitmap.Decode(picture);
        Assert.True(
            Enumerable
                .Range(seen.Width * 2 / 5, seen.Width / 5)
                .Any(x => seen.GetPixel(x, seen.Height * 7 / 10) is var colour && colour.Green > colour.Blue + 60),
            "no faded name"
        );
    }
}
