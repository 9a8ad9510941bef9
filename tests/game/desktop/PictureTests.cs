using DariVor.Content.Kit;
using DariVor.Content.Racers;
using DariVor.Desktop;
using DariVor.Playtesting;
using SkiaSharp;

namespace DariVor.Tests;

/// <summary>Draws with the real renderer and reads the pixels back.</summary>
public sealed class PictureTests
{
    private static Vector3 Far => PictureStage.Far;

    private static Node Card(Vector3 offset, Color color) => PictureStage.Card(offset, color);

    [LinuxFact]
    public void Pictures_are_upright_unmirrored_and_see_through_where_empty()
    {
        using var stage = new PictureStage();
        var (window, game, camera) = (stage.Window, stage.Game, stage.Camera);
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

        // The game may take a camera's picture while a frame is still being filled; the frame stays whole.
        window.Draw();
        AssertAlike([0xFFFF0000, 0xFF00FF00, 0, 0x80FFFFFF], Quarters(game, path => window.SavePicture(camera, path)));
        AssertAlike([0xFFFF0000, 0xFF00FF00, 0xFF000000, 0xFF808080], Quarters(game, window.SaveScreenshot));

        EveryKindOfSurfaceCompiles(window);
    }

    [LinuxFact]
    public void A_wide_window_carries_the_games_edges_into_its_sides_under_a_shade()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        using var game = Playtest.Launch(new PlaytestSetup { Scene = _ => { } });
        Raylib_cs.Raylib.SetWindowSize(1080, 960);
        // The window manager answers in its own time.
        for (int pumps = 0; Raylib_cs.Raylib.GetRenderWidth() != 1080 && pumps < 100_000; pumps++)
            window.PumpEvents();
        new Node().Spawn().Add(new Camera { Clear = ClearMode.Color, Background = new Color(1, 0.5f, 0) });

        // The first frame at the new size makes the window's own pixels as big.
        window.Draw();
        window.Present();
        window.Draw();
        string path = Path.Combine(game.DataFolder, "window.png");
        window.SaveWindowShot(path);
        using var picture = SKBitmap.Decode(path);

        Assert.Equal(1080, picture.Width);
        // Orange at the game's edge, darker and bluer towards the window's.
        var (inside, near, far) = (picture.GetPixel(271, 480), picture.GetPixel(268, 480), picture.GetPixel(1, 480));
        Assert.True(inside is { Red: > 250, Green: > 120 and < 136, Blue: < 4 }, $"the game shows {inside}");
        Assert.True(near.Red > near.Blue && near.Red < 160, $"next to the game {near}");
        Assert.True(far.Red < near.Red && far.Blue > near.Blue && far.Red > 0x0f + 4, $"at the window's edge {far}");
    }

    [LinuxFact]
    public void A_faded_model_shows_as_one_layer_through_which_other_models_still_show()
    {
        using var stage = new PictureStage();
        var (window, game) = (stage.Window, stage.Game);
        // White in front of red, at half opacity: white over black alone, or over the red showing through.
        var (front, back) = (Face(Color.White), Face(new Color(1, 0, 0)));
        var inner = back.At(0, 0, 1);
        Fade((inner + front).ToNode("One mesh", Material.Unlit), new(2, 5, 10));
        var model = front.ToNode("Two meshes", Material.Unlit);
        inner.ToNode("Inside", Material.Unlit).SetParent(model, keepWorldPose: false);
        Fade(model, new(-2, 5, 10));
        Fade(front.ToNode("Near", Material.Unlit), new(2, -5, 10));
        Fade(back.ToNode("Far", Material.Unlit), new(2, -5, 11));

        window.Draw();
        AssertAlike([0xFF808080, 0xFF808080, 0xFFBF8080, 0xFF000000], Quarters(game, window.SaveScreenshot));
    }

    // A shadow's faint ink is its own: a fade takes a share of it, and gives it back as faint as it was.
    [LinuxFact]
    public void A_fade_takes_a_share_of_a_see_through_part_and_gives_it_back()
    {
        using var stage = new PictureStage();
        var (window, game, camera) = (stage.Window, stage.Game, stage.Camera);
        var model = new Node("Model").Spawn();
        Card(new(2, 5, 10), Color.White).SetParent(model, keepWorldPose: true);
        Card(new(-2, 5, 10), Color.White.WithAlpha(0.32f)).SetParent(model, keepWorldPose: true);
        foreach (var (fade, solid, ink) in new[] { (0.3f, 0x4DFFFFFFu, 0x18FFFFFFu), (1, 0xFFFFFFFFu, 0x52FFFFFFu) })
        {
            Renderer.Fade(model, fade, []);
            window.Draw();
            AssertAlike([solid, ink], Quarters(game, path => window.SavePicture(camera, path))[..2]);
        }
    }

    // Near the lens a faded slide's wall or rim can fill half the view, left a faint ghost: its bands keep the square
    // root of its opacity, off the rim, where none are drawn, and still show the way it runs. A solid slide is drawn
    // whole. Each patch of a slide is drawn solid and at a quarter of its opacity, and read for its opacity.
    [LinuxFact]
    public void A_faded_slide_keeps_more_of_its_bands_off_the_rim_and_a_solid_one_is_whole()
    {
        using var stage = new PictureStage();
        var (window, game, camera) = (stage.Window, stage.Game, stage.Camera);
        var slide = Material.Tube(new Color(0.8f, 0.6f, 0.4f), new Color(1, 0, 0)) with
        {
            Gloss = 0,
            DoubleSided = true,
        };
        var (solid, faded) = (Drawn(new(2, 5, 10), 1), Drawn(new(-2, 5, 10), 0.25f));
        // Along a slide, V = 3 lies on a band and 0 between two; U = 1.5 lies on the rim.
        var solids = new List<uint>();
        foreach (var (place, left) in new[] { (new Vector2(0, 0), 0.25f), (new(0, 3), 0.5f), (new(1.5f, 3), 0.25f) })
        {
            solid.Mesh = faded.Mesh = Patch(place);
            window.Draw();
            var colours = Quarters(game, path => window.SavePicture(camera, path));
            AssertAlike([0xFF, (uint)MathF.Round(left * 255)], [colours[0] >> 24, colours[1] >> 24]);
            solids.Add(colours[0]);
        }
        Assert.Equal(3, solids.Distinct().Count());

        MeshRenderer Drawn(Vector3 offset, float opacity)
        {
            var shown = new MeshRenderer { Mesh = Patch(default), Material = slide };
            var node = new Node("Slide").With(shown).Spawn();
            node.Position = Far + offset;
            Renderer.Fade(node, opacity, []);
            return shown;
        }
    }

    /// <summary>A square facing the camera, all of it at one place on a slide's surface.</summary>
    private static Mesh Patch(Vector2 uv) =>
        new(
            new MeshData
            {
                Positions = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)],
                Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
                Uvs = [.. Enumerable.Repeat(uv, 4)],
                Indices = [0, 1, 2, 0, 2, 3],
            }
        );

    private static void EveryKindOfSurfaceCompiles(GameWindow window)
    {
        var renderer = Card(new(0, 0, 10), Color.White).Require<MeshRenderer>();
        foreach (var shading in Enum.GetValues<Shading>())
        {
            renderer.Material = new Material { Shading = shading, Texture = new PixelTexture(5, 3) };
            window.Draw();
        }
        // A faded racer lays down its depth first, with a program of its own.
        var racer = Mascots.All[0].Build().Spawn();
        racer.Position = Far + new Vector3(0, 0, 8);
        Renderer.Fade(racer, 0.5f, []);
        window.Draw();
        window.Present();
    }

    private static Shape Face(Color color) => Shapes.Disc(1).Paint(color).Turn(x: -90);

    private static void Fade(Node model, Vector3 offset)
    {
        model.Spawn().Position = Far + offset;
        Renderer.Fade(model, 0.5f, []);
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
