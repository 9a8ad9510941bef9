/*
 * Links reports to missions: a mission advances only on reports of its own type. The type also
 * decides where MissionsGenericParams looks for a target, so a new type that can be generic needs
 * a case there.
 */
namespace DariVor.Features.Missions;

/// <summary>What a report tells of, and what a mission asks for.</summary>
public enum MissionsType
{
    Race_Rank, Kill, Coins, Gems, Keys, Speed_Boost, Landing, Landing_Perfect, WinRace_NoJump, Jump, Gliding, Floating, Obstacles, Fountains,
    Revive, Shark_Boost, Discord, Profile, Claim_Gems, Claim_Coins, Double_Reward, Complete_Cup, Unlock_Powerup, Upgrade_Powerup, Use_Powerup,
    Collect_Cardpack, Collect_Cards, Upgrade_Card, WinRace_Character, WinRace_Glider, WinRace_Floatie, Collect_Characters, Collect_Floaties,
    Collect_Gliders, Upgrade_Characters, Upgrade_Floaties, Upgrade_Gliders, Upgrade_Characters_Level, Upgrade_Floaties_Level,
    Upgrade_Gliders_Level, Upgrade_Card_Level, Die,
}
