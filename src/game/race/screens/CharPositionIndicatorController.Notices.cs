namespace DariVor.Features.Race;

public sealed partial class CharPositionIndicatorController
{
    /// <summary>
    /// Takes the screen that each side's column of notices stands on, from its lowest line to its highest: a tag between
    /// two lines would read as a line of its own, or run into both.
    /// </summary>
    private static void TakeNotices()
    {
        if (InGameNotificationManager.InstanceOrNull?.NotificationView is not { } view)
            return;
        // Every frame, so without a query that would make garbage: a column is kept as its side and what it spans.
        ColumnSides.Clear();
        var first = Taken.Count;
        var notices = view.Notices;
        for (var i = 0; i < notices.Count; i++)
        {
            if (notices[i].Drawn is not { } drawn)
                continue;
            var side = notices[i].RectNode.AnchorMin.X;
            var column = ColumnSides.IndexOf(side);
            if (column < 0)
            {
                ColumnSides.Add(side);
                Taken.Add(drawn);
                continue;
            }
            var spans = Taken[first + column];
            Taken[first + column] = Rect.FromCorners(
                Vector2.Min(spans.Min, drawn.Min),
                Vector2.Max(spans.Max, drawn.Max)
            );
        }
    }

    private static List<float> ColumnSides => field ??= [];
}
