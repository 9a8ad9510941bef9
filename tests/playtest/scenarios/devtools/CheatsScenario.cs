/*
 * Drives the debug menu as a developer would and checks each entry by its effect on the game's
 * managers, the store or the log. Play runs the groups one after another in a single session, and
 * they share the game and the section now open. Open must come first in a group, since Press and
 * Enter look for their entries in that section. The order matters: Other relies on XP added
 * earlier and ends by wiping the save, so it comes last. A relaunch without developer rights then
 * shows that the menu is gone.
 */
using DariVor.Features.DevTools;
using Zuntra.Optimisation.Chestroom;

namespace DariVor.Playtesting;

/// <summary>Presses every entry of the debug menu, and types nonsense into every input first.</summary>
public sealed partial class CheatsScenario : Scenario
{
    private Playtest game = null!;
    /// <summary>
    /// The section that Open expanded last, null until its first call; Press and Enter fail without
    /// it.
    /// </summary>
    private Node? section;

    public override string Name => "cheats";
    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup with { IsDeveloper = true };

    public override void Play(Playtest playtest)
    {
        game = playtest;
        game.WaitForClearMenu();
        Rounds();
        game.PressKey(Key.F1);
        game.Seconds(0.4f);
        game.Shot("menu");
        Currencies();
        Cards();
        PowerUps();
        Missions();
        Clock();
        Levels();
        Customization();
        Screenshots();
        ChestRoom();
        Other();

        game.Relaunch(setup: game.Setup with { IsDeveloper = false });
        game.WaitForClearMenu();
        Assert.Equal(0, Balance(CurrencyType.Gems));
        Assert.Null(DebugMenu.InstanceOrNull);
    }

    private static int Balance(CurrencyType type) => CurrencyManager.Instance.GetBalance(type);

    private void Open(string title, string page = "Cheats")
    {
        // F1 toggles the menu, so pressing it while the menu is open would close it.
        if (!DebugMenu.Instance.IsOpen)
            game.PressKey(Key.F1);
        game.Seconds(0.3f);
        // More than one child means that the section shows entries below its header, so a tap on
        // the header folds it. Without this, opening the same section twice running, as Levels
        // does, would leave it closed.
        if (section is { Children.Count: > 1 })
            Touch(section.Children[0]);
        game.Tap(page, DebugMenu.Instance.Window.Children[0]);
        section = DebugMenu.Instance.Window.Find($"{page} page")!.Find($"{title} section")!;
        Touch(section.Children[0]);
    }

    private void Touch(Node target)
    {
        game.Frames(2);
        game.ScrollTo(target);
        game.Tap(target);
    }

    private void Press(string entry) => Touch(section!.Find(entry)!);

    /// <summary>Tries nonsense, which the caller's assertions show to have done nothing, and then the text.</summary>
    private void Enter(string entry, string text)
    {
        // The text field and its button are separate nodes: "Add Gems input" takes the text and
        // "Add Gems" applies it.
        var input = section!.Find($"{entry} input")!.Require<InputField>();
        foreach (var typed in new[] { "?! x", text })
        {
            Touch(input.Node);
            // Backspace deletes what stands before the caret, so the caret must be at the end for
            // the loop to empty the field and finish.
            game.PressKey(Key.End);
            while (input.Text.Length > 0)
                game.PressKey(Key.Backspace);
            game.Type(typed);
            Press(entry);
        }
    }

    private void Currencies()
    {
        Open("Currency");
        game.Shot("currency");
        foreach (var type in new[] { CurrencyType.Coins, CurrencyType.Gems, CurrencyType.SkipIts, CurrencyType.XP })
        {
            var before = Balance(type);
            Enter($"Add {type}", "7");
            Enter($"Add {type}", "");
            // An empty input adds 100, which with the 7 makes 107: a balance of 50 ends at 157.
            // The nonsense typed before each entry must add nothing.
            Assert.Equal(before + 107, Balance(type));
        }
    }

    private void Cards()
    {
        var cards = CardManager.Instance;
        var copies = cards.ItemCards.Sum(card => card.CardCount.Value);
        Open("Cards");
        Enter("Add Card Count", "Boy 10");
        Assert.Equal(copies + 10, cards.ItemCards.Sum(card => card.CardCount.Value));
        Enter("Drop Card Pack", "Epic");
        // The nonsense tried first must drop no pack, so the log holds exactly one such line.
        Assert.Single(game.LogLines, line => line.Contains("cards from rarity pack"));
        Assert.True(cards.ItemCards.Sum(card => card.CardCount.Value) > copies + 10);
        Press("Unlock All");
        Assert.Equal(0, cards.LockedItemCardCount);
    }

    private void PowerUps()
    {
        var powerUps = PowerUpsManager.Instance;
        var isV2 = PowerUpsManager.IsV2;
        Open("Powerups");
        // Announced beforehand, because the nonsense that Enter types first makes the game report
        // this error.
        game.ExpectError("Couldn't parse power-up ?! x");
        Enter("Upgrade Power-up V2", "Shark");
        // One check serves both versions: with V2 on, Shark must be stored and unlocked; with it
        // off, the two must not both hold.
        Assert.Equal(isV2, Store.Has("PowerUpShark") && !powerUps.IsPowerUpV2Locked(PowerUpType.Shark));
        Press("Max-out Power-ups Progression V2");
        Assert.Equal(isV2, powerUps.AreAllPowerUpsV2MaxedOut());
        Press("Reset Power-ups Progression V2");
        Assert.False(powerUps.AreAllPowerUpsV2MaxedOut());
        // Written straight to the store, so that the reset has a level to clear.
        Store.Set("PowerUpFreeze", 3);
        Press("Reset Power-ups Progression");
        Assert.Equal(0, Store.GetInt("PowerUpFreeze"));
    }

    private void Missions()
    {
        var mission = MissionsManager.Instance.ActiveMissions[0]!;
        Open("Missions");
        Press("+ Progress");
        Assert.Equal(1, mission.GetProgress());
        Press("Reset");
        Assert.Equal(0, mission.GetProgress());
        Press("Complete");
        Assert.Equal(MissionsState.Complete, mission.GetState());
    }

    private void Clock()
    {
        Open("Time");
        Enter("Set Time Offset", "1 30 0");
        // A number too large for a time offset must be refused and leave the earlier one in place.
        Enter("Set Time Offset", "1e30 0 0");
        game.Shot("time");
        // "1 30 0" is one hour and thirty minutes, so 90 minutes ahead of the playtest's own
        // clock; the tolerance of 0.1 is six seconds.
        Assert.Equal(90, (RealDateTime.LocalNow - game.Clock.GetLocalNow().DateTime).TotalMinutes, tolerance: 0.1);
    }

    private void Levels()
    {
        Open("Levels");
        Enter("Complete Race", "3");
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is EliminationRaceScreen);
        game.PressKey(Key.F1);
        game.Tap(game.WaitForResult());
        game.WaitForScreen<InGameScreen>();
        // The input counts places from 1 and the manager from 0, so third place reads as 2.
        Assert.Equal(2, EliminationRaceManager.Instance.GetMainPlayerPosition());

        Open("Levels");
        game.WaitForText("Level 2, Cup 1: Coconut Cup - 2/3");
        Press("Reset Cup Progress");
        game.WaitForScreen<MainMenuScreen>();
        game.WaitForText("Level 1, Cup 1: Coconut Cup - 1/3");
        Press("Complete Cup");
        game.WaitForScreen<MainMenuScreen>();
        // The first cup has three rounds, levels 1 to 3, so completing it leads to level 4 and cup
        // 2.
        Assert.Equal((4, 2), (CheatsManager.Instance.CurrentLevel, CheatsManager.Instance.CurrentCupIndex));
    }

    private void ChestRoom()
    {
        Open("Chest Room");
        Press("Collect Three Keys");
        Assert.Equal(3, ChestroomController.Instance.KeysCount);
        Press("Show Chest Room");
        Assert.IsType<ChestRoomPopup>(UIManager.Instance.CurrentPopup);
    }

    private void Other()
    {
        Open("Other");
        Enter("Set Target Frame Rate", "30");
        game.WaitForText("Target Frame Rate: 30");
        Press("Increase Quality Level");
        game.WaitForText("Quality Level: High");
        Press("Decrease Quality Level");
        game.WaitForText("Quality Level: Medium");
        Enter("Set Language", "German");
        Assert.Equal("Ente", Localization.Get("DUCK"));
        Enter("Set Language", "English");
        Assert.Contains(game.LogLines, line => line.Contains("Language '?! x' was not found"));
        // Makes sure there is XP to lose, left from the currency entries; otherwise the zero after
        // the reset would prove nothing.
        Assert.NotEqual(0, Balance(CurrencyType.XP));
        Press("Reset Leagues");
        Assert.Equal(0, Balance(CurrencyType.XP));

        // A file that the game did not write, put in its data folder to show that the wipe removes
        // the game's own data and spares the rest.
        var stranger = Path.Combine(game.DataFolder, "notes.txt");
        File.WriteAllText(stranger, "mine");
        Press("Reset All");
        Assert.Equal(
            (false, false, true),
            (Store.Has("Currency_Balance_Gems"), File.Exists(AnalyticsLog.FilePath), File.Exists(stranger))
        );
    }
}
