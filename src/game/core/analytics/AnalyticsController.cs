/*
 * Supplies the common ground of the tracking methods: the default context, the standard providers
 * and the private routes to Palvex. TrackWithDefaultContext merges the default context with an
 * event's own keys and passes the result to Track, which sends it as context and leaves the event
 * properties null. The context is built afresh for each call, so it shows the state at that
 * moment.
 */
namespace DariVor.Core;

/// <summary>Turns the game's moments into analytics events.</summary>
public static partial class AnalyticsController
{
    private const string CustomEventType = "custom";

    public static readonly IReadOnlyList<AnalyticsProvider> Providers =
    [
        AnalyticsProvider.Gameplay,
        AnalyticsProvider.Publisher,
    ];

    /// <summary>The balances and the selected cards.</summary>
    public static EventProperties GetDefaultContext()
    {
        var currencies = CurrencyManager.Instance;
        return new()
        {
            ["coin_balance"] = currencies.GetBalance(CurrencyType.Coins),
            ["gem_balance"] = currencies.GetBalance(CurrencyType.Gems),
            ["skipit_balance"] = currencies.GetBalance(CurrencyType.SkipIts),
            ["xp_balance"] = currencies.GetBalance(CurrencyType.XP),
            ["character"] = SelectedCardId(CardType.Character),
            ["glider"] = SelectedCardId(CardType.Glider),
            ["floatie"] = SelectedCardId(CardType.Floatie),
        };
    }

    /// <summary>
    /// Gives an empty string when there is no card manager or no selected card, so the key stays
    /// present in the context.
    /// </summary>
    private static string SelectedCardId(CardType type) =>
        CardManager.InstanceOrNull?.GetSelectedCard(type)?.Settings.Id ?? "";

    private static EventProperties DefaultContextWith(EventProperties keys) => [.. GetDefaultContext(), .. keys];

    private static void TrackWithDefaultContext(string name, EventProperties keys) =>
        Track(name, DefaultContextWith(keys));

    private static void Track(string name, EventProperties context) =>
        Palvex.TrackCustomEvent(name, null, CustomEventType, Providers, context);
}
