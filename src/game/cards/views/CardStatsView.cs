/*
 * Shows three stats as rows of text and icon, and animates their changes. The other ways in end in
 * the SetStats that takes single numbers, which stops the running counts and passes each row to
 * SetStat; Count builds the coloured animation. Each row's last value is kept, so that the next
 * call knows where to count from.
 */
namespace DariVor.Features.Cards;

/// <summary>Speed, strength and airtime. A change can count up in green or down in red.</summary>
public sealed class CardStatsView : UIComponent
{
    /// <summary>
    /// Marks a row that has had no value yet, so its first one is written without a count even when
    /// animation is asked for.
    /// </summary>
    private const int NothingShown = -1;
    private const float FlashSeconds = 0.5f;
    private const float HoldSeconds = 1f;

    private readonly List<TweenSequence> _sequences = [];
    private int _speedValue = NothingShown;
    private int _strengthValue = NothingShown;
    private int _airtimeValue = NothingShown;

    public required StatView Speed { get; init; }
    public required StatView Strength { get; init; }
    public required StatView Airtime { get; init; }
    public Color DefaultColor { get; init; } = Color.White;
    public Color IncreaseColor { get; init; } = new(0, 1, 0);
    public Color DecreaseColor { get; init; } = new(1, 0, 0);

    public void SetStats(CardStats stats, bool animate) =>
        SetStats(stats.Speed, stats.Strength, stats.Airtime, animate);

    public void SetStats(int speed, int strength, int airtime, bool animate)
    {
        // An old count left running would write its numbers over the new ones.
        _sequences.ForEach(sequence => sequence.Kill());
        _sequences.Clear();
        SetStat(Speed, ref _speedValue, speed, animate);
        SetStat(Strength, ref _strengthValue, strength, animate);
        SetStat(Airtime, ref _airtimeValue, airtime, animate);
    }

    public void SetStatsCumulative(CardStats character, CardStats floatie, CardStats glider) =>
        SetStats(
            character.Speed + floatie.Speed + glider.Speed,
            character.Strength + floatie.Strength + glider.Strength,
            character.Airtime + floatie.Airtime + glider.Airtime,
            animate: true
        );

    /// <summary>
    /// From 10 to 15 with animation, the text starts at 10 and counts up, while the field holds 15
    /// at once. A call that cuts the count short therefore goes on from 15, not from the number on
    /// screen.
    /// </summary>
    private void SetStat(StatView row, ref int shown, int value, bool animate)
    {
        var counts = animate && shown != NothingShown && shown != value;
        // Written even when unchanged: an earlier count may have been cut short.
        row.Value.Text = $"{(counts ? shown : value)}";
        // A flash that was cut short may have left its colour behind.
        row.Value.Color = row.Icon.Color = DefaultColor;
        if (counts)
            _sequences.Add(Count(row, shown, value));
        shown = value;
    }

    private TweenSequence Count(StatView row, int from, int to)
    {
        var flash = to > from ? IncreaseColor : DecreaseColor;
        // Join runs beside the step before it: half a second of flash and count together, one
        // second of hold, and half a second back to the default colour, two seconds in all.
        return Tween
            .Sequence(this)
            .Append(row.Value.TweenColor(flash, FlashSeconds))
            .Join(row.Icon.TweenColor(flash, FlashSeconds))
            .Join(Tween.To(this, () => from, number => row.Value.Text = $"{number}", to, FlashSeconds))
            .AppendInterval(HoldSeconds)
            .Append(row.Value.TweenColor(DefaultColor, FlashSeconds))
            .Join(row.Icon.TweenColor(DefaultColor, FlashSeconds))
            .SetEase(Ease.OutSine);
    }
}
