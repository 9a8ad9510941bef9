using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>Nothing here stops the pointer: the start boost is charged by tapping during the countdown.</summary>
public static class PreRunLayout
{
    /// <summary>Where the field is presented: beneath the player's racer.</summary>
    public const float FieldTop = 1368;

    private const int LineUpPlaces = 8;

    public static PreRunScreen Build()
    {
        // TODO(elimination): var grid = StartingGridLayout.Build();
        return Layer(
                "PreRun",
                // TODO(elimination): CupHud.Build().Top(Margin).As(out var cup),
                // TODO(elimination): grid.Node.Top(FieldTop),
                Grid(4, EntrantCard.Size, 16, Enumerable.Range(0, LineUpPlaces).Select(_ => EntrantCard.Build()))
                    .Top(FieldTop)
                    .As(out var lineUp),
                Icon(out var backdrop, 560, Skins.Glow).Tinted(Palette.Ink).Centre(y: 300),
                Label(out var number, 280).Tinted(Tone.Gold.Top).Centre(y: 300)
            )
            .View(
                new PreRunScreen
                {
                    countDownBg = backdrop,
                    countDownText = number,
                    countDownTotalTime = 3,
                    beforeProfilesTime = 0.2f,
                    playersContainer = lineUp,
                    // TODO(elimination): cupHUD = cup,
                    // TODO(elimination): qualificationPopUp = qualification,
                    // TODO(elimination): playerProfilesGridUI = grid,
                }
            );
    }
}
