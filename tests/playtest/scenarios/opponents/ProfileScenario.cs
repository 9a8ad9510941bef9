using SkiaSharp;

namespace DariVor.Playtesting;

/// <summary>The player picks a picture, crops it, and finds it again after a relaunch.</summary>
public sealed class ProfileScenario : Scenario
{
    private static readonly SKColor Sky = new(90, 190, 255);
    private static readonly SKColor Sun = new(255, 210, 40);

    public override string Name => "profile";

    private static PlayerProfileGenerator Profiles => PlayerProfileGenerator.Instance;

    public override void Play(Playtest game)
    {
        game.WaitForClearMenu();
        var picker = game.Find<PlayerProfilePicker>();
        game.Seconds(1);
        game.Shot("menu");
        Assert.True(picker.plus.ActiveSelf);

        var gallery = OpenGallery(game);
        game.Shot("empty");
        // The folder by the name a player knows it by, never a path of the machine's.
        Assert.Contains(" Pictures ", gallery.EmptyText.Text);
        Assert.DoesNotContain(Path.GetDirectoryName(Host.PicturesFolder)!, gallery.EmptyText.Text);
        game.Tap(gallery.CloseButton);

        WritePictures();
        gallery = OpenGallery(game);
        // Only what opens as a picture is offered, and by its picture, never by its file's name.
        Settle(game, gallery);
        Assert.Equal(["beach.png", "dune.png"], Shown(gallery));
        Assert.DoesNotContain(Reach.Labels(gallery.Node), label => label.PlainText.Contains(".png"));
        // A picture spoilt after it was shown is refused without its name, and leaves the grid; the picture beside it
        // keeps its thumbnail as it moves into the gap, neither blanked nor read again.
        var thumbnail = Picture(gallery, "beach.png").Thumbnail.Texture;
        File.WriteAllText(Path.Combine(Host.PicturesFolder, "dune.png"), "Gone to the beach.");
        game.Tap(Picture(gallery, "dune.png"));
        game.WaitForText("That file is not a picture.");
        var beach = Picture(gallery, "beach.png");
        Assert.False(beach.IsWaiting);
        Assert.Same(thumbnail, beach.Thumbnail.Texture);
        Settle(game, gallery);
        Assert.Equal(["beach.png"], Shown(gallery));
        game.Shot("gallery");
        game.Tap(Picture(gallery, "beach.png"));
        game.Tap(game.WaitFor<CropperPopup>().CancelButton);
        Assert.False(Profiles.HasProfilePicture);
        Assert.True(picker.plus.ActiveSelf);

        gallery = OpenGallery(game);
        Settle(game, gallery);
        game.Tap(Picture(gallery, "beach.png"));
        CropToTheSun(game);
        Assert.False(picker.plus.ActiveSelf);
        Assert.Same(PlayerProfileGenerator.playerProfile.Picture, picker.profilePicture.Sprite);
        using var stored = SKBitmap.Decode(
            Convert.FromBase64String(Store.GetString(PlayerProfileGenerator.playerProfilePicturePath, ""))
        );
        Assert.Equal((512, 512), (stored.Width, stored.Height));
        Assert.Equal((Sun, 0), (stored.GetPixel(256, 256), stored.GetPixel(8, 8).Alpha));

        game.Relaunch();
        game.WaitForClearMenu();
        game.Seconds(1);
        game.Shot("kept");
        picker = game.Find<PlayerProfilePicker>();
        Assert.Equal(new Vector2(512), picker.profilePicture.Sprite?.Size);
        Assert.False(picker.plus.ActiveSelf);
        game.StartRace();
        game.Seconds(1);
        game.Shot("race");
    }

    private static GalleryPopup OpenGallery(Playtest game)
    {
        game.Tap("Profile");
        game.Seconds(0.5f);
        return game.Find<GalleryPopup>();
    }

    /// <summary>Waits until every file has its cell and each has been read: the few of these tests all fit in view.</summary>
    internal static void Settle(Playtest game, GalleryPopup gallery) =>
        game.WaitUntil(() =>
            Cells(gallery).Count() == gallery.Grid.Items.Count && !Cells(gallery).Any(cell => cell.IsWaiting)
        );

    internal static GalleryCell Picture(GalleryPopup gallery, string name) =>
        Cells(gallery).Single(cell => Path.GetFileName((string)cell.Data!) == name);

    private static IEnumerable<GalleryCell> Cells(GalleryPopup gallery) =>
        gallery.Grid.Cells.OfType<GalleryCell>().Where(cell => cell.Node.ActiveSelf);

    private static List<string> Shown(GalleryPopup gallery) =>
        [.. gallery.Grid.Items.Cast<string>().Select(path => Path.GetFileName(path)!).Order()];

    private static void CropToTheSun(Playtest game)
    {
        var cropper = game.WaitFor<CropperPopup>();
        game.Seconds(0.5f);
        game.Shot("cropper");
        for (var step = 0; step < 3; step++)
            game.Tap(cropper.ZoomInButton);
        var middle = Reach.CentreOf(cropper.Area.Node);
        for (var pull = 0; pull < 3; pull++)
            game.Drag(middle, middle - new Vector2(300, 200));
        game.Shot("zoomed");
        game.Tap(cropper.ConfirmButton);
    }

    /// <summary>
    /// Two wide pictures, one with a sun in its top right corner, and two files that only look like pictures.
    /// </summary>
    internal static void WritePictures()
    {
        using var beach = new SKBitmap(1600, 1200);
        using var canvas = new SKCanvas(beach);
        using var paint = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
        canvas.Clear(Sky);
        canvas.DrawOval(600, 1300, 1200, 500, paint);
        paint.Color = Sun;
        canvas.DrawCircle(1300, 300, 190, paint);
        var file = beach.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        var folder = Directory.CreateDirectory(Host.PicturesFolder).FullName;
        File.WriteAllBytes(Path.Combine(folder, "beach.png"), file);
        paint.Color = SKColors.SandyBrown;
        canvas.DrawOval(800, 1200, 1000, 600, paint);
        File.WriteAllBytes(Path.Combine(folder, "dune.png"), beach.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        File.WriteAllBytes(Path.Combine(folder, "half.png"), file[..(file.Length / 2)]);
        File.WriteAllText(Path.Combine(folder, "notes.png"), "Buy sun cream.");
    }
}
