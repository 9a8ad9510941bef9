/*
 * Changes the clock, the language and the progress of leagues and events, and wipes the save.
 * Progress and language calls pass straight to the manager that owns the state. The clock offsets
 * are checked before they are stored, and the full reset clears memory, store and files in turn.
 */
using DariVor.Features.JurassicRace;
using DariVor.Features.Leagues;

namespace DariVor.Features.DevTools;

// The clock, the events and the save.
public sealed partial class CheatsManager
{
    /// <summary>While it is set, the timed events run whatever the day.</summary>
    public static bool IsEventsPageCheatActivated { get; private set; }

    /// <summary>An offset that gives no valid date is ignored.</summary>
    public void SetRealTimeOffset(float hours, float minutes, float seconds)
    {
        // The three offsets are tried together on the current UTC time and stored only if that
        // gives a date, so one bad value leaves all three as they were.
        if (RealDateTime.TryOffset(RealDateTime.UtcNow, hours, minutes, seconds) is not null)
            (RealDateTime.OffsetHours.Value, RealDateTime.OffsetMinutes.Value, RealDateTime.OffsetSeconds.Value) = (
                hours,
                minutes,
                seconds
            );
    }

    public void SetLanguage(string language) => LanguageManager.Instance.SetLanguage(language);

    public void RestLeaguesProgress()
    {
        LeaguesManager.Instance.ResetProgress();
        Log.Info("Reset leagues progress");
    }

    public void ShowEventsPage()
    {
        // Set before the event managers run, so that they can already see it. Nothing here clears
        // it again.
        IsEventsPageCheatActivated = true;
        JurassicRaceManager.Instance.Initialize();
        EventsPageManager.Instance.UpdateViews();
        EventsPageManager.Instance.ShowScreen();
    }

    public void AddJurassicProgressByPlayerIndex(int index, int amount) =>
        JurassicRaceManager.Instance.AddProgressByPlayerIndex(index, amount);

    public void AddCollectProgressByPlayerIndex(int index, int amount) =>
        CollectToWinEventManager.Instance.AddProgressByPlayerIndex(index, amount);

    public void CollectToWinNextCollectible() => CollectToWinEventManager.Instance.NextCollectible();

    /// <summary>Empties the save, and deletes the game's own files only: the data folder may hold other things.</summary>
    public void ResetAllSettings()
    {
        // RaceManager holds its number in memory, which emptying the store does not reach, so it
        // is set to 0 as well.
        RaceManager.Instance.RaceNumber = DataManager.GetRaceSettings().RaceNum = 0;
        Store.DeleteAll();
        // The folder is created by the first capture, and GetFiles would throw without it. The
        // suffix limits the match to saved icons.
        string[] pictures = Directory.Exists(Screenshotter.Folder)
            ? Directory.GetFiles(Screenshotter.Folder, $"*{Screenshotter.Suffix}")
            : [];
        string[] files =
        [
            AnalyticsLog.FilePath,
            new CappedFile(AnalyticsLog.FilePath).OlderPath,
            Reminders.FilePath,
            .. pictures,
        ];
        // File.Delete accepts a missing file but throws when its folder is missing, which this
        // filter prevents.
        foreach (var file in files.Where(File.Exists))
            File.Delete(file);
        Log.Info("Reset all settings");
    }
}
