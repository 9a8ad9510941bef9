/*
 * Holds the clips that the operations in the other half of the class play. The single ones are
 * played as they are, while the lists at the end go through PlayAny, which picks one clip for each
 * call and stays silent when a list is empty.
 */
namespace DariVor.Core;

public sealed partial class SoundEffect
{
    public required AudioClip freeze;
    public required AudioClip rubberDuck;
    public required AudioClip shield;
    /// <summary>
    /// Shared by the race roulette, the worlds roulette and the rarity click, so a new clip here
    /// changes all three.
    /// </summary>
    public required AudioClip rouletteClick;
    public required AudioClip environmentUnlock;
    public required AudioClip cheers;
    public required AudioClip claps;
    /// <summary>
    /// Play_WinJingle plays this alone; Play_Win follows it with claps and cheers.
    /// </summary>
    public required AudioClip win;
    public required AudioClip lose;
    public required AudioClip countdown;
    public required AudioClip countdownGo;
    public required AudioClip speedBoostPickup;
    public required AudioClip speedBoostActive;
    public required AudioClip MissionComplete;
    public required AudioClip ChestOpen;
    public required AudioClip PassiveClaim;
    public required AudioClip KeySpawn;
    public required AudioClip Upgrade;
    public required AudioClip DuckHitSFX;
    public required AudioClip victoryBannerFirst;
    public required AudioClip victoryBannerSecond;
    public required AudioClip victoryBannerThird;
    public required AudioClip victoryBannerLose;
    public required AudioClip victoryScreenCoinAdd;
    public required AudioClip environmentReach;
    public required AudioClip otherPlayersReachedFinishline;
    public required AudioClip ElectricPowerupActivated;
    public required AudioClip ElectrocutedEnemy;

    public required IReadOnlyList<AudioClip> playerReactionsFromBehindTouch;
    public required IReadOnlyList<AudioClip> aiHitBehinds;
    public required IReadOnlyList<AudioClip> opponentScream;
    /// <summary>
    /// Takes the place of opponentScream while PowerUpsManager reports isFreezed.
    /// </summary>
    public required IReadOnlyList<AudioClip> opponentIceBreak;
}
