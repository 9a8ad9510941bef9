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
        OpenGallery(game);
        game.Tap("notes.png");
        game.WaitForText("notes.png is not a picture.");
        game.Tap("half.png");
        game.WaitForText("half.png is damaged or cut short.");
        game.Seconds(0.3f);
        game.Shot("gallery");
        game.Tap("beach.png");
        game.Tap(game.WaitFor<CropperPopup>().CancelButton);
        Assert.False(Profiles.HasProfilePicture);
        Assert.True(picker.plus.ActiveSelf);

        OpenGallery(game);
        game.Tap("beach.png");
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

    /// <summary>A wide picture with a sun in its top right corner, and two files that only look like pictures.</summary>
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
        File.WriteAllBytes(Path.Combine(folder, "half.png"), file[..(file.Length / 2)]);
        File.WriteAllText(Path.Combine(folder, "notes.png"), "Buy sun cream.");
    }
}
