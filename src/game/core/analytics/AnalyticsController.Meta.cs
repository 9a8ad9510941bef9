/*
 * Reports skip tokens, chest keys, offers, cards, power-up upgrades, leagues and missions. The
 * tracking methods turn their arguments into keys and mostly pass them on by one of two routes.
 * Track sends the given keys alone, as the skip-token event and those built by TrackAtRace do;
 * TrackWithDefaultContext puts the balances and selected cards in front of them. Those balances
 * are read during the call, so whether an event is sent before or after a purchase is booked
 * decides which balance it shows.
 */
using DariVor.Features.Leagues;

namespace DariVor.Core;

public static partial class AnalyticsController
{
    private const string RaceIndex = "race_index";
    private const int MaxIdsLength = 32;

    /// <summary>
    /// The prefix sets these placements apart from those of watched videos: "revive" goes out as
    /// "skipit_revive".
    /// </summary>
    public static void TrackSkipItUsed(string placement) =>
        Track(SkipItUsed, new() { ["placement"] = $"skipit_{placement}" });

    public static void TrackChestRoomKeySpawned(int raceIndex) => TrackAtRace(ChestKeySpawned, raceIndex);

    public static void TrackChestRoomKeyCollected(int raceIndex) => TrackAtRace(ChestKeyCollected, raceIndex);

    public static void TrackSpecialOfferPromptShown(int raceIndex) => TrackAtRace(SpecialOfferPromptShown, raceIndex);

    public static void TrackSpecialOfferPromptBought(int raceIndex) => TrackAtRace(SpecialOfferPromptBought, raceIndex);

    public static void TrackCardOfferOnCardsScreenClicked(int raceIndex) =>
        TrackAtRace(CardOfferOnCardsScreenClicked, raceIndex);

    public static void CardDealPurchased(string cardId, int raceIndex) =>
        TrackWithDefaultContext("card_deal_purchased", new() { ["card_id"] = cardId, [RaceIndex] = raceIndex });

    /// <summary>
    /// The level and the upgrade flag are read from the card during the call, so they show the new
    /// copies only if those were added beforehand.
    /// </summary>
    public static void TrackCardCollected(CardData card, int cardCount, string placement) =>
        TrackCard(
            CardCollected,
            card,
            new()
            {
                ["nb_received"] = cardCount,
                ["placement"] = placement,
                ["current_card_level"] = card.Level.Value,
                ["can_be_upgraded"] = card.CanUpgrade,
            }
        );

    public static void TrackCardUpgraded(CardData card) =>
        TrackCard(CardUpgraded, card, new() { ["new_card_level"] = card.Level.Value });

    public static void TrackRarityCardPack(CardPack pack, IReadOnlyList<CardData> cards, ScreenPlacement placement) =>
        TrackWithDefaultContext(
            OpenRarityCardPack,
            new()
            {
                ["cardPack_rarity"] = $"{pack.CardRarity}",
                ["screen_placement"] = $"{placement}",
                ["cards_count"] = $"{cards.Count}",
                ["cards_ids"] = GetCardsIds(cards),
            }
        );

    /// <summary>
    /// An empty list gives an empty string.
    /// </summary>
    public static string GetCardsIds(IEnumerable<CardData> cards)
    {
        // A comma follows each id, the last one included: a1 and b2 give "a1,b2,".
        var ids = string.Concat(cards.Select(card => $"{card.Settings.Id},"));
        // The cut goes by length alone and can fall inside an id: five ids of six characters make
        // 35 with their commas, so the fifth keeps just 4 characters. The minimum keeps the range
        // valid for shorter strings.
        return ids[..Math.Min(ids.Length, MaxIdsLength)];
    }

    /// <summary>
    /// Without a race the race_index key is left out, which keeps "no race" distinct from race 0.
    /// </summary>
    public static void PowerUpUpgradeBought(string powerUpType, int powerUpLevel, int? raceIndex = null)
    {
        var keys = new EventProperties { ["power_up_type"] = powerUpType, ["power_up_level"] = $"{powerUpLevel}" };
        if (raceIndex is { } index)
            keys[RaceIndex] = index;
        TrackWithDefaultContext("power_up_upgrade_bought", keys);
    }

    /// <summary>
    /// A rank step is reported with the reward "none", whatever its reward fields hold.
    /// </summary>
    public static void TrackLeaguesStepCompleted(LeaguesStepData step) =>
        TrackWithDefaultContext(
            "leagues_step_completed",
            new()
            {
                ["index"] = step.Index,
                ["rank_id"] = step.RankId,
                ["xp_required"] = step.XpRequired,
                ["total_xp_required"] = step.TotalXpRequired,
                ["reward"] = step.IsRankStep ? "none" : $"{step.RewardType}: {step.RewardAmount}",
            }
        );

    public static void TrackMissionComplete(MissionsData mission) =>
        TrackWithDefaultContext(
            "Mission_complete",
            new()
            {
                ["mission_id"] = mission.Settings.MissionId,
                ["mission_title"] = mission.Settings.Title,
                ["mission_difficulty"] = $"{mission.Settings.MissionsDifficulty}",
                ["mission_repetition"] = $"{mission.Settings.MissionsRepetition}",
            }
        );

    public static void TrackMissionsReward(MissionsRewardType type, int amount) =>
        TrackWithDefaultContext(
            "Mission_reward",
            new() { ["mission_reward_type"] = $"{type}", ["mission_reward_amount"] = $"{amount}" }
        );

    public static void TrackMissionsUnlock(MissionsDifficulty difficulty, int amount)
    {
        var properties = DefaultContextWith(
            new() { ["mission_difficulty"] = $"{difficulty}", ["mission_unlock_amount"] = $"{amount}" }
        );
        // The same properties go out both as event properties and as context, whereas the other
        // events here send context alone.
        Palvex.TrackCustomEvent("Mission_gems_unlock", properties, CustomEventType, Providers, properties);
    }

    /// <summary>
    /// Puts the keys that describe the card ahead of the caller's, so a new card event needs to
    /// supply just what is its own.
    /// </summary>
    private static void TrackCard(string name, CardData card, EventProperties keys) =>
        TrackWithDefaultContext(
            name,
            [
                .. new EventProperties
                {
                    ["card_name"] = card.Settings.Name,
                    ["card_type"] = $"{card.Settings.Type}",
                    ["card_rarity"] = $"{card.Settings.Rarity}",
                    ["total_cards_cumulated"] = card.CardCount.Value,
                },
                .. keys,
            ]
        );

    /// <summary>
    /// For events whose only key is the race; the default context is not added.
    /// </summary>
    private static void TrackAtRace(string name, int raceIndex) => Track(name, new() { [RaceIndex] = raceIndex });
}
