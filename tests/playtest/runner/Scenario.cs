namespace DariVor.Playtesting;

/// <summary>A script that plays the game and asserts what comes of it. Every subclass is found by itself.</summary>
public abstract class Scenario
{
    public abstract string Name { get; }

    /// <summary>The cohorts that the test suite runs it in; the first is used when none is named.</summary>
    public virtual IReadOnlyList<string> RunsIn => [Platform.Cohorts.Default];

    /// <summary>What the game may put in front of the player unasked while it plays: see <see cref="Interruptions"/>.</summary>
    public virtual IReadOnlyList<Type> Expects => [];

    public static IEnumerable<Scenario> All =>
        typeof(Scenario)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .OfType<Scenario>()
            .OrderBy(scenario => scenario.Name, StringComparer.Ordinal);

    /// <summary>Adds the scenario's own circumstances: a save, a date, a scene. A seed on the command line wins.</summary>
    public virtual PlaytestSetup Prepare(PlaytestSetup setup) => setup;

    /// <summary>Starts before the game's first frame.</summary>
    public abstract void Play(Playtest game);
}
