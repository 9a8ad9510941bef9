/*
 * Builds the home screen as one tree of nodes and returns the MainMenuScreen attached to it. Build
 * layers a shade, the slots for features' widgets and a bottom block with the cup, boost, play and
 * endless controls. Parts that the screen needs later come out through out variables while the
 * tree is being built, and View, evaluated last, hands them over. PlayButton and BoostOffer supply
 * pieces of that tree.
 */
using DariVor.Common.Animation;
using DariVor.Content.Race;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.UI;

/// <summary>The home screen keeps to the edges: the middle belongs to the showcase behind it.</summary>
public static class MainMenuPage
{
    /// <summary>
    /// This is the button's height and also the base for the cup's place: 184 + 32 = 216 from the
    /// bottom, which leaves 32 above the button's top.
    /// </summary>
    private const float PlayHeight = 184;
    private const float SideButtonWidth = 208;
    private const float ShadeHeight = 440;

    public static MainMenuScreen Build()
    {
        // One instance does two jobs: its nodes are placed in the tree below, and With(slots)
        // attaches the component itself to the root. Both must use the same object, or features
        // would fill nodes that are not on the screen.
        var slots = new MainMenuSlots();
        // Made before the tree because its two results part ways: the node goes inside the endless
        // button and bestScore goes to the screen. The cap is 208 - 48 = 160.
        var best = Label(out var bestScore, 36).AtMost(SideButtonWidth - 48);
        return Layer(
                "MainMenu",
                HeaderShade(ShadeHeight),
                slots.Header.With(Progression.LeagueWidget.Build(isButton: true, out var leagues)),
                slots.LeftRail,
                slots.RightRail,
                Stack(
                        Screen.Width,
                        PlayHeight,
                        CupWidgets.CupHud(out _).Named("Cup").Tappable(out var cup).Bottom(PlayHeight + 32),
                        Button(Tone.Gold, out var boost, SideButtonWidth, 160, BoostOffer())
                            .Named("StartBoost")
                            .PaidByVideo("start_boost")
                            .BottomLeft(Margin, 8),
                        PlayButton().Bottom(),
                        Button(
                                Tone.Violet,
                                out var endless,
                                SideButtonWidth,
                                160,
                                Column(-12, Icon(Icons.Endless, 88), best)
                            )
                            .Named("Endless")
                            .BottomRight(Margin, 8)
                    )
                    .Named("Content")
                    .Bottom(TabBarHeight + 64)
                    .With(new NavigationBarHeightAdjuster()),
                slots.Sky
            )
            .With(slots)
            .View(
                new MainMenuScreen
                {
                    Transition = Transitions.Slide,
                    BoostRVButton = boost,
                    EndlessModeButton = endless,
                    EndlessModeBestScore = bestScore,
                    CupHUD = cup,
                    LeaguesWidget = leagues,
                }
            );
    }

    // The pulse is on a holder, because a press scales the button itself.
    private static RectNode PlayButton() =>
        Stack(
                496,
                PlayHeight,
                Button("PLAY", Tone.Green, out _, width: 496, height: PlayHeight).With(new MainMenuPlayButton())
            )
            .With(new UIScalingAnimation { scaleFactor = new(1.04f), duration = 0.8f });

    /// <summary>
    /// Returns two siblings, not one column, so that the video icon can be pinned over the button's
    /// corner while the column keeps its own layout.
    /// </summary>
    private static RectNode[] BoostOffer() =>
        [
            Column(-12, Icon(Icons.SharkFin, 88), Label("START_BOOST", 36).AtMost(SideButtonWidth - 48)),
            Icon(Icons.Video, 80).Pin(Alignment.TopRight, -16, -4).Tilted(-10),
        ];
}
