using DariVor.Desktop;
using DariVor.Desktop.Rendering;
using DariVor.Playtesting;
using SkiaSharp;
using static DariVor.Tests.PictureStage;

namespace DariVor.Tests;

/// <summary>A rival's name tag, drawn by the real renderer on an empty stage and read back from the picture.</summary>
public sealed class NameTagPictureTests
{
    // A rival's name floats over its rider, and what stands nearer the camera (the rider's own hat, a glider, spray) cut
    // into it and left it unreadable.
    [LinuxFact]
    public void A_name_tag_is_drawn_whole_over_models_and_effects_nearer_the_camera()
    {
        using var stage = new PictureStage();
        var (window, game) = (stage.Window, stage.Game);
        Tag(stage.Camera, "LostMyHat");
        // Both narrower than the name: a solid model, and a see-through one drawn late, as an effect is.
        var (model, effect) = (Card(new(0, 0, 5), new Color(1, 0, 0)), Card(new(0, 0, 4), new Color(0, 1, 0)));
        (model.LocalScale, effect.LocalScale) = (new(0.25f, 0.25f, 1), new(0.2f, 0.05f, 1));
        Renderer.Fade(effect, 0.9f, []);
        effect.Require<MeshRenderer>().SortOrder = 8;

        game.Seconds(0.1f);
        var across = Row(game, window);
        Assert.DoesNotContain(across, colour => colour.Red > 200 && colour.Green < 120);
        Assert.DoesNotContain(across, colour => colour.Green > 200 && colour.Red < 120);
    }

    // A far rival's tag is faded with its distance. Faded part by part, its letters showed the world through a plate
    // already half gone, and over a dark world came out nearly as dark as the plate had become.
    [LinuxFact]
    public void A_faded_name_tag_keeps_its_letters_as_clear_against_its_plate_over_a_pale_world_or_a_dark_one()
    {
        const float Faded = 0.35f;
        using var stage = new PictureStage();
        var group = Tag(stage.Camera, "LostMyHat").Require<CanvasGroup>();
        stage.Game.Seconds(0.1f);
        foreach (var world in new[] { Color.Hex("#f4faff"), Color.Hex("#ffb3d6"), Color.Hex("#1c0f45") })
        {
            stage.Camera.Background = world;
            group.Alpha = 1;
            var solid = Contrast(Row(stage.Game, stage.Window));
            group.Alpha = Faded;
            var faded = Contrast(Row(stage.Game, stage.Window));
            Assert.True(
                faded >= 0.9f * Faded * solid,
                $"Over {world}, the letters stand {faded:F2} from their plate faded, {solid:F2} solid."
            );
        }
    }

    // Each faded tag is laid as a layer of its own, and tags that do not overlap on the screen share the picture they
    // are laid in. Two that overlap each keep their own: the farther shows through the nearer where they cross, and
    // laid over each other in one picture, the pixels they share would show the later tag twice and the other not at all.
    [LinuxFact]
    public void Two_faded_name_tags_that_overlap_both_show_where_they_cross()
    {
        const float Faded = 0.5f;
        using var stage = new PictureStage();
        stage.Camera.Background = Color.Hex("#000000");
        var across = 120 / stage.Camera.ScreenUnitsPerMetre(10);
        foreach (
            var (tag, plate) in new[]
            {
                (Tag(stage.Camera, "LostMyHat"), "#ff0000"),
                (Tag(stage.Camera, "LostMyHat", new Vector3(across, 0, -0.5f)), "#0000ff"),
            }
        )
        {
            tag.Require<Image>().Color = Color.Hex(plate);
            tag.Require<CanvasGroup>().Alpha = Faded;
        }
        stage.Game.Seconds(0.1f);
        var row = Row(stage.Game, stage.Window);
        Assert.Contains(row, colour => colour.Red > 40 && colour.Blue > 40 && colour.Green < 40);
    }

    // The window's cameras have the layers of all their scenes laid before any scene is drawn. A tag of a later scene
    // laid over the same pixels of the same picture as a tag of an earlier one would take its place, and the earlier
    // scene would show the later tag, so one camera's red tag came out as the other's blue, twice over. A later scene
    // that showed an earlier one's layer lost its own tag the other way round.
    [LinuxFact]
    public void Faded_name_tags_of_two_cameras_on_the_same_pixels_each_show_their_own()
    {
        using var stage = TwoCamerasTags();
        var row = Row(stage.Game, stage.Window);
        // Over black, the nearer camera's blue plate at half over the farther's red one at half.
        var (red, blue) = (255 * TagOpacity * (1 - TagOpacity), 255 * TagOpacity);
        Assert.Contains(
            row,
            colour => Math.Abs(colour.Red - red) < 24 && colour.Green < 24 && Math.Abs(colour.Blue - blue) < 24
        );
    }

    // Laid as the frame is readied, a tag's layer is filled while the frame before is shown, and the game does not wait
    // for the scene under it. Laid as the scene begins instead, which is always right but slow, nothing would look
    // amiss, so this asks the renderer which way it went.
    [LinuxFact]
    public void The_window_frame_lays_its_faded_name_tags_as_it_is_readied()
    {
        using var stage = TwoCamerasTags();
        stage.Window.Draw();
        Assert.Equal(new LaidLayers(Ahead: 2, AsSceneBegan: 0), stage.Window.WindowLayersLaid);
    }

    // A frame whose tags draw with letters not yet sent lays them as each scene begins. It must show what the frames
    // around it show, or a tag would flicker whenever a name begins a page of letters.
    [LinuxFact]
    public void Faded_name_tags_laid_as_each_scene_begins_come_out_as_those_laid_ahead()
    {
        using var stage = TwoCamerasTags();
        var ahead = Shot(stage, "ahead.png");
        stage.Window.LaysLayersAhead = false;
        var asBegun = Shot(stage, "as-begun.png");
        Assert.Equal(new LaidLayers(Ahead: 0, AsSceneBegan: 2), stage.Window.WindowLayersLaid);
        Assert.Equal(ahead, asBegun);
    }

    // The pictures that the window's faded layers are laid in are kept from frame to frame. A frame that lays them as
    // each scene begins, as when a name has just begun a page of letters, lays them in the same pictures: laid in
    // others, it made one of the window's size for them, and those laid ahead went at its end, for the next frame to
    // make again, each a whole picture of the window's size to clear.
    [LinuxFact]
    public void A_frame_that_lays_its_faded_name_tag_as_its_scene_begins_keeps_the_picture_it_is_laid_in()
    {
        using var stage = new PictureStage();
        Tag(stage.Camera, "LostMyHat").Require<CanvasGroup>().Alpha = TagOpacity;
        stage.Game.Seconds(0.1f);
        stage.Window.Draw();
        var made = stage.Window.LayerPicturesMade;
        foreach (var ahead in new[] { false, true, false, true })
        {
            stage.Window.LaysLayersAhead = ahead;
            stage.Window.Draw();
            Assert.Equal(ahead ? new LaidLayers(1, 0) : new LaidLayers(0, 1), stage.Window.WindowLayersLaid);
        }
        Assert.Equal(made, stage.Window.LayerPicturesMade);
    }

    private const float TagOpacity = 0.5f;

    /// <summary>
    /// A red faded tag over black, and a second camera high above drawn over the first, with a blue faded tag on the
    /// same pixels, each out of the other's sight; drawn once, so that the pictures their letters are drawn with are
    /// sent.
    /// </summary>
    private static PictureStage TwoCamerasTags()
    {
        var stage = new PictureStage();
        stage.Camera.Background = Color.Hex("#000000");
        var above = new Vector3(0, 500, 0);
        var over = new Node { LocalPosition = Far + above }
            .Spawn()
            .Add(
                new Camera
                {
                    FieldOfView = 90,
                    Clear = ClearMode.DepthOnly,
                    Depth = 1,
                }
            );
        foreach (var (camera, moved, plate) in new[] { (stage.Camera, default, "#ff0000"), (over, above, "#0000ff") })
        {
            var tag = Tag(camera, "LostMyHat", moved);
            tag.Require<Image>().Color = Color.Hex(plate);
            tag.Require<CanvasGroup>().Alpha = TagOpacity;
        }
        stage.Game.Seconds(0.1f);
        stage.Window.Draw();
        return stage;
    }

    /// <summary>The pixels of a frame drawn now.</summary>
    private static byte[] Shot(PictureStage stage, string name)
    {
        stage.Window.Draw();
        var path = Path.Combine(stage.Game.DataFolder, name);
        stage.Window.SaveScreenshot(path);
        using var picture = SKBitmap.Decode(path);
        return picture.Bytes;
    }

    /// <summary>How far apart the darkest and the lightest colour are, in lightness from 0 to 1.</summary>
    private static float Contrast(List<SKColor> colours) => colours.Max(Lightness) - colours.Min(Lightness);

    private static float Lightness(SKColor colour) =>
        (0.3f * colour.Red + 0.59f * colour.Green + 0.11f * colour.Blue) / 255;

    /// <summary>The colours along the middle of the screen, across the middle fifth of its width.</summary>
    private static List<SKColor> Row(Playtest game, GameWindow window)
    {
        window.Draw();
        string path = Path.Combine(game.DataFolder, "row.png");
        window.SaveScreenshot(path);
        using var picture = SKBitmap.Decode(path);
        return
        [
            .. Enumerable
                .Range(picture.Width * 2 / 5, picture.Width / 5)
                .Select(x => picture.GetPixel(x, picture.Height / 2)),
        ];
    }
}
