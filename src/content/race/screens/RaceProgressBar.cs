using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>The way to the pool, with the player's and the leader's faces on it and the round's name beneath.</summary>
public static class RaceProgressBar
{
    // The bar's own track is dark and thin: over a start arch's checks, a striped pole or a dark sky it was lost. A pale
    // capsule with an ink rim round it, as a name tag has, sets it apart from the glass beneath. That glass holds all of
    // it, the "YOU" over the player's face, the flag and the round's name too, which were as lost on the checks.
    private const float BackingRim = 16;

    /// <summary>How far the glass reaches above the bar's own top, to hold the "YOU" over the player's face.</summary>
    public const float Overhang = 48;

    // Clear of the back button on the left, and under all of the flag that the end of the bar carries on the right.
    private static readonly (float Left, float Right, float Top, float Bottom) TrayReach = (8, 24, Overhang, 8);

    public static ProgressBarView Build(float width, bool showLeader)
    {
        var (barWidth, barHeight, barTop) = (width - 96, 48f, 24f);
        var player = Marker(isBot: false);
        var leader = Marker(isBot: true);
        var track = Stack(width - 128, 0, leader.RectNode, player.RectNode).Top(48);
        const float Height = 160;
        return Stack(
                width,
                Height,
                Surface(
                        Skins.Tray,
                        width + TrayReach.Left + TrayReach.Right,
                        Height + TrayReach.Top + TrayReach.Bottom + Skins.TrayShadow
                    )
                    .Named("Tray")
                    .Top(-TrayReach.Top, (TrayReach.Right - TrayReach.Left) / 2),
                Capsule(Skins.Tag(Tone.White), barWidth + 2 * BackingRim, barHeight + 2 * BackingRim)
                    .Named("Backing")
                    .Top(barTop - BackingRim),
                FilledBar(out var fill, Tone.Gold, barWidth, barHeight).Top(barTop),
                Icon(Icons.FinishFlag, 96).TopRight(-24, -12),
                Label(out var level, 48).Bottom(),
                track
            )
            .Named("Progress")
            .View(
                new ProgressBarView
                {
                    showFirstBot = showLeader,
                    levelText = level,
                    fillBar = fill,
                    progressBarGroup = track,
                    playerIndicator = player,
                    aiIndicator = leader,
                }
            );
    }

    /// <summary>The marker stands where its racer is on the bar; its face, with all that it wears, may stand aside.</summary>
    private static Indicator Marker(bool isBot)
    {
        var size = isBot ? 68 : 84;
        var face = Avatar(out var picture, size, isBot ? Tone.Pink : Tone.White)
            .Named("Face")
            .With(Icon(Icons.Crown, 56).Pin(Alignment.Top, y: 14).As(out var crown));
        var you = isBot ? null : Label("YOU", NameTag.TextSize).Pin(Alignment.Top, y: 12);
        var marker = Stack(size, size, face);
        if (you is null)
            marker.With(new ProfileView { profileImage = picture });
        else
            marker.With(new PlayerProfileView { _picture = picture }).With(face.With(you));
        return marker.View(
            new Indicator
            {
                ai = isBot,
                crown = crown,
                youTag = you,
                face = face,
            }
        );
    }
}
