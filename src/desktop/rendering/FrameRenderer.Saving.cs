using SkiaSharp;

namespace DariVor.Desktop.Rendering;

// Pictures of what is drawn, for screenshots and the scenarios' shots.
public sealed unsafe partial class FrameRenderer
{
    /// <summary>Saves the frame just drawn as a PNG: the game's screen, or the whole window, bars and all.</summary>
    public void SaveScreenshot(string path, bool wholeWindow = false)
    {
        Finish();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        var part = wholeWindow ? new Rect(0, 0, windowSize.X, windowSize.Y) : area;
        using var upsideDown = Read((int)part.X, (int)part.Y, (int)part.Width, (int)part.Height, SKAlphaType.Opaque);
        using var upright = new SKBitmap(upsideDown.Info);
        for (int y = 0; y < upright.Height; y++)
        {
            upsideDown.GetPixelSpan(0, y)[..upright.RowBytes].CopyTo(upright.GetPixelSpan(0, upright.Height - 1 - y));
        }
        Save(upright, path);
    }

    /// <summary>Saves what one camera sees as a PNG, see-through wherever its background is.</summary>
    public void SavePicture(Camera camera, string path)
    {
        var size = camera.Target?.Size ?? Screen.Size;
        using var target = new RenderTarget((int)size.X, (int)size.Y, multisampled: true);
        Gl.ForgetState();
        target.Begin();
        textureScenes.Clear();
        textureScenes.Gather(camera, topRowFirst: true);
        scenes.Draw(textureScenes, clearOpacity: 0);
        target.End();
        using var picture = Read(0, 0, target.Width, target.Height, SKAlphaType.Premul);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Save(picture, path);
    }

    private static SKBitmap Read(int x, int y, int width, int height, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        Gl.ReadPixels(x, y, width, height, Gl.Rgba, Gl.UnsignedByte, bitmap.GetPixels());
        return bitmap;
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
