using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>Notices pop up to the right of the slide, drift upwards and fade.</summary>
public static partial class NoticeLayout
{
    private const float BigScale = 1.3f;

    // A line is as tall as its icon. The capsules of two in a column keep a clear band between them, or the two read as
    // one block; it is narrowed by a tenth of a big capsule while both pop at once, and still shows at the smallest size
    // the game is seen at.
    private const float IconSize = 72;
    private const float CapsuleGap = 40;
    private const float RowGap = 8;

    // The capsule's picture fades out over its ends; padded so, its dark middle lies under the first letter and the
    // icon. Above and below, it reaches past the outline of the letters, but by less than half the band between two
    // lines, so that the capsules of a column stand apart as two shapes.
    private const float CapsulePad = 32;
    private const float CapsuleRim = 12;

    // The pop overshoots its size before it settles, by a tenth at the top of its swing: any more and a big line popping
    // under another all but touches it. An out-back curve peaks where its progress left to run is two thirds of
    // s / (s + 1).
    private const float PopOvershoot = Easing.DefaultOvershoot;
    private const float PopPeakLeft = 2 * PopOvershoot / (3 * (PopOvershoot + 1));
    private const float PopPeak = 1 - PopPeakLeft * PopPeakLeft * ((PopOvershoot + 1) * PopPeakLeft - PopOvershoot);

    // The line is tilted about its outer end, where it keeps the screen's margin. The corners of its box then reach past
    // either end by half its height times the tilt's sine, at most when it is big and at the top of its pop.
    private const float Tilt = 3;
    private static readonly float TiltReach =
        (IconSize + 2 * CapsuleRim) / 2 * BigScale * PopPeak * MathF.Sin(float.DegreesToRadians(Tilt));

    // The room for the words, so that the widest line, swollen by its pop, keeps within the margins at either side, the
    // corners at both of its ends included.
    private static float TextRoom(float scale) =>
        (ContentWidth - 2 * TiltReach) / (scale * PopPeak) - 2 * CapsulePad - RowGap - IconSize;

    // Score notices start at two thirds of the height or a little above. Stood this much lower, a full column of big
    // ones, risen, still ends under the place, the power-up's dial and the counters at either edge beside them.
    private const float Lowered = -0.15f;

    /// <param name="keptClear">The panels shown over a race or its countdown, which no notice covers.</param>
    /// <param name="keptClearBelow">How far below those panels a notice also keeps away.</param>
    public static RectNode Build(IReadOnlyList<RectNode> keptClear, float keptClearBelow) =>
        Layer("Notices")
            .With(new CanvasGroup(), out var layer)
            .With(
                new NotificationView
                {
                    NotifTemplate = new(Notice),
                    pushPosition = Lowered,
                    Layer = layer,
                    KeptClear = keptClear,
                    KeptClearBelow = keptClearBelow,
                },
                out var view
            )
            .With(new InGameNotificationManager { NotificationView = view });

    private static Notification Notice()
    {
        // On a soft dark capsule, so that a rival, its name or the scenery behind does not run into the letters.
        // Behind the line and out of its layout, the capsule reaches above and below it without moving the words.
        var capsule = Surface(Skins.SoftPill, 0, 0).Fill(top: -CapsuleRim, bottom: -CapsuleRim).Floating();
        var line = Row(
                RowGap,
                capsule.Named("Capsule"),
                Label(out var text, 52).Tinted(Tone.Green.Top),
                Icon(out var icon, IconSize)
            )
            .Padded(CapsulePad, 0)
            .Right(TiltReach)
            .Tilted(Tilt);
        return Stack(0, 0, line)
            .Named("Notice")
            .Right(Margin)
            .With(new CanvasGroup())
            .With(new Animator { Controller = Life, Targets = [line] }, out var animator)
            .Add(
                new Notification
                {
                    m_Icons = [Icons.Coin, Icons.SharkFin, Icons.Lightning, Icons.KnockOut, Icons.Star, Icons.Gem],
                    m_Animator = animator,
                    m_Text = text,
                    m_Icon = icon,
                    Line = line,
                    LineHeight = IconSize + 2 * CapsuleRim,
                    BigScale = BigScale,
                    LineGap = CapsuleGap,
                    TextRoom = TextRoom(1),
                    BigTextRoom = TextRoom(BigScale),
                    Drift = Rise,
                    // Two lines stand in a column, and a third pushes the oldest out: spaced so, a taller column would
                    // climb over the place and the counters beside it.
                    ColumnLines = 2,
                    SlideSeconds = SlideSeconds,
                }
            );
    }
}
