using DariVor.Desktop;
using DariVor.Playtesting;
using SkiaSharp;

namespace DariVor.Tests;

/// <summary>The player's tag and name, drawn by the real renderer at the end of a round, read back from the picture.</summary>
public sealed class PlayerSignPictureTests
{
    /// <summary>Of the letters' own box: at least so much of it is their white face, the rest their ink outline.</summary>
    private const float Face = 0.15f;

    private static EliminationRaceManager Rounds => EliminationRaceManager.Instance;

    [LinuxFact]
    public void The_players_tag_and_name_show_white_on_ink_over_the_closed_in_racer_under_the_shade_of_the_coins()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        using var game = Launch.Booted();
        game.StartRace();
        VictoryScreenReworkManager.Instance.AddLandingGold(10);
        Rounds.ForceCompleteRace(0);
        var result = game.Find<EliminationRaceScreen>();
        game.WaitForResult();
        // Once the shade behind the coins has come in whole.
        game.WaitUntil(() => result.fadeBg.Alpha >= 0.69f, seconds: 5);
        // The confetti swept away: the pieces are left off the name but may fall on the tag, wherever they happen to
        // fall, and a piece over the letters is no part of how the shade leaves them.
        result.ConfettisEffect.Stop();
        result.ConfettisEffect.Clear();
        game.Seconds(1.5f);

        var spot = Rounds.EliminationEnvironment.eliminationRacePlayerSpots[0];
        var camera = Rounds.EliminationEnvironment.cameraContainer.Require<Camera>();
        var tag = spot.youTag.GetInChildren<Label>()!;
        window.Draw();
        var path = Path.Combine(game.DataFolder, "result.png");
        window.SaveScreenshot(path);
        window.Present();
        using var picture = SKBitmap.Decode(path);

        foreach (var label in new[] { tag, spot.nameText })
        {
            var box = SceneOnScreen.OnScreen(camera, label.RectNode, label.RenderedSize);
            var white = WhiteShare(picture, box);
            Assert.True(white >= Face, $"Of '{label.Text}' at {box}, {white:P0} is white.");
        }
    }

    /// <summary>How much of a box of the screen, counted from the bottom up, is drawn in pure white.</summary>
    private static float WhiteShare(SKBitmap picture, Rect box)
    {
        var scale = picture.Height / (float)Screen.Height;
        var (white, all) = (0, 0);
        for (var y = (int)((Screen.Height - box.YMax) * scale); y < (Screen.Height - box.Y) * scale; y++)
        for (var x = (int)(box.X * scale); x < box.XMax * scale; x++)
        {
            var pixel = picture.GetPixel(x, y);
            all++;
            white += pixel is { Red: >= 248, Green: >= 248, Blue: >= 248 } ? 1 : 0;
        }
        return white / (float)Math.Max(1, all);
    }
}
