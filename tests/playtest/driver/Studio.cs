using DariVor.Desktop;

namespace DariVor.Playtesting;

/// <summary>A real window, 540×960 unless asked otherwise, and the place where its pictures go.</summary>
/// <param name="pathPrefix">A picture's name and ".png" are appended to it.</param>
public sealed class Studio(GameWindow window, string pathPrefix)
{
    public GameWindow Window => window;

    /// <summary>Draws the present state of the game into a file.</summary>
    public void Save(string name)
    {
        var path = Path.GetFullPath($"{pathPrefix}{name}.png");
        new FileInfo(path).Directory?.Create();

        // The frames before were not drawn, so what shows an earlier frame's render texture needs one of its own.
        window.Draw();
        window.Present();
        window.Draw();
        window.SaveScreenshot(path);
        window.Present();
        Console.WriteLine(path);
    }
}
