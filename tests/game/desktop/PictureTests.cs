using DariVor.Content.Kit;
using DariVor.Desktop;
using DariVor.Playtesting;
using SkiaSharp;

namespace DariVor.Tests;

/// <summary>Draws with the real renderer and reads the pixels back.</summary>
public sealed class PictureTests
{
    private static readonly Vector3 Far = new(20_000, 0, 20_000);

    [LinuxFact]
    public void Pictures_are_upright_unmirrored_and_see_through_where_empty()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        var camera = new Node { LocalPosition = Far }
            .Spawn()
            .Add(new Camera { FieldOfView = 90, Clear = ClearMode.Color });
        Card(new(2, 5, 10), new Color(1, 0, 0));
        Card(new(-2, 5, 10), new Color(0, 1, 0)).LocalScale = new(-1, 1, 1);
        Card(new(2, -5, 10), new Color(0, 0, 1)).LocalEulerAngles = new(0, 180, 0);
        Card(new(-2, -5, 10), Color.White.WithAlpha(0.5f));

        foreach (var quality in Enum.GetValues<QualityLevel>())
        {
            RenderSettings.Quality = quality;
            window.Draw();
            AssertAlike([0xFFFF0000, 0xFF00FF00, 0xFF000000, 0xFF808080], Quarters(game, window.SaveScreenshot));
        }
        AssertAlike([0xFFFF0000, 0xFF00FF00, 0, 0x80FFFFFF], Quarters(game, path => window.SavePicture(camera, path)));

        EveryKindOfSurfaceCompiles(window);
    }

    private static void EveryKindOfSurfaceCompiles(GameWindow window)
    {
        var renderer = Card(new(0, 0, 10), Color.White).Require<MeshRenderer>();
        foreach (var shading in Enum.GetValues<Shading>())
        {
            renderer.Material = new Material { Shading = shading, Texture = new PixelTexture(5, 3) };
            window.Draw();
        }
    }

    /// <summary>A disc that can be seen from -Z only.</summary>
    private static Node Card(Vector3 offset, Color color)
    {
        var card = Shapes.Disc(1).Paint(Color.White).Turn(x: -90).ToNode("Card", Material.Unlit).Spawn();
        card.Position = Far + offset;
        card.Require<MeshRenderer>().Tint = color;
        return card;
    }

    /// <summary>The colours at the cards' places: top right, top left, bottom right, bottom left.</summary>
    private static uint[] Quarters(Playtest game, Action<string> save)
    {
        string path = Path.Combine(game.DataFolder, "picture.png");
        save(path);
        using var picture = SKBitmap.Decode(path);
        int side = picture.Height / 10;
        return
        [
            .. from y in new[] { 1, 3 }
            from x in new[] { side, -side }
            select (uint)picture.GetPixel(picture.Width / 2 + x, picture.Height * y / 4),
        ];
    }

    private static void AssertAlike(uint[] expected, uint[] actual) =>
        Assert.Equal(
            expected.SelectMany(BitConverter.GetBytes),
            actual.SelectMany(BitConverter.GetBytes),
            (byte a, byte b) => Math.Abs(a - b) <= 2
        );
}
