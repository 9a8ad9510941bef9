/*
 * Moves one mission through its life and stores each step under keys made from its id. Activate
 * opens it, AddProgress counts until the goal and then calls Complete, and Close ends it and
 * prepares the goal or target of its next turn. Select(false) puts it back unfinished, and Archive
 * takes it out of the draw. Listeners hear of changes through OnUpdated and OnMissionComplete.
 */
namespace DariVor.Features.Missions;

/// <summary>The player's state for one mission. All of it lives in the store, so two of these for one id agree.</summary>
public sealed class MissionsData(MissionsSettings settings)
{
    private readonly PlayerPrefsInt progress = new(Key(settings, "Progress"));
    /// <summary>
    /// A mission that was never stored reads as Unselected, because 0 would mean Active.
    /// </summary>
    private readonly PlayerPrefsInt state = new(Key(settings, "State"), (int)MissionsState.Unselected);
    private readonly PlayerPrefsInt repetitionIndex = new(Key(settings, "RepetitionIndex"));
    private readonly PlayerPrefsString genericParam = new(Key(settings, "GenericParam"), "");
    private readonly PlayerPrefsBool selected = new(Key(settings, "Selected"));

    /// <summary>
    /// Events belong to this object, although the state is shared: a change made through another
    /// MissionsData of the same id does not raise them here.
    /// </summary>
    public event Action<MissionsData>? OnUpdated;
    public event Action<MissionsData>? OnMissionComplete;

    public MissionsSettings Settings => settings;

    /// <summary>When its slot was closed.</summary>
    public PlayerPrefsDateTime LastSavedTime { get; } = new(Key(settings, "LastSavedTime"));
    public bool IsSelected => selected.Value;
    public bool IsSolvable =>
        MissionsGenericParams.IsMissionSolvable(settings.MissionsType, GetGoal(), settings.IsGeneric);

    /// <summary>
    /// Clamped on reading, so that an index stored for a longer list of goals still points at a
    /// goal.
    /// </summary>
    private int GoalIndex => Maths.Clamp(repetitionIndex.Value, 0, Math.Max(settings.Goals.Count - 1, 0));

    public MissionsState GetState() => (MissionsState)state.Value;

    public int GetProgress() => progress.Value;

    public string GetGenericParam() => genericParam.Value;

    /// <summary>
    /// A mission without goals is done after one report.
    /// </summary>
    public int GetGoal() => settings.Goals.Count == 0 ? 1 : settings.Goals[GoalIndex];

    /// <summary>
    /// Easy gives 1, Medium 2 and Hard 3.
    /// </summary>
    public int GetRewardAmount() => (int)settings.MissionsDifficulty + 1;

    public string GetName()
    {
        var subject = settings.IsGeneric
            ? MissionsGenericParams.GetDisplayName(settings.MissionsType, GetGenericParam())
            : $"{GetGoal()}";
        return Localization
            .Get(settings.MissionId, settings.MissionId)
            .Replace("{0}", $"<b><color=orange>{subject}</color></b>")
            .Replace("{1}", $"<b>{GetGoal()}</color></b>");
    }

    public void AddProgress(int amount)
    {
        if (GetState() != MissionsState.Active)
            return;
        // Added as long and saturated: past the largest int the sum stays there, where a plain int
        // sum could wrap to a negative number and miss the goal.
        progress.Value = int.CreateSaturating((long)progress.Value + amount);
        // Completing comes before OnUpdated, so listeners already see the Complete state.
        if (progress.Value >= GetGoal())
            Complete();
        OnUpdated?.Invoke(this);
    }

    public void Complete()
    {
        // Cuts off the excess: with a goal of 5, going from 4 by 3 gives 7, which is stored as 5.
        progress.Value = GetGoal();
        SetState(MissionsState.Complete);
        OnMissionComplete?.Invoke(this);
    }

    public void Activate()
    {
        // Runs whenever a mission is put in a slot, also after a restart, so a mission that is
        // complete or closed must keep its state here.
        if (GetState() is not (MissionsState.Complete or MissionsState.Closed))
            SetState(MissionsState.Active);
        OnMissionLoadDataUpdate();
        OnUpdated?.Invoke(this);
    }

    public void Select(bool value)
    {
        selected.Value = value;
        if (value)
            return;
        // Giving a mission up also loses its progress. The goal index and the generic target stay
        // for the next time it is drawn.
        SetState(MissionsState.Unselected);
        ResetProgress(updateView: true);
    }

    public void ResetProgress(bool updateView)
    {
        progress.Value = 0;
        if (updateView)
            OnUpdated?.Invoke(this);
    }

    /// <summary>Wipes what an unfinished one-race mission has gathered.</summary>
    public void ResetIfInOneRace()
    {
        if (settings.InOneRace && GetState() == MissionsState.Active)
            ResetProgress(updateView: true);
    }

    public void Close()
    {
        SetState(MissionsState.Closed);
        // Raised before the data moves on, so listeners still see the finished progress and its
        // goal.
        OnUpdated?.Invoke(this);
        OnCloseDataUpdate();
    }

    /// <summary>
    /// The selected flag stays set; LoadActiveMissions leaves the mission out by its archived
    /// state.
    /// </summary>
    public void Archive() => SetState(MissionsState.Archived);

    private static string Key(MissionsSettings settings, string suffix) =>
        $"MissionsData_{settings.MissionId}_{suffix}";

    private void SetState(MissionsState value) => state.Value = (int)value;

    private void OnMissionLoadDataUpdate()
    {
        // A target is drawn only when none is stored, so the same one holds over restarts until
        // Close clears it.
        if (settings.IsGeneric && genericParam.Value.Length == 0)
        {
            repetitionIndex.Value = 0;
            genericParam.Value = MissionsGenericParams.GetGenericParam(settings.MissionsType, GetGoal());
        }
        // Progress gathered in a race that the game was closed in does not count on.
        ResetIfInOneRace();
    }

    private void OnCloseDataUpdate()
    {
        ResetProgress(updateView: false);
        // A one-off mission is archived when its slot reopens: until then the slot's countdown must outlast a restart.
        switch (settings.MissionsRepetition)
        {
            case MissionsRepetition.Repeated_Incrimental:
                // Moves one goal up and stays on the last: three goals give the indexes 0, 1, 2,
                // 2. Without goals the inner result is -1, which the outer Max raises to 0.
                repetitionIndex.Value = Math.Max(Math.Min(GoalIndex + 1, settings.Goals.Count - 1), 0);
                break;
            case MissionsRepetition.Repeated_Random:
                repetitionIndex.Value = GetRandomIndex(settings.Goals, GetGoal());
                break;
            case MissionsRepetition.Repeated_Generic:
                genericParam.Value = "";
                break;
        }
    }

    private int GetRandomIndex(IReadOnlyList<int> goals, int excluded)
    {
        if (goals.Count <= 1)
            return 0;
        // Leaves out goals by value, not by index: with goals 5, 10, 5 and 5 just done, only index
        // 1 remains. If all goals are equal, none does, and the index is kept.
        List<int> others = [.. Enumerable.Range(0, goals.Count).Where(index => goals[index] != excluded)];
        if (others.Count > 0)
            return Rng.Game.Pick(others);
        Log.Error("Cannot get random goal, no available Goals found.");
        return GoalIndex;
    }
}
