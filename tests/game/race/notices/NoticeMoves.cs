using static DariVor.Playtesting.NoticeCapsules;

namespace DariVor.Tests;

/// <summary>
/// How the notices on the screen move from one frame to the next: each rises, or slides up, a little at a time, never
/// comes down, and goes only once faded or shrunk. A line that jumps, drops or vanishes while plainly drawn reads as a
/// flicker, and one that stops dead from full speed, or sets off at it, reads as a knock.
/// </summary>
internal sealed class NoticeMoves
{
    private Dictionary<Notification, (Vector2 At, float Top, float Alpha, float Size, float Step)> before = [];

    /// <summary>What went wrong since the frame before, given the notices drawn now.</summary>
    public List<string> Since(List<Notification> shown)
    {
        List<string> faults = [];
        foreach (var (notice, was) in before)
        {
            var name = $"At {Time.Now:0.00} s, '{notice.m_Text.Text}'";
            if (!shown.Contains(notice))
            {
                if (was.Alpha > 0.5f && was.Size > 0.5f)
                    faults.Add($"{name} is gone, drawn at {was.Size:0.00} of its size and {was.Alpha:0.00} opaque.");
                continue;
            }
            if (Vector2.Distance(Place(notice), was.At) is var step && step > SmallStep(notice))
                faults.Add($"{name} moved {step:0} in a frame.");
            if (MathF.Abs(step - was.Step) is var knock && knock > SmallStep(notice) / 2)
                faults.Add($"{name} moved {step:0} in a frame, after {was.Step:0} in the frame before.");
            if (was.Top - Place(notice).Y is var drop && drop > SmallStep(notice) / 8)
                faults.Add($"{name} has come down {drop:0} from the highest it stood.");
        }
        before = shown.ToDictionary(
            notice => notice,
            notice =>
            {
                var seen = before.TryGetValue(notice, out var was);
                return (
                    Place(notice),
                    MathF.Max(Place(notice).Y, seen ? was.Top : float.MinValue),
                    notice.Node.Require<CanvasGroup>().Alpha,
                    notice.Line.LocalScale.Y / (notice.m_Info is { IsBig: true } ? notice.BigScale : 1),
                    seen ? Vector2.Distance(Place(notice), was.At) : 0
                );
            }
        );
        return faults;
    }

    /// <summary>Where a notice's line is pinned on the screen, which its pop swells about and its rise carries up.</summary>
    private static Vector2 Place(Notification notice) => notice.Line.TransformPoint(Vector3.Zero).XY;

    /// <summary>A quarter of a line on the screen: a notice that moves more in a frame is seen to jump.</summary>
    private static float SmallStep(Notification notice) =>
        notice.Pitch / 4 * ((RectNode)Notices.Node).ScreenRect.Height / ((RectNode)Notices.Node).Rect.Height;
}
