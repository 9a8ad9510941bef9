using static DariVor.Playtesting.NoticeCapsules;
using static DariVor.Tests.NameTagsOnScreen;

namespace DariVor.Tests;

public sealed class NoticeBandTests
{
    /// <summary>
    /// Over a pack at the start, notices in pairs, one over the other, at either side and at the heights the senders
    /// give: no rival's name tag shows over a notice or in the band between its lines, where it reads as a line of
    /// its own, faint or not.
    /// </summary>
    [Fact]
    public void No_name_tag_shows_over_a_column_of_notices_or_between_its_lines()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var camera = CameraController.Instance.MainCamera;
        var tags = Scenes.FindAll<CharPositionIndicatorController>();
        float[] heights = [0.75f, 0.7f, 0.67f, 0.6f];
        var (shownBeside, overlaps) = (0, new List<string>());
        for (var frames = 0; frames < 600; frames++, game.Frames())
        {
            var bands = Shown(Notices)
                .GroupBy(notice => notice.RectNode.AnchorMin.X)
                .Select(side =>
                    side.Select(notice => ((RectNode)notice.m_Text.Node.Parent!).ScreenRect)
                        .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)))
                )
                .ToList();
            foreach (var tag in tags.Where(tag => Shows(tag.profileContainer)))
            {
                var drawn = OnScreen(tag.profileContainer, camera);
                if (bands.Exists(band => MathF.Abs(drawn.Center.Y - band.Center.Y) < band.Height))
                    shownBeside++;
                foreach (var band in bands.Where(band => band.Overlaps(drawn)))
                    overlaps.Add($"frame {frames}: a tag at {drawn} over notices at {band}");
            }
            // As a sender would, during a frame: the tags give way from the next.
            if (frames % 40 == 39)
            {
                var (side, height) = (
                    frames / 40 % 2 == 0 ? NotifSide.RIGHT : NotifSide.LEFT,
                    heights[frames / 80 % 4]
                );
                for (var line = 0; line < 2; line++)
                    Notices.NewNotif(new NotifInfoCoin(5).SetText("KILL").SetSide(side).SetHeight(height));
            }
        }
        // The notices stood at the tags' height often enough to have met them.
        Assert.True(shownBeside > 50, $"Tags showed beside notices in only {shownBeside} frames.");
        Assert.True(overlaps.Count == 0, string.Join('\n', overlaps.Take(10)));
    }
}
