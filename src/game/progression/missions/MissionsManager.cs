namespace DariVor.Features.Missions;

/// <summary>Keeps the three slots, one for each difficulty, filled with missions that can be done.</summary>
public sealed class MissionsManager : SingletonMB<MissionsManager>
{
    public const int ActiveMissionsCount = 3;

    // Static, because the screen that listens is loaded before this manager.
    public static Action? OnInitialized;
    public static Action<int>? OnMissionChanged;

    public required MissionsConfiguration missionsConfiguration { get; set; }
    public required MissionsConfiguration missionsConfigurationSkinShop { get; init; }
    public required MissionsConfiguration missionsConfigurationSkinShopUpgrade { get; init; }

    /// <summary>By slot; null where there was nothing to draw.</summary>
    public List<MissionsData?> ActiveMissions { get; } = [];

    public static bool IsEnabled => FeatureManager.Configuration.Missions;
    public static bool IsUnlocked => FlowController.Instance.IsFeatureFlowEnabled(Feature.Missions);
    public static MissionsRemoteConfiguration Config => FeatureManager.Configuration.Missions.Config;

    /// <summary>Retires a slot's mission and puts a new one in.</summary>
    public void ChangeMission(int slot)
    {
        if (ActiveMissions[slot] is { Settings.MissionsRepetition: MissionsRepetition.Once } finished)
        {
            finished.Archive();
            ArchiveMission(finished.Settings.MissionId);
        }
        else
            ActiveMissions[slot]?.Select(false);
        missionsConfiguration.LoadActiveMissions();
        ActiveMissions[slot] = GetSolvableMission(slot, ActiveMissions[slot]?.Settings.MissionId ?? "");
        OnMissionChanged?.Invoke(slot);
    }

    public void FallBackReplaceMission(string id)
    {
        if (ActiveMissions.FindLastIndex(mission => mission?.Settings.MissionId == id) is var slot and >= 0)
            ChangeMission(slot);
    }

    public void ArchiveMission(string id) => missionsConfiguration.AddArchivedMission(id);

    public void GiveMedalsReward(int medals) => MissionsRewardManager.Instance.AddProgress(medals);

    public void CheckNavBarNotification(MissionsData? changed = null) =>
        NavigationBar.Instance.SetNotificationActive<MissionsScreen>(
            ActiveMissions.Exists(mission => mission?.GetState() == MissionsState.Complete)
        );

    public void ResetInOnceRaceMissionsProgress() => ActiveMissions.ForEach(mission => mission?.ResetIfInOneRace());

    protected override void OnFirstFrame()
    {
        var features = FeatureManager.Configuration;
        if (features.SkinShop || features.PowerUps.Config.IsV2)
            missionsConfiguration = missionsConfigurationSkinShop;
        if (features.SkinShop.Config.UseCardUpgrade)
            missionsConfiguration = missionsConfigurationSkinShopUpgrade;
        missionsConfiguration.InitializeConfiguration(LoadMissions);
        Listen(() => ref EventBus.OnMainMenu, ResetInOnceRaceMissionsProgress);
        Listen(() => ref EventBus.OnNextLevel, ResetInOnceRaceMissionsProgress);
    }

    private void LoadMissions()
    {
        for (var slot = 0; slot < Math.Min(ActiveMissionsCount, missionsConfiguration.MissionsSettings.Count); slot++)
            ActiveMissions.Add(GetSolvableMission(slot, ""));
        OnInitialized?.Invoke();
    }

    /// <summary>Every failed draw is archived, so the search ends. A mission that is done already stays, solvable or not.</summary>
    private MissionsData? GetSolvableMission(int slot, string excluded)
    {
        while (GetMission(slot, excluded) is { } mission)
        {
            if (mission.GetState() != MissionsState.Active || mission.IsSolvable)
                return mission;
            mission.Archive();
            ArchiveMission(mission.Settings.MissionId);
            missionsConfiguration.ActiveMissions.Remove(mission.Settings);
        }
        return null;
    }

    private MissionsData? GetMission(int slot, string excluded)
    {
        if (missionsConfiguration.GetSelectedMission((MissionsDifficulty)slot, excluded) is not { } settings)
            return null;
        // Finished in a race, a mission drops its toast in over it: its icon, made ahead, is not painted in that frame.
        PicturesAhead.Make([settings.Icon]);
        var mission = new MissionsData(settings);
        mission.Select(true);
        mission.Activate();
        mission.OnMissionComplete += CheckNavBarNotification;
        return mission;
    }
}
