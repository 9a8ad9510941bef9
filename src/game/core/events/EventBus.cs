using DariVor.Features.Upgrades;

namespace DariVor.Core;

/// <summary>
/// The moments of the game that features tell each other about. Raise with <c>?.Invoke()</c>; a component listens
/// with <c>Listen(() => ref EventBus.OnRaceStart, handler)</c>, which takes the handler off again when the component's
/// life ends. Handlers run at once, in the order they were added, and may subscribe or unsubscribe meanwhile.
/// </summary>
public static class EventBus
{
    // Menus and loading
    public static Action? OnMainMenu;
    public static Action? OnMainMenuShow;
    public static Action? OnSceneLoad;
    public static Action? OnEnvironmentLoad;
    public static Action<int>? OnLevelNumberChanged;
    public static Action<bool>? OnSettingPanelEnabled;
    public static Action? OnWorldWideLeaderboardShow;
    public static Action? OnTrasnportShopOpen;
    public static Action? OnTrasnportShopClose;
    public static Action? OnJurassicRacePlay;

    // The start of a race
    public static Action? OnReadyToRace;
    public static Action? OnStartButton;
    public static Action? OnSharkBoostSucces;
    public static Action? OnCountDownStart;

    /// <summary>The seconds left.</summary>
    public static Action<int>? OnCountDown;
    public static Action? OnCountDownFinish;
    public static Action? OnRaceStart;

    /// <summary>The player's new skin.</summary>
    public static Action<Node>? OnCharacterInstantiate;

    /// <summary>The player's kill count and the racer knocked out.</summary>
    public static Action<int, CharController>? OnPlayerKill;

    /// <summary>A bot's kill count, its racer and the racer knocked out.</summary>
    public static Action<int, CharController, CharController>? OnCharacterKill;

    /// <summary>Any racer, its old status and its new one.</summary>
    public static Action<CharController, CharacterStatus, CharacterStatus>? OnCharacterStatusChange;

    /// <summary>The player's old status and the new one.</summary>
    public static Action<CharIteractionStatus, CharIteractionStatus>? OnCharInteractionStatusChange;

    /// <summary>The player's old position and the new one, counted from 0.</summary>
    public static Action<int, int>? OnRacePositionChange;

    /// <summary>The way in which the player pushed another racer.</summary>
    public static Action<CharIteractionStatus>? OnBump;

    // On the track
    public static Action? OnBoosterPick;
    public static Action? OnWallHit;
    public static Action? OnWallAvoid;
    public static Action? OnHitSprinkler;
    public static Action? OnPlayerHitSprinkler;
    public static Action? OnLanded;
    public static Action? OnDefaultGliderTaken;
    public static Action? OnEndlessJump;
    public static Action<Node>? OnElementReachedEnd;
    public static Action<float>? OnTimeRemain;
    public static Action? OnTimeout;

    // The end of a race
    public static Action? OnDie;
    public static Action? OnReviveRVShow;
    public static Action? OnRevive;
    public static Action? OnFinishJumpStart;
    public static Action<CharController>? OnFinishJumpStart_CharController;
    public static Action? OnEnterPool;
    public static Action? OnLandedPoolDirectly;

    /// <summary>The player's finish position, counted from 0.</summary>
    public static Action<int>? OnFinishPosition;
    public static Action? OnGameCompleted;
    public static Action? OnNextLevel;
    public static Action? OnRestartLevel;
    public static Action? OnBackButtonClicked;

    // Rewards and upgrades
    public static Action? OnVictoryScreenShow;
    public static Action<bool>? OnGetEnvironmentPopUpValue;
    public static Action? OnHideCollectButton;
    public static Action? OnRewardCollected;
    public static Action? OnMoneyEarned;
    public static Action<UpgradeButton>? OnUpgradeSucces;
    public static Action? OnDisableStandartFreeButton;
}
