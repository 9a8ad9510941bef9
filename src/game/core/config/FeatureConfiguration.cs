/*
 * Creates one Feature for each remote record, holding a default record until
 * FeatureManager.Initialize puts the loaded one in its place. FeatureManager finds the entries by
 * reflection over the public instance fields: the field name becomes the key in GetFeatureTypes,
 * and the type argument decides which record is loaded and matched. Code then tests an entry as a
 * bool, which weighs both the record's switch and the player's level, or reads its values through
 * Config. The properties at the end are constants and take no part in this.
 */
using DariVor.Features.AnimatedFOV;
using DariVor.Features.CupRoulette;
using DariVor.Features.LandingPositionIndicator;
using DariVor.Features.Leagues;
using DariVor.Features.LocalNotification;
using DariVor.Features.ProperCameraFOV;
using DariVor.Features.Revive;
using DariVor.Features.RubberBanding;
using DariVor.Features.Shop;
using DariVor.Features.SkinShop.Config;
using DariVor.Features.SmartBots;
using DariVor.Features.SpecialOffers;
using DariVor.Features.StartBoost;
using DariVor.Features.ZoomedOutCamera;
using DariVor.RandomRewardBubble;

namespace DariVor.Core;

/// <summary>Every feature that can be switched or tuned remotely.</summary>
public sealed class FeatureConfiguration
{
    /// <summary>
    /// A new entry has to be a public instance field, since a property or private field would be
    /// passed over and keep its default record. Each needs its own record class too: records are
    /// matched by exact type, so two entries with the same class would receive the same object. The
    /// field is readonly but its record is not fixed, so a Config read before start-up is not the
    /// one in use afterwards.
    /// </summary>
    public readonly Feature<HybridMetaRemoteConfiguration> HybridMeta = new();
    public readonly Feature<SpecialOffer> SpecialOffer = new();
    /// <summary>
    /// The level compared is the saved race number plus 1: a record whose first level is 5 turns on
    /// once 4 is saved. Before start-up has filled the records the level is 0, so a first level of
    /// 1 or more keeps an entry off.
    /// </summary>
    public readonly Feature<RewardBubbleConfig> RewardBubble = new();
    public readonly Feature<LocalNotificationConfig> LocalNotification = new();
    public readonly Feature<RemoveLevelGliderConfig> RemoveLevelGlider = new();
    public readonly Feature<SkipItsRemoteConfiguration> SkipIts = new();
    public readonly Feature<MissionsRemoteConfiguration> Missions = new();
    public readonly Feature<GemReviveRemoteConfiguration> GemRevive = new();
    public readonly Feature<EndlessModeRemoteConfiguration> EndlessMode = new();
    public readonly Feature<JurassicRaceRemoteConfiguration> JurassicRace = new();
    public readonly Feature<LeaguesRemoteConfig> Leagues = new();
    public readonly Feature<BannerGamePlayOnlyRemoteConfiguration> BannerGamePlayOnly = new();
    public readonly Feature<EventsPageRemoteConfiguration> EventsPage = new();
    public readonly Feature<RVUpgradeIndicatorConfig> RVUpgradeIndicator = new();
    public readonly Feature<EliminationRaceRemoteConfiguration> EliminationRace = new();
    public readonly Feature<CardOfferCardPackConfiguration> CardOfferCardPack = new();
    public readonly Feature<FairRubberbandingRemoteConfig> FairRubberbanding = new();
    /// <summary>
    /// FlowController reads this record twice: its Json overwrites the flow levels when the
    /// controller is created, and IsPlayedBased is taken in its first frame.
    /// </summary>
    public readonly Feature<FlowRemoteConfiguration> Flow = new();
    public readonly Feature<ChestRoomRemoteConfig> Chestroom = new();
    /// <summary>
    /// The Feature enum has a Cards flag as well. FlowController.IsFeatureFlowEnabled looks only at
    /// the flow levels, not at this entry's switch, so the two answers can differ.
    /// </summary>
    public readonly Feature<CardRemoteConfiguration> Cards = new();
    public readonly Feature<PowerUpsRemoteConfiguration> PowerUps = new();
    public readonly Feature<CupRemoteConfiguration> Cups = new();
    public readonly Feature<IAPShopRemoteConfig> Shop = new();
    public readonly Feature<ProperCameraFOVRemoteConfig> ProperCameraFOV = new();
    public readonly Feature<SmartBotsRemoteConfig> SmartBots = new();
    public readonly Feature<CupRouletteRemoteConfiguration> CupRoulette = new();
    public readonly Feature<CollectToWinEventRemoteConfiguration> CollectToWinEvent = new();
    public readonly Feature<CoinsInEliminationRaceRemoteConfig> CoinsInEliminationRace = new();
    public readonly Feature<NewVFXRemoteConfiguration> NewVFX = new();
    public readonly Feature<AdsOnboardingRemoteConfig> AdsOnboarding = new();
    public readonly Feature<LandingPositionIndicatorRemoteConfig> LandingPositionIndicator = new();
    public readonly Feature<WideTubeRemoteConfig> WideTube = new();
    public readonly Feature<AnimatedFOVRemoteConfiguration> AnimatedFOV = new();
    public readonly Feature<FreeReviveRemoteConfiguration> FreeRevive = new();
    public readonly Feature<ImprovedObstaclesRemoteConfiguration> ImprovedObstacles = new();
    /// <summary>
    /// Also decides which screen is built behind the loading cover: the skin shop when this is on,
    /// the card screen otherwise.
    /// </summary>
    public readonly Feature<SkinShopRemoteConfig> SkinShop = new();
    public readonly Feature<CardDealsRemoteConfig> CardDeals = new();
    public readonly Feature<TavroCharactersRemoteConfiguration> TavroCharacters = new();
    public readonly Feature<StartBoostRemoteConfiguration> StartBoost = new();
    public readonly Feature<NewCharacterAnimationsRemoteConfiguration> NewCharacterAnimations = new();
    public readonly Feature<LevelMechanicsRemoteConfig> LevelMechanics = new();
    public readonly Feature<ZoomedOutCameraRemoteConfig> ZoomedOutCamera = new();
    public readonly Feature<MarketingAnalyticsRemoteConfig> MarketingAnalytics = new();

    // Experiments that won and can no longer be switched off.
    public bool SoundEffects => true;
    /// <summary>
    /// Differs from the PowerUps field only in case: this is a constant, while PowerUps follows its
    /// remote record and the level.
    /// </summary>
    public bool Powerups => true;
    public bool UpgradeV3 => true;
    public bool VictoryScreenRework => true;
    public bool PowerUpV2 => true;
    public bool ReviveScreenPolish => true;
    public bool ReviveScreenFlow => true;
    public bool PowerUpV3 => true;
}
