/*
 * Checks that decoding a photograph shrinks it and turns it upright by the note in its file, and
 * that a file without a usable picture names its fault. The sound pictures are encoded on the
 * spot, red on the left and blue on the right, so a turn shows in the colours.
 */
using SkiaSharp;

namespace DariVor.Engine.Tests;

public sealed class PhotoTests : EngineTest
{
    [Fact]
    public void A_photograph_is_shrunk_to_fit_and_turned_upright()
    {
        var file = RedLeftHalf(SKEncodedImageFormat.Jpeg);
        // The note of a camera that was held on its side: the picture's left edge is its top.
        var note = Convert.FromHexString("FFE100224578696600004D4D002A00000008000101120003000000010006000000000000");

        var photo = Photo.Decode([.. file[..2], .. note, .. file[2..]], longestSide: 100, out _);

        // 800 by 400 shrinks to 100 by 50, and the turn makes that 50 by 100 with the red half on
        // top.
        Assert.Equal(new Vector2(50, 100), photo?.Size);
        Assert.True(photo!.Pixels.GetPixel(25, 20).Red > 200 && photo.Pixels.GetPixel(25, 80).Red < 50);
    }

    [Fact]
    public void A_file_that_gives_no_picture_says_why()
    {
        var whole = RedLeftHalf(SKEncodedImageFormat.Png);
        byte[] vastGif =
        [
            .. "GIF89a"u8,
            .. Convert.FromHexString("30753075800000000000FFFFFF2C00000000010001000002024401003B"),
        ];

        Assert.Equal(PhotoFault.NotAPicture, FaultOf([1, 2, 3]));
        Assert.Equal(PhotoFault.NotAPicture, FaultOf([]));
        Assert.Equal(PhotoFault.Damaged, FaultOf(whole[..(whole.Length / 2)]));
        // This file is only 35 bytes long, so it is not the length of the file that is too large.
        Assert.Equal(PhotoFault.TooLarge, FaultOf(vastGif));

        // A fault counts only when no picture came back.
        static PhotoFault FaultOf(byte[] file) =>
            Photo.Decode(file, 100, out var fault) is null ? fault : PhotoFault.None;
    }

    private static byte[] RedLeftHalf(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(800, 400);
        bitmap.Erase(SKColors.Blue);
        bitmap.Erase(SKColors.Red, SKRectI.Create(400, 400));
        using var file = bitmap.Encode(format, 90);
        return file.ToArray();
    }
}
