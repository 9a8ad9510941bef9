/*
 * Puts the dinosaur race into the UI: its main menu button, its standings and reward screens, and
 * the managers that drive them. Install builds the views first, because the managers are given
 * them when they are made. Standings and Reward lay out one screen each, collect its labels and
 * buttons through out variables, and hand these to the screen's component.
 */
using DariVor.Content.Race;
using DariVor.Content.UI;
using DariVor.Content.Worlds;
using DariVor.Features.LevelEnd;
using static DariVor.Content.Events.EventWidgets;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Events;

/// <summary>The dinosaur race. Its managers are in the UI scene, so that they hear the very first main menu.</summary>
public static class JurassicInstaller
{
    /// <summary>
    /// The text key on both ribbons. The events page writes the same key out for its card, so a
    /// change has to be made there too.
    /// </summary>
    private const string Title = "JURASSIC_TITLE";

    public static void Install(UIRoot ui)
    {
        var button = MenuButton(JurassicArt.Icon, Tone.Blue, out var parts).Named("DinosaurRace");
        // The main menu's slots must already be in the UI when Install is called.
        ui.Get<MainMenuSlots>().RightRail.With(button);
        ui.Add(LevelEndPage.Build());
        // The prize views on the standings are the very ones the reward manager gets below, so
        // this has to come first.
        var screen = ui.Add(Standings(out var prizes));
        var rewards = new JurassicRaceRewardManager { RewardViews = prizes, RewardScreen = ui.Add(Reward()) };
        // The rewards come from EventWidgets, in order of place. The board makes its prizes from
        // the same list, so place 0 means the card pack in both.
        var manager = new JurassicRaceManager
        {
            Config = new JurassicRaceConfiguration { JurassicWorldId = WorldIds.Jungle, Rewards = Rewards },
            RewardManager = rewards,
            Screen = screen,
            ButtonView = button.Add(
                new JurassicRaceButtonView { View = parts, IconAnimation = new(ScaleMultiplier: 1.2f, ShakeAngle: 2) }
            ),
        };
        ui.Scene.Add(new Node(nameof(JurassicRaceManager)).With(manager, rewards));
        // Goes with the level end page added above. Neither belongs to the race alone, yet both
        // come in with this installer.
        ui.Scene.AddManager(new LevelEndManager());
    }

    /// <summary>
    /// Heights are set by hand: the description's card ends at 616 + 104 = 720, just above the
    /// board at 724, so a taller card means moving the board and checking the play button below it.
    /// </summary>
    private static JurassicRaceScreen Standings(out List<EventRewardView> prizes) =>
        Layer(
                "DinosaurRace",
                JurassicArt.Scenery(hasHerd: true),
                // A win's confetti falls behind the standings, so that no piece hides a count as the bars settle.
                UIEffects.ConfettiCannons().OnDemand(out var confetti),
                Ribbon(Title, Tone.Orange, 760).Top(TopBarHeight - 32),
                BackButton(out var back).TopLeft(Margin / 2, TopBarHeight - 20),
                Card(Tone.Navy, ContentWidth, 104, Label(out var description, 40).AtMost(920).Centre(y: 6)).Top(616),
                Pool(
                        Skins.Card(Tone.Wood),
                        Row(
                                12,
                                Icon(Icons.FinishFlag, 64),
                                Label(out var requirement, 44).AtMost(420),
                                Gap().Grow(),
                                Countdown(out var time).As(out var countdown)
                            )
                            .Sized(912, 80),
                        (id, type, view) =>
                            new JurassicRaceRewardView
                            {
                                Id = id,
                                RewardType = type,
                                View = view,
                            },
                        out var rows,
                        out prizes
                    )
                    .Top(724),
                Button("PLAY", Tone.Green, out var play, width: 560, height: 160).Bottom(72)
            )
            .View(
                new JurassicRaceScreen
                {
                    Transition = Transitions.Fade,
                    View = new(back, countdown, time, description, requirement, rows, confetti),
                    DescriptionTerm = "JURASSIC_DESCRIPTION",
                    WinRequirementTerm = "JURASSIC_REQUIREMENT",
                    PlayButton = play,
                }
            );

    /// <summary>
    /// The dimmer comes right after the scenery, so that it darkens the backdrop and not the prize
    /// or the ribbon laid over it.
    /// </summary>
    private static JurassicRaceRewardScreen Reward() =>
        Layer(
                "DinosaurReward",
                JurassicArt.Scenery(),
                Dimmer(0.5f),
                RewardSheet(JurassicRaceRewardScreen.Placement, out var parts),
                Ribbon(Title, Tone.Orange).Top(TopBarHeight)
            )
            .View(new JurassicRaceRewardScreen { Transition = Transitions.Fade, View = parts });
}
