using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Events;

public static partial class EventWidgets
{
    /// <summary>All of a reward screen but its backdrop and its title.</summary>
    public static RectNode RewardSheet(string videoPlacement, out EventRewardScreen.Parts parts)
    {
        var sheet = Layer(
            "Reward",
            Rays(1100).As(out var rays).Centre(y: 40),
            // About the prize and its amount, and no higher than the prize: the largest glint, blinking at the top of
            // the area, stays clear of the words over it. Laid before the prize, a glint shines about it and its amount
            // and never over the figures.
            UIEffects.Sparkles(640, 440).Centre(y: -30),
            Label(out var position, 112).Tinted(Tone.Gold.Top).Top(400),
            Label("EVENT_YOUR_REWARD", 52).Top(548),
            Column(0, Hovering(out var picture), Label(out var amount, 120)).As(out var currency).Centre(y: -10),
            Column(0, Hovering(out var pack), Amount(Icons.Card, out var cards, 104))
                .As(out var packGroup)
                .Centre(y: -10),
            Offer(Icons.Coin, videoPlacement, out var moreCoins, out var coins).Named("DoubleCoins").Bottom(376),
            Offer(Icons.Gem, videoPlacement, out var moreGems, out var gems).Named("DoubleGems").Bottom(376),
            Button("EVENT_CLAIM", Tone.Green, out var claim).Bottom(200),
            Button("EVENT_OPEN_PACK", Tone.Green, out var open, Icons.CardPack, 560, 168).Bottom(296)
        );
        parts = new()
        {
            PositionText = position,
            Rays = rays,
            CoinsGemsGroup = currency,
            RewardImage = picture,
            RewardAmountText = amount,
            CardPackIconGroup = packGroup,
            CardPackImage = pack,
            CardPackRewardAmountText = cards,
            ClaimButton = claim,
            ClaimCardPackButton = open,
            ClaimDoubleCoinsButton = moreCoins,
            ClaimDoubleGemsButton = moreGems,
            DoubleCoinsAmountText = coins,
            ExtraGemsAmountText = gems,
        };
        return sheet;
    }

    public static RectNode Hovering(out Image picture, float size = 480) =>
        Stack(
            size,
            size,
            Icon(out picture, size)
                .With(
                    new Bobbing
                    {
                        Reach = new(0, 14),
                        Degrees = 3,
                        Seconds = 2.4f,
                    }
                )
        );

    private static RectNode Offer(Sprite currency, string placement, out Button button, out Label amount) =>
        Button(Tone.Blue, out button, 560, 168, Row(24, Icon(Icons.Video, 96), Amount(currency, out amount, 64)))
            .PaidByVideo(placement);
}
