/*
 * Puts the collect-to-win event together: a menu button, a standings screen, a reward screen and
 * three managers. Install builds the views first, because the managers are given the objects that
 * come out of them. One skin is used throughout: its pictures go into the screens as they are
 * built, and the skin setter gets references to the images and titles of the button and both
 * screens.
 */
using DariVor.Content.UI;
using static DariVor.Content.Events.EventWidgets;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Events;

/// <summary>The collect-to-win event. Its managers are in the UI scene, so that they hear the very first main menu.</summary>
public static class CollectInstaller
{
    public static void Install(UIRoot ui)
    {
        // This one skin object goes to both screens and to the manager's configuration, so they
        // start from the same pictures.
        var skin = FruitTheme.Skin();
        // The button is made without an icon of its own; its image goes to the skin setter along
        // with the event's other collectible icons.
        var button = MenuButton(icon: null, Tone.Teal, out var parts).Named("CollectToWin");
        ui.Get<MainMenuSlots>().RightRail.With(button);
        // The reward screen has to come before the standings, whose skin setter needs its title
        // label.
        var rewardScreen = ui.Add(Reward(skin, out var rewardTitle));
        var screen = ui.Add(Standings(skin, parts.Icon, rewardTitle, out var prizes, out var skinSetter));
        var rewards = new CollectToWinEventRewardManager { RewardViews = prizes, RewardScreen = rewardScreen };
        var collectibles = new CollectToWinEventCollectibleManager();
        // The manager holds references to the two helper managers, and the same instances are
        // added beside it on one node below. Creating new ones there would leave the manager
        // talking to objects outside the scene.
        var manager = new CollectToWinEventManager
        {
            Config = new CollectToWinEventConfiguration
            {
                Skin = skin,
                SpawnTimeMinMax = (2.5f, 3.5f),
                Rewards = Rewards,
            },
            RewardManager = rewards,
            CollectibleManager = collectibles,
            SkinSetter = skinSetter,
            Screen = screen,
            ButtonView = button.Add(new CollectToWinEventButtonView { View = parts, IconAnimation = new() }),
        };
        ui.Scene.Add(new Node(nameof(CollectToWinEventManager)).With(manager, rewards, collectibles));
    }

    private static CollectToWinEventScreen Standings(
        CollectToWinSkin skin,
        Image buttonIcon,
        Label rewardTitle,
        out List<EventRewardView> prizes,
        out CollectToWinEventSkinSetter skinSetter
    )
    {
        // The out variables are filled while this tree is built, so the skin setter and the view
        // can only be made after it. The rows are placed by fixed offsets from the top: the
        // picture takes 290 to 630, the description card 632 to 736 and the pool starts at 744. A
        // change to one height means moving what follows.
        var layout = Layer(
            "CollectToWinStandings",
            Backdrop(Tone.Blue).Out(out Image background),
            Decoration(skin.ScreenTopDecoration).Out(out Image top).Top(),
            Decoration(skin.ScreenBottomDecoration).Out(out Image bottom).Bottom(),
            Stack(340, 340, Rays(640), Hovering(out var hero, 380), UIEffects.Sparkles(420, 300)).Top(290),
            // A win's confetti falls behind the standings, so that no piece hides a count as the bars settle.
            UIEffects.ConfettiCannons().OnDemand(out var confetti),
            Ribbon(Raw(""), width: 760).Out(out Image ribbon).Out(out Label title).Top(TopBarHeight - 32),
            BackButton(out var back).TopLeft(Margin / 2, TopBarHeight - 20),
            Card(
                    Tone.Navy,
                    ContentWidth,
                    104,
                    Row(12, Icon(out var descriptionIcon, 84), Label(out var description, 40).AtMost(840)).Centre(y: 6)
                )
                .Top(632),
            Pool(
                    skin.ScreenPoolBackground,
                    Row(
                            12,
                            Label(out var requirement, 44).AtMost(380),
                            Icon(out var requirementIcon, 80),
                            Gap().Grow(),
                            Countdown(out var time).As(out var countdown)
                        )
                        .Sized(896, 80),
                    (id, type, view) =>
                        new CollectToWinEventRewardView
                        {
                            Id = id,
                            RewardType = type,
                            View = view,
                        },
                    out var rows,
                    out prizes
                )
                .Out(out Image pool)
                .Top(744)
        );
        // Four images show the collectible: the menu button's, the large one here, and those
        // beside the description and the requirement. A new place that shows it has to join this
        // list to be skinned with them.
        skinSetter = new()
        {
            collectibleIcons = [buttonIcon, hero, descriptionIcon, requirementIcon],
            screenTitle = title,
            rewardScreenTitle = rewardTitle,
            screenTitleBackground = ribbon,
            screenBackgroung = background,
            screenTopDecoration = top,
            screenBottomDecoration = bottom,
            screenPoolBackground = pool,
        };
        // The decorations are passed as the pictures' own nodes, not their holders, so that moving
        // them leaves the docking alone.
        return layout.View(
            new CollectToWinEventScreen
            {
                Transition = Transitions.Fade,
                View = new(back, countdown, time, description, requirement, rows, confetti),
                DescriptionTerm = "COLLECT_DESCRIPTION",
                WinRequirementTerm = "COLLECT_REQUIREMENT",
                topDecoration = top.RectNode,
                bottomDecoration = bottom.RectNode,
                descriptionIcon = descriptionIcon.Node,
            }
        );
    }

    /// <summary>
    /// Takes its backdrop and decorations from the skin directly; only the title leaves the method,
    /// for the skin setter. The dimmer lies over the decorations but below the reward sheet and
    /// ribbon, which stay bright.
    /// </summary>
    private static CollectToWinEventRewardScreen Reward(CollectToWinSkin skin, out Label title) =>
        Layer(
                "CollectToWinReward",
                Layer("Backdrop").On(skin.ScreenBackground),
                Decoration(skin.ScreenTopDecoration).Top(),
                Decoration(skin.ScreenBottomDecoration).Bottom(),
                Dimmer(0.15f),
                RewardSheet(CollectToWinEventRewardScreen.Placement, out var parts),
                Ribbon(Raw("")).Out(out title).Top(TopBarHeight)
            )
            .View(new CollectToWinEventRewardScreen { Transition = Transitions.Fade, View = parts });

    // The picture bounces inside a holder that stays docked.
    private static RectNode Decoration(Sprite picture) =>
        Stack(1080, FruitTheme.DecorationHeight, Surface(picture, 1080, FruitTheme.DecorationHeight));
}
