using static DariVor.Playtesting.NoticeCapsules;

namespace DariVor.Tests;

/// <summary>
/// Whether each notice sent is drawn plainly, at its size and opaque, soon after it is sent and for long enough to be
/// read. Shrunk, faded or waiting unseen, it tells the player nothing, and shown too late it no longer goes with what
/// earned it.
/// </summary>
internal sealed class NoticeReading
{
    /// <summary>
    /// The least a notice is read in: one fixation, about a quarter of a second, takes in a word and an amount, even
    /// with the eye already on the column.
    /// </summary>
    public const float ReadSeconds = 0.25f;

    /// <summary>
    /// How soon it is drawn plainly when fewer than two notices of its column are on the screen ahead of it: in about the
    /// time the one in its place takes to slide up out of its way, and it takes to pop up to its size.
    /// </summary>
    public const float Promptly = 0.4f;

    /// <summary>
    /// How late it may be drawn plainly behind a full column. A second and a half on, the racer has ridden some way past
    /// what earned it, the next deed of a run has come, and it reads as being about nothing the player sees.
    /// </summary>
    public const float Late = 1.5f;

    private readonly Dictionary<Notification, (float At, int Ahead)> sent = [];
    private readonly Dictionary<Notification, float> firstPlain = [];
    private readonly HashSet<Notification> seen = [];
    private float lastSent;

    /// <summary>How long after the last notice was sent all those sent have left the screen.</summary>
    public float AllGone { get; private set; } = float.PositiveInfinity;
    private readonly Dictionary<Notification, float> plainFor = [];

    /// <summary>Takes note of the notices sent since the column held those given.</summary>
    public void Sent(IReadOnlyList<Notification> before)
    {
        foreach (var notice in Notices.Notices.Except(before))
            sent[notice] = (lastSent = Time.Now, before.Count(other => other.InColumnOf(notice)));
        AllGone = float.PositiveInfinity;
    }

    /// <summary>Takes note of what is drawn in the frame just drawn, which lasted the given time.</summary>
    public void Drawn(float seconds)
    {
        if (float.IsPositiveInfinity(AllGone) && !sent.Keys.Any(Notices.Notices.Contains))
            AllGone = Time.Now - lastSent;
        foreach (var notice in Shown(Notices).Where(sent.ContainsKey))
        {
            seen.Add(notice);
            var size = notice.Line.LocalScale.Y / (notice.m_Info is { IsBig: true } ? notice.BigScale : 1);
            if (notice.Node.Require<CanvasGroup>().Alpha < 0.99f || size < 0.99f)
                continue;
            firstPlain.TryAdd(notice, Time.Now);
            plainFor[notice] = plainFor.GetValueOrDefault(notice) + seconds;
        }
    }

    /// <summary>
    /// What was not read as it should be. Every notice sent is read, unless <paramref name="mayLetGo"/>: then one may go
    /// unseen, never drawn at all, but none is drawn late or too briefly to be read.
    /// </summary>
    public IEnumerable<string> Faults(bool mayLetGo = false) =>
        sent.Select(pair =>
            {
                var (notice, (at, ahead)) = pair;
                var name = $"'{notice.m_Text.Text}' sent at {at:0.00} s with {ahead} ahead";
                if (!firstPlain.TryGetValue(notice, out var first))
                    return mayLetGo && !seen.Contains(notice) ? null : $"{name} is never drawn plainly.";
                if (first - at > (ahead < 2 ? Promptly : Late))
                    return $"{name} is first drawn plainly {first - at:0.00} s later.";
                return plainFor[notice] < ReadSeconds
                    ? $"{name} is drawn plainly for {plainFor[notice]:0.00} s."
                    : null;
            })
            .OfType<string>();

    /// <summary>How many of the notices sent were drawn plainly.</summary>
    public int Read => firstPlain.Count;
}
