/*
 * Shapes the game's analytics calls into named records for AnalyticsLog. Each method builds a set
 * of keyed values, with the caller's own properties nested under one key so that they cannot
 * overwrite the fixed ones. Starting and finishing a game also have effects beyond the log: one
 * counts the game, the other notifies GameFinished.
 */
namespace DariVor.Platform;

public static partial class Palvex
{
    /// <summary>A game has ended; the argument tells whether the player succeeded.</summary>
    internal static Action<bool>? GameFinished;

    /// <summary>
    /// Optional arguments that are left out are still recorded, as null values under their keys.
    /// </summary>
    public static void TrackCustomEvent(
        string name,
        EventProperties? eventProperties = null,
        string? eventType = null,
        IReadOnlyList<AnalyticsProvider>? providers = null,
        EventProperties? contextProperties = null
    ) =>
        AnalyticsLog.Record(
            name,
            new()
            {
                ["type"] = eventType,
                ["providers"] = providers,
                ["properties"] = eventProperties,
                ["context"] = contextProperties,
            }
        );

    public static void OnGameStarted(string level, EventProperties? eventProperties, EventProperties? contextProperties)
    {
        // Counts the game before the record is made, so anything that reads the count while
        // recording sees this game included.
        AnalyticsStorageHelper.CountGame();
        AnalyticsLog.Record(
            "game_started",
            new()
            {
                ["level"] = level,
                ["properties"] = eventProperties,
                ["context"] = contextProperties,
            }
        );
    }

    /// <summary>
    /// The recorded keys are not always the parameter names: egpsUsed is logged as revives and
    /// nbInGameBoostersUsed as boosters. Renaming a field is therefore harmless to readers of the
    /// log, while renaming a key is not.
    /// </summary>
    public static void OnGameFinished(GameFinishedParameters parameters)
    {
        AnalyticsLog.Record(
            "game_finished",
            new()
            {
                ["level"] = parameters.level,
                ["status"] = parameters.status,
                ["score"] = parameters.score,
                ["revives"] = parameters.egpsUsed,
                ["boosters"] = parameters.nbInGameBoostersUsed,
                ["reason"] = parameters.gameEndReason,
                ["properties"] = parameters.eventProperties,
                ["context"] = parameters.eventContextProperties,
            }
        );
        // Raised after the record, so whatever listeners log comes later than game_finished. With
        // no listeners it does nothing.
        GameFinished?.Invoke(parameters.status);
    }

    /// <summary>
    /// Flattens the nested item into item and item_type beside the amounts. Both the units moved
    /// and the balance are taken as the caller gives them; nothing is computed or checked here.
    /// </summary>
    public static void OnItemTransaction(ItemTransactionParameters parameters) =>
        AnalyticsLog.Record(
            "item_transaction",
            new()
            {
                ["item"] = parameters.item.itemName,
                ["item_type"] = parameters.item.itemType,
                ["direction"] = parameters.transactionType,
                ["units"] = parameters.nbUnits,
                ["balance"] = parameters.balance,
                ["placement"] = parameters.placement,
                ["sub_placement"] = parameters.subPlacement,
                ["level"] = parameters.level,
                ["placement_id"] = parameters.placementId,
                ["local_currency"] = parameters.iapLocalCurrency,
                ["unit_cost"] = parameters.unitCost,
            }
        );
}
