/*
 * Holds the strings by which ad placements and events are known in analytics, as constants shared
 * by the tracking methods of this class and open to other code. The values, not the identifiers,
 * are what is sent: renaming a constant leaves the data alone, while changing its text makes later
 * events arrive under a new name. Some events are named by literals in their tracking methods
 * instead.
 */
namespace DariVor.Core;

public static partial class AnalyticsController
{
    // Interstitial placements
    public const string BeforeLeaderboard = "before_leaderboard";
    /// <summary>
    /// The game mode is part of the text, so a death counts under one of three separate placements.
    /// </summary>
    public const string AfterDeath = "after_death";
    public const string AfterDeathJurassicRace = "after_death_jurassic";
    public const string AfterDeathEndlessMode = "after_death_endless";
    public const string HombeBUuttoFS = "home_button_fs";
    public const string HombeButtonFS_JurassicRace = "home_button_fs_jurassic";

    // Rewarded-video placements
    public const string Revive = "revive";
    public const string DoubleCoinLeaderboard = "double_coin_leaderboard";
    public const string StartBoost = "start_boost";
    public const string CardPack = "cardpack_rv";
    public const string LeaderboardHybridMetaRV = "leaderboard_rv_hybrid_meta";
    public const string UnlockMission = "unlock_mission";

    // Events
    public const string CardCollected = "card_collected";
    public const string CardUpgraded = "card_upgraded";
    public const string SkipItUsed = "skipit_used";
    public const string GemReviveShown = "gem_revive_shown";
    public const string GemReviveUsed = "gem_revive_used";
    public const string FreeReviveShown = "free_revive_shown";
    public const string FreeReviveUsed = "free_revive_used";
    public const string EndlessModeStart = "endless_game_start";
    public const string EndlessModeEnd = "endless_game_end";
    /// <summary>
    /// TrackLeaguesStepCompleted spells out this text itself, so a change here does not reach that
    /// event.
    /// </summary>
    public const string LeaguesStepCompleted = "leagues_step_completed";
    public const string ChestKeySpawned = "chest_key_spawned";
    public const string ChestKeyCollected = "chest_key_collected";
    public const string SpecialOfferPromptShown = "special_offer_prompt_shown";
    public const string SpecialOfferPromptBought = "special_offer_prompt_bought";
    public const string CardOfferOnCardsScreenClicked = "card_offer_on_cards_screen_clicked";
    public const string JurassicLevelEnd = "jurassic_level_end";
    public const string JurassicEventEnd = "jurassic_event_end";
    /// <summary>
    /// The one value here with capitals in it, so use the constant rather than retyping it.
    /// </summary>
    public const string CollectToWinEventEnd = "collectToWin_event_end";
    public const string OpenRarityCardPack = "open_rarity_cardpack";
    public const string StartBoostTouch = "start_boost_touch";
}
