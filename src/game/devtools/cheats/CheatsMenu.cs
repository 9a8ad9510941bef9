/*
 * Builds the debug page of cheats. SetupScreen registers eight foldouts, and each section method
 * fills its own with labels, plain buttons and buttons that take typed text. Nearly all the work
 * is handed on to CheatsManager, with missions, quality and frame rate reached directly. Typed
 * text is turned into values by the DebugInput helpers or by the lambdas here, which call the
 * cheat only when the text fits.
 */
using static DariVor.Features.DevTools.DebugInput;

namespace DariVor.Features.DevTools;

/// <summary>Lays the cheats out and reads their inputs.</summary>
public sealed class CheatsMenu : CustomDebugger
{
    /// <summary>
    /// Looked up on each use, so a lambda finds the manager when it runs, while a method group such
    /// as Cheats.AddCoins is bound to the instance found when its section is built.
    /// </summary>
    private static CheatsManager Cheats => CheatsManager.Instance;

    public override string GetTitle() => "Cheats";

    public override int GetOrderIndex() => 0;

    public override void SetupScreen(IDebugScreen screen)
    {
        screen.SetIcon(Cheats.MenuIcon);
        screen.Foldout("Levels", Levels);
        screen.Foldout("Currency", Currency);
        screen.Foldout("Cards", Cards);
        screen.Foldout("Chest Room", ChestRoom);
        screen.Foldout("Powerups", PowerUps);
        screen.Foldout("Missions", Missions);
        screen.Foldout("Time", Clock);
        screen.Foldout("Other", Other);
    }

    private static void Levels(IDebugScreen section)
    {
        // IsInitialized is tested first because the other branch reads the current cup and its
        // settings, which are only asked for once loading is done.
        section.Label(() =>
            !CheatsManager.IsInitialized
                ? "Loading..."
                : $"Level {Cheats.CurrentLevel}, Cup {Cheats.CurrentCupIndex}: {Cheats.CurrentCup.GetName()} - {Cheats.CurrentCup.GetProgress()}/{Cheats.CurrentCup.Settings.Levels}"
        );
        // Places are typed from 1 and passed on from 0, so a typed 1 completes the race with place
        // 0.
        section.ButtonWithInput("Complete Race", "1", Whole(1, place => Cheats.CompleteEliminationRace(place - 1)));
        // The two actions are joined into one delegate that runs them in order, so the level
        // restarts after the cup has changed. The cast is needed because method groups can't be
        // added by themselves.
        section.Button("Complete Cup", (Action)Cheats.CompleteCup + Cheats.RestartCurrentLevel);
        section.Button("Reset Cup Progress", (Action)Cheats.ResetCupProgress + Cheats.RestartCurrentLevel);
    }

    private static void Currency(IDebugScreen section)
    {
        section.ButtonWithInput("Add Coins", "100", Whole(100, Cheats.AddCoins));
        section.ButtonWithInput("Add Gems", "100", Whole(100, Cheats.AddGems));
        section.ButtonWithInput("Add SkipIts", "100", Whole(100, Cheats.AddSkipIts));
        section.ButtonWithInput("Add XP", "100", Whole(100, Cheats.AddXP));
    }

    private static void Cards(IDebugScreen section)
    {
        section.ButtonWithInput(
            "Drop Card Pack",
            "0",
            text =>
            {
                // Empty text stands for Common. Text that names no rarity gives null, which the
                // pattern rejects, so nothing is dropped.
                if ((text.Length == 0 ? CardRarity.Common : Member<CardRarity>(text)) is { } rarity)
                    Cheats.DropCardPack(rarity);
            }
        );
        section.ButtonWithInput(
            "Add Card Count",
            "Boy 10",
            text =>
            {
                // Exactly two parts split by one space are accepted: "Boy 10" gives the name Boy
                // and the count 10. A second space makes a third part, and the input is then
                // ignored without a message.
                if (text.Split(' ') is [var name, var number] && int.TryParse(number, out var count))
                    Cheats.AddCardCount(name, count);
            }
        );
        section.Button("Unlock All", Cheats.UnlockAllCards);
    }

    private static void ChestRoom(IDebugScreen section)
    {
        section.Button("Collect Three Keys", Cheats.CollectThreeKeys);
        section.Button("Show Chest Room", Cheats.ShowChestRoom);
    }

    private static void PowerUps(IDebugScreen section)
    {
        section.Button("Reset Power-ups Progression", Cheats.ResetPowerUpsProgression);
        section.Button("Reset Power-ups Progression V2", Cheats.ResetPowerUpsV2Progression);
        section.Button("Max-out Power-ups Progression V2", Cheats.MaxOutAllPowersUpsV2Progression);
        section.ButtonWithInput(
            "Upgrade Power-up V2",
            "Shark",
            text =>
            {
                // Empty text does nothing here, unlike in the card pack input, and only text that
                // was typed but not recognised is logged.
                if (Member<PowerUpType>(text) is { } type)
                    Cheats.UpgradePowerUpV2(type);
                else if (text.Length > 0)
                    Log.Error($"Couldn't parse power-up {text}");
            }
        );
    }

    private static void Missions(IDebugScreen section)
    {
        // The missions are read once, as the section is built, and the buttons keep hold of those
        // very objects.
        foreach (var (i, mission) in MissionsManager.Instance.ActiveMissions.Index())
        {
            // An empty slot is skipped but still counted, so with the second of three slots empty
            // the labels read Mission 1 and Mission 3.
            if (mission is null)
                continue;
            section.Label(() => $"Mission {i + 1}");
            section.Button("+ Progress", () => mission.AddProgress(1));
            // Adds the whole goal to whatever is there: a mission at 4 of 10 is handed 10 more,
            // not 6.
            section.Button("Complete", () => mission.AddProgress(mission.GetGoal()));
            section.Button("Reset", () => mission.ResetProgress(updateView: true));
        }
    }

    private static void Clock(IDebugScreen section)
    {
        section.Label(() =>
            $"Local Time: {DateTimeUtility.DateTimeToStringFormat(Time.Clock.GetLocalNow().DateTime)}\n"
            + $"Real Time: {(RealDateTime.IsSynced ? RealDateTime.LocalNowString : "Time sync in progress...")}"
        );
        section.ButtonWithInput(
            "Set Time Offset",
            "0 0 0",
            text =>
            {
                // Needs exactly three parts that all parse, so "1 30 0" sets one hour and thirty
                // minutes, while "1 30" is ignored. Empty text counts as three zeros. The list is
                // built because a list pattern needs a length and an index.
                if (
                    (text.Length == 0 ? "0 0 0" : text).Split(' ').Select(Decimal).ToList()
                    is [{ } hours, { } minutes, { } seconds]
                )
                    Cheats.SetRealTimeOffset(hours, minutes, seconds);
            }
        );
    }

    private static void Other(IDebugScreen section)
    {
        section.Label(() => $"Target Frame Rate: {Host.TargetFrameRate}");
        section.ButtonWithInput("Set Target Frame Rate", "60", Whole(60, rate => Host.TargetFrameRate = rate));
        section.Label(() => $"Quality Level: {QualityController.QualityLevelName}");
        section.Button("Increase Quality Level", QualityController.Instance.IncreaseQualityLevel);
        section.Button("Decrease Quality Level", QualityController.Instance.DecreaseQualityLevel);
        section.ButtonWithInput(
            "Set Language",
            "English",
            text =>
            {
                if (text.Length > 0)
                    Cheats.SetLanguage(text);
            }
        );
        section.Button("Reset Leagues", Cheats.RestLeaguesProgress);
        section.Button("Reset All", Cheats.ResetAllSettings);
    }
}
