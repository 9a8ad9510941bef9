/*
 * Builds the cups screen, a scrolling list of cup cards with a back button and one player avatar.
 * Build passes CupCard to the screen as a template, so cards are made when the template is used
 * and not while the page is laid out. CupCard lays the states of a cup over one another and gives
 * them to a CupView, which switches between them. The dots and the reward come from CupWidgets.
 */
using DariVor.Common.Utils;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

public static class CupsPage
{
    private const float CardHeight = 520;
    /// <summary>
    /// Taken off both sides of the card's width to get the picture's width; the picture's height is
    /// 0.6 of that.
    /// </summary>
    private const float Frame = 20;
    /// <summary>
    /// Holds the play button, whose top is at 28 + 104 = 132, and sets the base for the players'
    /// pill, which starts 24 above the foot.
    /// </summary>
    private const float FootHeight = 144;

    /// <summary>
    /// The avatar is one for the whole page. Cards hold only an empty anchor of the same 144 size,
    /// which marks its spot on a card.
    /// </summary>
    public static CupScreen Build() =>
        Page("CUPS", Tone.Violet, ScrollList(out var list, 32).Fill(bottom: -48))
            .With(
                BackButton(out var back).TopLeft(16, TopBarHeight),
                new MissionsCupsBackButton { BackButton = back.Node },
                Avatar(out var picture, 144, Tone.Gold)
                    .With(new PlayerProfileView { _picture = picture }, out var profile)
            )
            .View(
                new CupScreen
                {
                    Transition = Transitions.Slide,
                    _cupViewTemplate = new(CupCard),
                    _scrollRect = list,
                    _playerProfileView = profile,
                    BackButton = back,
                }
            );

    private static CupView CupCard()
    {
        // Only the picture and the title are inside face, the root that is greyed, so the lock,
        // the pill and the foot keep their colours. Active and completed share the left of the
        // foot, so one has to be hidden while the other shows.
        var card = Stack(
            ContentWidth,
            CardHeight,
            Card(
                    Tone.Blue,
                    ContentWidth,
                    CardHeight,
                    [
                        .. Framed(
                            Frame,
                            FootHeight,
                            cornerRadius: 24,
                            Surface(Sprite.White, ContentWidth - 2 * Frame, (ContentWidth - 2 * Frame) * 0.6f)
                                .Out(out Image world)
                        ),
                        Label(out var title, 72).Sized(680, 96).Aligned(Alignment.Left).TopLeft(56, 40),
                    ]
                )
                .As(out var face),
            Stack(520, FootHeight, CupWidgets.Dots(out var dots).Centre(-72), CupWidgets.Reward(104).As(out var reward))
                .BottomLeft(0, 8)
                .As(out var active),
            Row(16, Icon(Icons.Trophy, 96), Label("CUP_COMPLETED", 52).AtMost(400).Tinted(Tone.Green.Top))
                .BottomLeft(48, 32)
                .As(out var completed),
            Row(0, Label(out var share, 36))
                .Padded(28, 12)
                .On(Skins.Pill)
                .BottomLeft(48, FootHeight + 24)
                .As(out var players),
            Icon(Icons.Lock, 168).Centre(y: 40).As(out var locked),
            Stack(144, 144).TopRight(48, 44).As(out var anchor),
            Button("CUP_PLAY", Tone.Green, out var play, width: 288, height: 104).BottomRight(32, 28)
        );
        // Ties the button's visibility to its interactable state: a cup that cannot be played
        // shows no button rather than a dull one. Visibility set directly on the node lasts only
        // until that state next changes.
        play.InteractableChanged += play.Node.SetActive;
        // The title is wrapped in a MultiText because the view writes to a set of texts; here the
        // set has one member.
        return card.Add(
            new CupView
            {
                _worldImage = world,
                _cupTitle = card.Add(new MultiText { texts = [title] }),
                _activeState = active,
                _completedState = completed,
                _lockedState = locked,
                _reward = reward,
                _cupButton = play,
                _progressView = dots,
                _playersTop = players,
                _playersTopText = share,
                _playerProfileAnchor = anchor,
                _grayscale = card.Add(new Grayscale { roots = [face], TextColor = Tone.Grey.Top }),
            }
        );
    }
}
