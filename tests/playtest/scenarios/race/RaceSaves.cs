using DariVor.Content.Cups;

namespace DariVor.Playtesting;

public static class RaceSaves
{
    public const int CupWithEveryMechanic = 7;

    private const int RoundsPerCup = 3;

    /// <summary>A player at the first round of a cup, counted from 1, who has not yet seen its world.</summary>
    public static PlaytestSetup AtCup(this PlaytestSetup setup, int cup) =>
        setup with
        {
            Save = setup.Save + (() => ReachCup(cup)),
        };

    /// <summary>Starts over as such a player, with nothing else saved; with a seed, if one was chosen.</summary>
    public static void RelaunchAtCup(this Playtest game, int cup, int? seed = null, Action? save = null) =>
        game.Relaunch(
            save: () =>
            {
                Store.DeleteAll();
                ReachCup(cup);
                save?.Invoke();
            },
            seed: seed
        );

    /// <summary>A purse that holds so much of a currency, such as gems for the revives of a scenario's falls.</summary>
    public static void Hold(CurrencyType currency, int amount) => Store.Set($"Currency_Balance_{currency}", amount);

    /// <summary>Decides the level mechanics of the tracks that are laid from now on.</summary>
    public static void SetCupNumber(int cup) => Store.Set("CupManager_currentCupNumber", cup);

    /// <summary>Writes the save that winning every earlier cup leaves behind.</summary>
    public static void ReachCup(int cup)
    {
        var cups = CupList.Build().CupSettings;
        var (passes, index) = Math.DivRem(cup - 1, cups.Count);
        foreach (var won in cups.Take(index))
            new CupData(new(won.Name, won.WorldId, RoundsPerCup), passes + 1).Complete();
        Store.Set("CupManager_Iteration", passes + 1);
        SetCupNumber(cup);
        DataManager.SetRaceSettings(new() { RaceNum = (cup - 1) * RoundsPerCup });
    }
}
