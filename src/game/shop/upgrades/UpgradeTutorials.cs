namespace DariVor.Features.Upgrades;

/// <summary>Races 1, 2 and 3 each introduce one stat, once, on whichever panel shows first.</summary>
internal static class UpgradeTutorials
{
    /// <returns>The key of the tutorial that now shows, if one does.</returns>
    public static string? Show(Node mask, params Node[] popups)
    {
        var race = DataManager.GetRaceSettings().RaceNum;
        if (race < 1 || race > popups.Length)
            return null;
        var key = $"TutorialShow{race}";
        var isDue = Store.GetInt(key) != 1;
        Store.Set(key, 1);
        for (var i = 0; i < popups.Length; i++)
            popups[i].SetActive(isDue && i == race - 1);
        mask.SetActive(isDue);
        return isDue ? key : null;
    }
}
