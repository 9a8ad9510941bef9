namespace Zuntra.Optimisation.Chestroom;

/// <summary>Keeps the player's keys, and decides in which races another can be won.</summary>
public sealed class ChestroomController : SingletonMB<ChestroomController>
{
    public const int MaxKeys = 3;

    /// <summary>The chests of the room, each of which takes a prize of its own.</summary>
    public const int ChestCount = 9;

    private static readonly PlayerPrefsInt Keys = new("Zuntra.Optimisation.Chestroom.chestroomKeysKey", 0);
    private static readonly PlayerPrefsInt LastCollected = new("Zuntra.Optimisation.Chestroom.lastcollected", 0);
    private static readonly PlayerPrefsInt MissingLevels = new("Zuntra.Optimization.Chestroom.missingLevelsForKey", 0);

    /// <summary>Gives the new number of keys.</summary>
    public Action<int>? OnKeyCollected;

    public required ChestroomConfig Config { get; init; }
    public required ChestRoomChestsConfig ChestRoomChestsConfig { get; init; }

    public int KeysCount
    {
        get => Math.Clamp(Keys.Value, 0, MaxKeys);
        set => Keys.Value = value;
    }

    /// <summary>The number of the last race whose key was won.</summary>
    public int LastCollectedLevel
    {
        get => LastCollected.Value;
        set => LastCollected.Value = value;
    }

    private static ChestRoomRemoteConfig Remote => FeatureManager.Configuration.Chestroom.Config;

    public bool CanSpawnKey() =>
        KeysCount < MaxKeys && LastCollectedLevel + Remote.KeyInRaceInterval < RaceManager.Instance.RaceNumber;

    public void CollectKey(bool showSideUI, int qty)
    {
        if (KeysCount >= MaxKeys || KeysCount + qty > MaxKeys)
        {
            Log.Warning("Trying to add more than 3 keys");
            return;
        }
        KeysCount += qty;
        OnKeyCollected?.Invoke(KeysCount);
        Palvex.TrackCustomEvent("chestroom_key_collected");
        MissionsReportController.ReportMission(MissionsType.Keys, qty);
    }

    public void ConsumeKey() => KeysCount--;

    public int GetChestroomChestCardPackCardQuantity() =>
        ChestRoomChestsConfig.ChestPrizes.Find(prize => prize.IsCardPack)?.currencyValue ?? 0;

    public void ShowChestroomPanel(Action? closeCallback = null) =>
        UIManager.Instance.GetPopup<ChestRoomPopup>()?.ChestRoomPanelHybrid.Show(closeCallback);

    public bool IsChestroomKeyLevel(int level) =>
        FeatureManager.Configuration.Chestroom && level >= Config.KeyFirstSpawn && MissingLevels.Value <= 0;

    public void UpdateChestroomKeySpawnCounter() => MissingLevels.Value--;

    // The in-race keys pop-up shows and hides itself as keys are won; the room's keys are the panel's own.
    public void ShowChestroomKeysPanel() { }

    public void HideChestroomKeysPanel() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (FeatureManager.Configuration.HybridMeta)
            OverridePrizes(Remote.ChestsConfigurationJson);
    }

    // A list shorter than the chests would run out before the last chest is opened.
    private void OverridePrizes(string json)
    {
        var designed = ChestRoomChestsConfig.ChestPrizes;
        ChestRoomChestsConfig.ImportFromJson(json);
        if (ChestRoomChestsConfig.ChestPrizes.Count >= ChestCount)
            return;
        Log.Error($"The remote chest prizes are fewer than the {ChestCount} chests and were ignored.");
        ChestRoomChestsConfig.ChestPrizes = designed;
    }

    /// <summary>Gives what the chests that an earlier game opened had still to give.</summary>
    public void PayLeftovers()
    {
        ChestroomPrizesOwed.PayCurrencies();
        if (ChestroomPrizesOwed.PackCount > 0)
            StartRoutine(GiveOwedPacks());
    }

    // At the menu, once nothing is over it: a room that opens first hands the packs out as it closes.
    private static IEnumerator<Wait> GiveOwedPacks()
    {
        yield return Wait.Until(() =>
            ABTestLoader.IsLoadingComplete
            && UIManager.Instance.CurrentScreen is MainMenuScreen
            && UIManager.Instance.CurrentPopup is null
        );
        ChestroomPanel.GiveOwedPacks();
    }

    protected override void OnFrame()
    {
        if (Host.IsDeveloper && Input.WasKeyPressed(Key.X))
            CollectKey(showSideUI: true, 1);
    }
}
