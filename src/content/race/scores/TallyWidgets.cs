using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>The parts with which a result screen counts up a race's coins: see <see cref="CoinTally"/>.</summary>
public static class TallyWidgets
{
    /// <summary>The line that names each earning in turn, with its coins.</summary>
    public static RectNode TallyLine(float size, out TallyLineParts parts)
    {
        var line = Row(
            20,
            Label(out var label, size).AtMost(640),
            Amount(Icons.Coin, out var amount, size).As(out var coins)
        );
        parts = new(line, label, amount, coins);
        return line;
    }

    /// <summary>The sum that the lines count into, on a card.</summary>
    public static RectNode TallyTotal(float width, float height, float size, out Label total) =>
        Card(Tone.Navy, width, height, Amount(Icons.Coin, out total, size).Centre(y: 6));

    /// <summary>The gold button that doubles the coins for a video, whose sign it shows at its left.</summary>
    public static RectNode DoubleCoinsButton(
        out Button button,
        out Label doubled,
        float width,
        float height,
        float videoSize = 104,
        float videoLeft = 28,
        string placement = "double_reward"
    ) =>
        PriceButton(Icons.Coin, Tone.Gold, out button, out doubled, "ROUND_DOUBLE", width, height)
            .With(Icon(Icons.Video, videoSize).Left(videoLeft, y: 6))
            .Named("DoubleReward")
            .PaidByVideo(placement);
}

/// <summary>A tally line's parts, waiting for the total that it counts into.</summary>
public sealed record TallyLineParts(RectNode Line, Label Label, Label Amount, RectNode Coins)
{
    public CoinTally CountingInto(Label total) =>
        new()
        {
            scoreInfoRectTransform = Line,
            scoreInfoLabelText = Label,
            scoreInfoAmountText = Amount,
            scoreInfoAmountParentObject = Coins,
            totalRewardAmount = total,
        };
}
