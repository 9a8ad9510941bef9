using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>Nothing here stops the pointer: the start boost is charged by tapping during the countdown.</summary>
public static class PreRunLayout
{
    /// <summary>Where the field is presented: in the sky, clear of the start boost behind the player's racer.</summary>
    public const float FieldTop = 344;

    /// <summary>
    /// The dinosaurs' line-up stands higher, where the cup's header would be, which their race does not show: their
    /// racers wait in single file down the middle of the tube, and the face of the one just ahead of the player rises
    /// on the screen as the start zooms in, up to a little under where the cup's grid ends.
    /// </summary>
    private const float LineUpTop = FieldTop - 110;

    /// <summary>
    /// Under the player's racer, clear of it and of any line-up: between the grid and the racer there is no room for the
    /// number at the height its spring carries it to, and the camera's zoom draws the racer larger as it counts. At the top
    /// of its spring the number still keeps a margin off the screen's foot.
    /// </summary>
    private const float CountDownHeight = -745;

    /// <summary>
    /// Over the track ahead, between the player's racer and the start arch's emblem: the chaser comes up behind the
    /// racer, at the foot, and the start's zoom lifts the emblem towards the top as the numbers go on, where the halo
    /// would also run off the screen at the top of its spring.
    /// </summary>
    private const float EndlessCountDownHeight = 245;

    /// <summary>
    /// How far under a line-up's panel a notice keeps while the panel shows: a gap's width, so that the shark's notice,
    /// on the wall away from the rival just ahead, reads as its own line rather than the panel's.
    /// </summary>
    public const float NoticeClearBelowLineUp = 12;

    private const float CountDownSize = 200;
    private const int LineUpPlaces = 8;

    public static PreRunScreen Build(QualificationPopUp qualification)
    {
        return Layer(
                "PreRun",
                CupWidgets.CupHud(out _).Top(24).As(out var cup),
                EntrantsGrid.Build(out var grid).Top(FieldTop),
                // Four cards, their gaps and the tray's rim take the whole width between the margins.
                Grid(4, EntrantCard.Size, 8, Enumerable.Range(0, LineUpPlaces).Select(_ => EntrantCard.Build()))
                    .Padded(16, 16)
                    .On(Skins.Tray)
                    .Top(LineUpTop)
                    .As(out var lineUp),
                Icon(out var backdrop, 2 * CountDownSize, Skins.Glow).Tinted(Palette.Ink).Centre(y: CountDownHeight),
                Label(out var number, CountDownSize).Tinted(Tone.Gold.Top).Centre(y: CountDownHeight)
            )
            .View(
                new PreRunScreen
                {
                    countDownBg = backdrop,
                    countDownText = number,
                    countDownTotalTime = 3,
                    endlessCountDownHeight = EndlessCountDownHeight,
                    beforeProfilesTime = 0.2f,
                    playersContainer = lineUp,
                    cupHUD = cup,
                    qualificationPopUp = qualification,
                    playerProfilesGridUI = grid,
                }
            );
    }
}
