namespace DariVor.Playtesting;

public static class MissionSaves
{
    /// <summary>Writes a save whose slots hold these missions, by number.</summary>
    public static void Hold(params int[] missions)
    {
        foreach (var number in missions)
            Store.Set($"MissionsData_mission_{number}_Selected", 1);
    }
}
