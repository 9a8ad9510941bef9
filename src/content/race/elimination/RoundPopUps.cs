using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>
/// The counters that slide in from the left edge and stand in the margin, under the back button. They start against
/// the edge rather than beyond it, so no still of the slide shows a panel cut by the frame.
/// </summary>
public static class RoundPopUps
{
    private const float Width = 296;

    /// <summary>
    /// Short enough that, before a round, it ends above the tray of entrants, which sits high to leave the rival just
    /// ahead of the player in view under it.
    /// </summary>
    private const float Height = 120;

    /// <summary>The same inset as the back button above and the counters on the right.</summary>
    private const float Inset = Margin - 16;

    public static QualificationPopUp Qualification(float top)
    {
        var panel = Counter(
            top,
            out var word,
            out var shown,
            out var hidden,
            Label(out var count, 64, "0").Tinted(Tone.Green.Top),
            Label(out var total, 40)
        );
        return panel.View(
            new QualificationPopUp
            {
                Transition = Transitions.SidePanel,
                inPosition = shown,
                outPosition = hidden,
                qualifiedText = word,
                qualifiedCountText = count,
                totalPlayersCountText = total,
            }
        );
    }

    public static RemainPopUp Remaining(float top)
    {
        var panel = Counter(
            top,
            out var word,
            out var shown,
            out var hidden,
            Icon(Icons.Floatie, 64),
            Label(out var count, 64, "0")
        );
        return panel.View(
            new RemainPopUp
            {
                Transition = new UISidePopUpTransition
                {
                    Duration = 0.2f,
                    StartDelay = 0,
                    ShowDuration = 0,
                },
                inPosition = shown,
                outPosition = hidden,
                remainText = word,
                remainCountText = count,
                greenColor = Tone.Green.Top,
                redColor = Tone.Red.Top,
            }
        );
    }

    /// <summary>
    /// How far under the panel's middle the numbers stand: below the word, and high enough that the digits' outline
    /// ends well clear of the panel's darker lip.
    /// </summary>
    private const float NumbersDown = -17;

    /// <summary>The panel, on a sheet that also holds its two places.</summary>
    private static RectNode Counter(
        float top,
        out Label word,
        out RectNode shown,
        out RectNode hidden,
        params RectNode[] numbers
    )
    {
        var panel = Card(
            Tone.Navy,
            Width,
            Height,
            Label(out word, 32).Sized(Width - 40, 40).Top(12),
            Row(8, numbers).Centre(y: NumbersDown)
        );
        shown = Stack(Width, Height).TopLeft(Inset, top);
        hidden = Stack(Width, Height).TopLeft(0, top);
        Layer(nameof(Counter), shown, hidden, panel.TopLeft(Inset, top));
        return panel;
    }
}
