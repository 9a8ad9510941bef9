using static DariVor.Tests.RaceNotices;

namespace DariVor.Tests;

/// <summary>
/// Whether each notice sent is drawn plainly, at its size and opaque, soon after it is sent and for long enough to be
/// read. Shrunk, faded or waiting unseen, it tells the player nothing, and shown too late it no longer goes with what
/// earned it.
/// </summary>
internal sealed class NoticeReading
{
    /// <summary>The eye takes about a fifth of a second to reach a notice, and a quarter more to read it.</summary>
    public const float ReadSeconds = 0.5f;

    /// <summary>
    /// How soon it is drawn plainly when fewer than two notices of its column are on the screen ahead of it: in about the
    /// time the one in its place takes to slide up out of its way, and it takes to pop up to its size.
    /// </summary>
    public const float Promptly = 0.4f;

    /// <summary>How soon it is drawn plainly behind a full column, in runs of up to six in half a second.</summary>
    public const float InTurn = 1.6f;

    private readonly Dictionary<Notification, (float At, int Ahead)> sent = [];
    private readonly Dictionary<Notification, float> firstPlain = [];
    private readonly Dictionary<Notification, float> plainFor = [];

    /// <summary>Takes note of the notices sent since the column held those given.</summary>
    public void Sent(IReadOnlyList<Notification> before)
    {
        foreach (var notice in Notices.Notices.Except(before))
            sent[notice] = (Time.Now, before.Count(other => other.InColumnOf(notice)));
    }

    /// <summary>Takes note of what is drawn in the frame just drawn, which lasted the given time.</summary>
    public void Drawn(float seconds)
    {
        foreach (var notice in ShownNotices.Where(sent.ContainsKey))
        {
            var size = notice.Line.LocalScale.Y / (notice.m_Info is { IsBig: true } ? notice.BigScale : 1);
            if (notice.Node.Require<CanvasGroup>().Alpha < 0.99f || size < 0.99f)
                continue;
            firstPlain.TryAdd(notice, Time.Now);
            plainFor[notice] = plainFor.GetValueOrDefault(notice) + seconds;
        }
    }

    public IEnumerable<string> Faults() =>
        sent.Select(pair =>
            {
                var (notice, (at, ahead)) = pair;
                var name = $"'{notice.m_Text.Text}' sent at {at:0.00} s with {ahead} ahead";
                if (!firstPlain.TryGetValue(notice, out var first))
                    return $"{name} is never drawn plainly.";
                if (first - at > (ahead < 2 ? Promptly : InTurn))
                    return $"{name} is first drawn plainly {first - at:0.00} s later.";
                return plainFor[notice] < ReadSeconds
                    ? $"{name} is drawn plainly for {plainFor[notice]:0.00} s."
                    : null;
            })
            .OfType<string>();
}
