using DariVor.Content.Cards;
using DariVor.Content.UI;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Events;

/// <summary>What the screens of the events against simulated rivals have in common.</summary>
public static partial class EventWidgets
{
    public const float PoolHeight = PoolHeader + Participants * RowPitch + 24;

    private const int Participants = 5;
    private const float PoolHeader = 104;
    private const float RowPitch = 164;
    private const float RowWidth = ContentWidth - 48;
    private const float PrizeInset = 92;

    // The menu button's count, in its bar, and the room each side of its time left.
    private const float CountWidth = 160;
    private const float TimeSides = 14;

    // A row's face sits above the middle of its card by half the drop shadow at its foot; its prize sits on the face.
    private const float FaceLift = Skins.TrayShadow / 2;

    /// <summary>A pack for the winner, then gems, then coins.</summary>
    public static IReadOnlyList<RewardSettings> Rewards =>
        [
            new(MissionsRewardType.CardPack, PackPictures.Of(CardPack.Large), "EVENT_FIRST_PLACE"),
            new(MissionsRewardType.Gems, Icons.GemPile, "EVENT_SECOND_PLACE"),
            new(MissionsRewardType.Coins, Icons.CoinPile, "EVENT_THIRD_PLACE"),
        ];

    /// <summary>The board of the participants' rows, under a heading, with the three prizes over their right ends.</summary>
    /// <param name="newPrize">Makes the event's own view of a place, counted from 0.</param>
    public static RectNode Pool(
        Sprite background,
        RectNode heading,
        Func<int, MissionsRewardType, EventRewardView.Parts, EventRewardView> newPrize,
        out List<EventPoolRowView> rows,
        out List<EventRewardView> prizes
    )
    {
        var pool = Surface(background, ContentWidth, PoolHeight, heading.Pin(Alignment.Top, y: -PoolHeader / 2 - 4));
        rows = [.. Enumerable.Range(0, Participants).Select(id => ParticipantRow(isPlayer: id == 0))];
        prizes =
        [
            .. Rewards.Select(
                (reward, place) =>
                    Prize(place, reward.RewardType, out var parts).Add(newPrize(place, reward.RewardType, parts))
            ),
        ];
        foreach (var (id, row) in rows.Index())
            pool.With(row.RectNode.Pin(Alignment.Top, y: RowY(id)));
        foreach (var (place, prize) in prizes.Index())
            pool.With(prize.RectNode.Pin(Alignment.Top, RowWidth / 2 - PrizeInset, RowY(place) + FaceLift));
        return pool;
    }

    public static RectNode Countdown(out Label time) => Pill(Icons.Clock, out time, 400);

    /// <summary>A button for one of the main menu's rails. It starts hidden.</summary>
    public static RectNode MenuButton(Sprite? icon, Tone tone, out EventButtonView.Parts parts)
    {
        const float Width = MainMenuSlots.RailWidth;
        var button = Stack(
                Width,
                190,
                Surface(Skins.RoundButton(tone), 132, 140).Top(0),
                Icon(out var picture, 136, icon).Top(-14),
                // The rail runs a little into the screen's margin. The bar, wider than the face to leave a count of two
                // figures each side room at its ends, and the time left, on a capsule of its own as bare it was lost in
                // the scenery, slide in from the edge as far as they must to keep out of the margin.
                FilledBar(out var fill, Tone.Green, CountWidth, 52)
                    .With(Label(out var progress, SmallestSize).AtMost(CountWidth - 32))
                    .Bottom(48)
                    .With(new KeepWithinSides { Margin = Margin }),
                Row(0, Label(out var time, SmallestSize).AtMost(Width))
                    .Padded(TimeSides, 0)
                    .Tall(48)
                    .On(Skins.Pill)
                    .Bottom(-4)
                    .With(new KeepWithinSides { Margin = Margin })
            )
            .Tappable(out var tap);
        parts = new(tap, picture, fill, progress, time);
        return button.Inactive();
    }

    private static float RowY(int index) => -PoolHeader - RowPitch * (index + 0.5f);

    private static EventPoolRowView ParticipantRow(bool isPlayer)
    {
        const float BarWidth = 448;
        const float BarLeft = 188;
        // The name and its tag share the band above the bar. A name of the widest capitals takes its second line at
        // this width rather than push its tag, the widest of any language, off the band onto a place's prize.
        const float NameRoom = 330;
        // The count stands at the bar's end, under the band: a tag as wide as some languages write it would reach it,
        // beside it, whatever the name.
        const float BarY = -34;
        // The rider stands a little above the bar's middle, its feet on the card's foot.
        var rider = Stack(100, 100, Icon(out var character, 100)).Centre(-BarWidth / 2, 10);
        var bar = Stack(BarWidth, 48, FilledBar(out var fill, Tone.Green, BarWidth, 48), rider);
        var row = Card(
            isPlayer ? Tone.Gold : Tone.White,
            RowWidth,
            RowPitch - 8,
            Avatar(out var picture, 116, isPlayer ? Tone.Green : Tone.Blue).Left(20, 6),
            Icon(out var flag, 56).Left(96, -38),
            // The name and its tag share the band above the bar up to the progress; a name that needs a second line
            // has it there, between the card's rim and the bar.
            Row(
                    12,
                    SmallPrint(out var name).AsName().AtMost(NameRoom),
                    Tag(isPlayer ? "YOU" : "EVENT_LIVE", isPlayer ? Tone.Green : Tone.Red).As(out var live)
                )
                .Tall(48)
                .TopLeft(164, 20),
            Row(6, Label(out var progress, 46), Icon(out var icon, 52))
                .Tall(56)
                .Pin(Alignment.Left, BarLeft + BarWidth + 78, BarY),
            bar.Left(BarLeft, BarY),
            Gap().As(out var anchor).Pin(Alignment.Right, -PrizeInset, FaceLift)
        );
        return row.Add(
            new EventPoolRowView
            {
                profileCharacterGroup = rider,
                profileFillBarContainer = bar,
                profileRewardPosition = anchor,
                profilePicture = picture,
                profileFlag = flag,
                profileCharacter = character,
                progressIcon = icon,
                progressFillBar = fill,
                profileLiveDot = live,
                profileName = name,
                progressText = progress,
            }
        );
    }

    /// <summary>A prize in its own well, which goes with it to the row of its place; a row without one stays clean.</summary>
    private static RectNode Prize(int place, MissionsRewardType type, out EventRewardView.Parts parts)
    {
        Sprite[] medals = [Icons.Medal, Icons.SilverMedal, Icons.BronzeMedal];
        const float Size = 128;
        var cards = type == MissionsRewardType.CardPack ? Icon(Icons.Card, 44) : null;
        // The amount's outline reaches a quarter of its size past its box, and stays on the row's face too.
        var count = Row(0, Label(out var amount, 40)).Tall(48).Pin(Alignment.Bottom, y: 34);
        // Everything of a prize, its glow and sparkles, medal and amount, stays within its square, and the square
        // within the face of its row, so that nothing of a prize touches its row's border or spills onto the next.
        var prize = Stack(
            Size,
            Size,
            Surface(Skins.Well, Size, 112).Top(),
            Layer("Glint", Rays(200).As(out var rays), UIEffects.Sparkles(112, 96).As(out var sparkles))
                .Sized(Size, 112)
                .Top()
                .Clipped(28),
            Icon(out var picture, 96).Centre(y: 14),
            Icon(medals[place], 48).Pin(Alignment.TopRight, -24, -24),
            cards is null ? count : count.With(cards)
        );
        parts = new(picture, amount, sparkles, rays, cards);
        return prize;
    }
}
