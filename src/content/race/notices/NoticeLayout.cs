using static DariVor.Content.Kit.Widgets;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Race;

/// <summary>Notices pop up to the right of the slide, drift upwards and fade.</summary>
public static class NoticeLayout
{
    private const float Seconds = 1.4f;
    private const float LongSeconds = 3;
    private const float BigScale = 1.3f;
    private const float PopSeconds = 0.3f;
    private const float FadeSeconds = 0.3f;

    private const float Rise = 60;

    // A line is as tall as its icon. Two in a column keep a clear band between them, or their outlines, drawn beyond the
    // letters, all but meet.
    private const float IconSize = 72;
    private const float LineGap = 24;

    // The capsule's picture fades out over its ends; padded so, its dark middle lies under the first letter and the
    // icon. Stood as far to the right, the words and icon keep their places and only the capsule reaches beyond them.
    // Above and below, it reaches past the outline of the letters by half the band between two lines, so that the
    // capsules of a column meet at most.
    private const float CapsulePad = 32;
    private const float CapsuleRim = LineGap / 2;

    // Score notices start at two thirds of the height or a little above. Stood an eighth lower, a full column of big
    // ones, risen and pushed out, still ends under the place and the counters at either edge beside it.
    private const float Lowered = -0.125f;
    private const float LeaveSeconds = 0.2f;

    private static readonly AnimatorController Life = new(
        new(
            "Waiting",
            new AnimationClip(1, (pose, _) => pose.Scale(0, 0)),
            Transition.To("BigLong").When(Notification.BigFlag).When(Notification.LongFlag).Over(0),
            Transition.To("Big").When(Notification.BigFlag).Over(0),
            Transition.To("Long").When(Notification.LongFlag).Over(0),
            Transition.To("Plain").Over(0)
        ),
        new("Plain", PopAndFade(Seconds, 1), Crowded("Leaving")),
        new("Big", PopAndFade(Seconds, BigScale), Crowded("BigLeaving")),
        new("Long", PopAndFade(LongSeconds, 1), Crowded("Leaving")),
        new("BigLong", PopAndFade(LongSeconds, BigScale), Crowded("BigLeaving")),
        new("Leaving", Leave(1)),
        new("BigLeaving", Leave(BigScale))
    );

    public static RectNode Build() =>
        Layer("Notices")
            .With(new CanvasGroup(), out var layer)
            .With(
                new NotificationView
                {
                    NotifTemplate = new(Notice),
                    pushPosition = Lowered,
                    Layer = layer,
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
                8,
                capsule.Named("Capsule"),
                Label(out var text, 52).AtMost(660).Tinted(Tone.Green.Top),
                Icon(out var icon, IconSize)
            )
            .Padded(CapsulePad, 0)
            .Right(-CapsulePad)
            .Tilted(3);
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
                    LineHeight = IconSize,
                    BigScale = BigScale,
                    LineGap = LineGap,
                    // Two lines stand in a column and a third pushes the oldest out, which leaves from a line higher:
                    // spaced so, a taller column would climb over the place and the counters beside it.
                    ColumnLines = 2,
                }
            );
    }

    private static Transition Crowded(string leaving) => Transition.To(leaving).When(Notification.CrowdedFlag).Over(0);

    // Pushed out of a full column: it shrinks and fades upwards at once.
    private static AnimationClip Leave(float scale) =>
        new(LeaveSeconds, (pose, t) => pose.Scale(0, scale * (1 - 0.4f * t)).Move(0, y: Rise * t / 2))
        {
            Drive = (notice, t) => notice.Require<CanvasGroup>().Alpha = 1 - t,
            Events = [new(1, notice => notice.Require<Notification>().Hide())],
        };

    private static AnimationClip PopAndFade(float seconds, float scale) =>
        new(
            seconds,
            (pose, t) =>
                pose.Scale(0, scale * Ease.OutBack.Evaluate(Maths.Clamp01(t * seconds / PopSeconds), 2.5f))
                    .Move(0, y: Rise * t * t)
        )
        {
            Drive = (notice, t) => notice.Require<CanvasGroup>().Alpha = 1 - Ramp(t, 1 - FadeSeconds / seconds, 1),
            Events = [new(1, notice => notice.Require<Notification>().Hide())],
        };
}
