/*
 * Chooses missions out of a fixed catalogue and keeps two lists about it, the selected missions
 * and the archived ids. InitializeConfiguration loads both from the state that MissionsData
 * stores, checks the ids, and only then runs the callback, in which MissionsManager draws for its
 * slots. GetSelectedMission is the way in for a draw: it returns the mission already selected for
 * a difficulty, or has GetMissionByDifficulty pick one at random.
 */
namespace DariVor.Features.Missions;

/// <summary>A catalogue of missions, which knows those in the slots and those finished for good, and draws new ones.</summary>
public sealed class MissionsConfiguration(IReadOnlyList<MissionsSettings> missionsSettings) : ExportableScripableObject
{
    /// <summary>
    /// Stem of a stored key, completed by the difficulty's number, as in FTUE_Mission_0 for Easy.
    /// Changing it would make players draw first missions again.
    /// </summary>
    public const string FTUE_Mission_ID = "FTUE_Mission_";

    public IReadOnlyList<MissionsSettings> MissionsSettings => missionsSettings;
    public List<MissionsSettings> ActiveMissions { get; } = [];
    public List<string> ArchivedMissions { get; } = [];

    /// <summary>Fills the slots from <see cref="DebugMissionsSettingsIds"/>, one id for each difficulty.</summary>
    public bool isDebug { get; init; }
    public IReadOnlyList<string> DebugMissionsSettingsIds { get; init; } = [];

    public void InitializeConfiguration(Action? callback)
    {
        LoadArchivedMissions();
        CheckMissionsIds();
        callback?.Invoke();
    }

    public void LoadArchivedMissions()
    {
        ArchivedMissions.Clear();
        // Takes in one-off missions only. A repeated mission that was archived because it could
        // not be solved is left out, so after this load it can be drawn and tested again.
        ArchivedMissions.AddRange(
            missionsSettings
                .Where(mission => mission.MissionsRepetition == MissionsRepetition.Once && IsStoredAsArchived(mission))
                .Select(mission => mission.MissionId)
        );
        LoadActiveMissions();
    }

    /// <summary>
    /// Rebuilds the list from stored state. MissionsManager calls it after retiring a mission and
    /// before drawing, or GetSelectedMission would find the retired one again.
    /// </summary>
    public void LoadActiveMissions()
    {
        ActiveMissions.Clear();
        ActiveMissions.AddRange(
            missionsSettings.Where(mission =>
                new MissionsData(mission).IsSelected && !IsStoredAsArchived(mission) && !mission.IsDepricated
            )
        );
    }

    public void CheckMissionsIds()
    {
        // Ids follow the place in the catalogue, counted from 1: the third mission must be
        // mission_3. A wrong one is logged and still used.
        foreach (var mission in missionsSettings.Where((mission, i) => mission.MissionId != $"mission_{i + 1}"))
            Log.Error($"Wrong mission ID : {mission.MissionId}");
    }

    /// <summary>
    /// Changes the list in memory only. The caller also stores the state through
    /// MissionsData.Archive, without which the next LoadArchivedMissions would forget it.
    /// </summary>
    public void AddArchivedMission(string id) => ArchivedMissions.Add(id);

    /// <summary>The mission that the slot holds already, or else a new one.</summary>
    public MissionsSettings? GetSelectedMission(MissionsDifficulty difficulty, string excluded) =>
        isDebug
            ? GetDebugMission((int)difficulty)
            : ActiveMissions.Find(mission => mission.MissionsDifficulty == difficulty)
                ?? GetMissionByDifficulty(difficulty, excluded);

    public MissionsSettings? GetMissionByDifficulty(MissionsDifficulty difficulty, string excluded)
    {
        var available = missionsSettings
            .Where(mission => !mission.IsDepricated && !ArchivedMissions.Contains(mission.MissionId))
            .ToList();
        var fitting = available.FindAll(mission => mission.MissionsDifficulty == difficulty);
        var fresh = fitting.FindAll(mission => !HasId(mission, excluded));

        var hadFirst = new PlayerPrefsInt($"{FTUE_Mission_ID}{(int)difficulty}");
        // First missions are looked for until one is found; the flag is set only then, so an empty
        // search does not use up the chance.
        var firsts = hadFirst.Value == 0 ? fresh.FindAll(mission => mission.IsFTUE) : [];
        if (firsts.Count > 0)
            hadFirst.Value = 1;

        // The first pool that is not empty wins: first missions, the difficulty without the
        // excluded mission, the difficulty with it, then any difficulty. If the excluded mission
        // is the only Easy one left, it is drawn again.
        if (Array.Find([firsts, fresh, fitting, available], candidates => candidates.Count > 0) is { } pool)
            return Rng.Game.Pick(pool);
        Log.Error("Cannot get random mission, no available missions found.");
        return null;
    }

    public MissionsSettings? GetDebugMission(int index)
    {
        // With fewer debug ids than slots the id is null, which matches no mission, so the slot
        // stays empty and an error is logged.
        var mission = missionsSettings.FirstOrDefault(mission =>
            HasId(mission, DebugMissionsSettingsIds.ElementAtOrDefault(index))
            && !ArchivedMissions.Contains(mission.MissionId)
        );
        if (mission is null)
        {
            Log.Error("Cannot get debug mission, no available debug missions found.");
            return null;
        }
        var data = new MissionsData(mission);
        // A debug mission starts from zero at each draw, whatever progress is stored.
        data.ResetProgress(updateView: true);
        data.Activate();
        return mission;
    }

    private static bool HasId(MissionsSettings mission, string? id) =>
        mission.MissionId.Equals(id, StringComparison.OrdinalIgnoreCase);

    private static bool IsStoredAsArchived(MissionsSettings mission) =>
        new MissionsData(mission).GetState() == MissionsState.Archived;
}
