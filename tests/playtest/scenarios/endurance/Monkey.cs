/*
 * Plays the game by weighted chance: PlayFor draws a deed, does it, lets some frames pass and
 * checks that no balance is negative, until its time is up. Every choice comes from the dice
 * handed in, so the caller's seed governs them. Deeds that tap pick their target through
 * AnyControl, which counts its aims by node path for the life of the monkey and so drifts towards
 * what it has tried least.
 */
namespace DariVor.Playtesting;

/// <summary>A player without a plan. Each deed goes into the game's log, so <c>--log</c> shows the way to a fault.</summary>
public sealed class Monkey(Playtest game, Rng dice)
{
    public const string Diary = "Monkey: ";

    private static readonly CurrencyType[] Balances =
    [
        CurrencyType.Coins,
        CurrencyType.Gems,
        CurrencyType.SkipIts,
        CurrencyType.XP,
    ];

    /// <summary>
    /// Picked with equal chance, so the doubled 0 makes one absence in five take no time. The
    /// negative entries set the clock back.
    /// </summary>
    private static readonly float[] HoursAway = [0, 0, 0.02f, 0.5f, 5, 25, 24 * 4, 24 * 40, -1, -30];

    private readonly Dictionary<string, int> aims = [];

    /// <summary>
    /// The weights add up to 158, so a deed of weight 1 comes about once in 158 draws. The list is
    /// built at first use and then kept.
    /// </summary>
    private (int Weight, Action Do)[] Deeds =>
        field ??= [
            (60, () => TapAControl(times: 1)),
            (25, () => TapAControl(times: dice.Range(2, 4))),
            (10, TapTwoControls),
            (10, () => game.TapAt(AnyPoint())),
            (12, Drag),
            (10, Ride),
            (14, PressPlay),
            (8, () => game.Seconds(dice.Range(1f, 5f))),
            (2, TypeSomething),
            (2, () => game.Tick(dice.Range(0.1f, 3f), draw: null)),
            (2, () => game.Suspend(AnyAbsence())),
            (1, () => game.Clock.Advance(AnyAbsence())),
            (1, () => game.Web.IsOnline = dice.Chance(0.8f)),
            (1, Relaunch),
        ];

    public static void AssertSolvent() =>
        Assert.All(Balances, type => Assert.True(CurrencyManager.Instance.GetBalance(type) >= 0, $"{type} owed"));

    public void PlayFor(TimeSpan time)
    {
        // The time is checked only between deeds, so a long ride can run past the end.
        for (var end = game.Played + time; game.Played < end; )
        {
            AnyDeed()();
            // Three times in ten no frame passes, and the next deed meets the game before it has
            // reacted to this one.
            game.Frames(dice.Chance(0.3f) ? 0 : dice.Range(1, 40));
            AssertSolvent();
        }
    }

    private static void Note(string deed) => Log.Info(Diary + deed);

    private Action AnyDeed()
    {
        // The lot runs from 0 to one less than the sum, and each weight is taken off until it
        // falls below 0. A lot of 70 leaves 10 after the first deed's 60, then -15 after the
        // second's 25, so the second is done.
        var lot = dice.Range(0, Deeds.Sum(deed => deed.Weight));
        return Deeds.First(deed => (lot -= deed.Weight) < 0).Do;
    }

    private Vector2 AnyPoint() => new Vector2(dice.Value, dice.Value) * Screen.Size;

    private Vector2 AnyControl()
    {
        if (game.Tappable() is not [_, ..] controls)
            return AnyPoint();
        // The sort below is stable, so shuffling first lets chance decide among controls with the
        // same count.
        dice.Shuffle(controls);
        var nodes = controls.Select(each => each.Node);
        // Mostly what it knows least, or it would spend its life in the shop.
        var control = nodes
            .OrderBy(node => aims.GetValueOrDefault(node.Path))
            .ElementAt(dice.Chance(0.75f) ? 0 : dice.Range(0, controls.Count));
        aims[control.Path] = aims.GetValueOrDefault(control.Path) + 1;
        Note($"aims at {control.Path}");
        // The aim counts even if the control offers no point to tap and the tap goes astray.
        return Reach.PointOn(control) ?? AnyPoint();
    }

    private TimeSpan AnyAbsence()
    {
        var hours = dice.Pick(HoursAway);
        Note($"moves the clock by {hours} hours");
        return TimeSpan.FromHours(hours);
    }

    private void TapAControl(int times)
    {
        var point = AnyControl();
        for (var tap = 0; tap < times; tap++)
        {
            game.TapAt(point);
            game.Frames(dice.Range(0, 10));
        }
    }

    // The second is chosen before the first has had its effect, as by a hand that is already on its way.
    private void TapTwoControls()
    {
        var (first, second) = (AnyControl(), AnyControl());
        game.TapAt(first);
        game.Frames(dice.Range(0, 12));
        game.TapAt(second);
    }

    private void Drag() => game.Drag(dice.Chance(0.5f) ? AnyControl() : AnyPoint(), AnyPoint(), dice.Range(0f, 0.8f));

    private void PressPlay()
    {
        if (
            NavigationBar.Instance.navigationSets.Find(set => set.screen is MainMenuScreen) is { } home
            && game.CanTap(home.tab)
        )
        {
            game.Tap(home.tab);
            game.Frames(dice.Range(0, 40));
        }
        if (WayHome.PlayButton(game) is { } play)
        {
            game.Tap(play);
            game.TryWaitUntil(() => GameManager.GameStarted, seconds: dice.Range(0, 25));
        }
        Ride();
    }

    // Without some good riding it would never see what follows a won race.
    private void Ride()
    {
        var pilot = new Autopilot(game);
        var end = game.Played + TimeSpan.FromSeconds(dice.Range(2f, 70f));
        // Also ends when time stands still, as the race would not move on. Without a race the loop
        // is skipped, so Ride can be drawn anywhere.
        while (game.Played < end && Autopilot.IsRacing && Time.Scale > 0)
            pilot.RideFor(game.FrameTime);
        // Releases the controls, so that nothing stays held into the next deed.
        pilot.LetGo();
    }

    private void TypeSomething()
    {
        // A plain word, a blank, an unclosed tag with a format placeholder, and a text with a
        // letter beyond ASCII, an emoji, a quote and a backslash.
        game.Type(dice.Pick(["Otter", " ", "<b>{0}</color", "ß字🙂\"\\"]));
        game.PressKey(dice.Pick(Enum.GetValues<Key>()));
    }

    private void Relaunch()
    {
        Note("relaunches");
        game.Relaunch(AnyAbsence());
        // Taps go on while the game boots, so input also reaches screens that are only half up.
        while (!game.IsBooted && Time.UnscaledNow < Playtest.Patience)
        {
            game.TapAt(AnyPoint());
            game.Frames(dice.Range(0, 20));
        }
    }
}
