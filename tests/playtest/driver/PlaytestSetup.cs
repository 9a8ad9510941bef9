using DariVor.Platform;

namespace DariVor.Playtesting;

/// <summary>The circumstances in which a playtest launches the game.</summary>
public sealed record PlaytestSetup
{
    public int Seed { get; init; } = 1;
    public string Cohort { get; init; } = Cohorts.Default;
    public bool IsDeveloper { get; init; }
    public DeviceInfo Device { get; init; } = new() { GraphicsDeviceName = "llvmpipe" };
    public bool IsOnline { get; init; } = true;

    /// <summary>A Wednesday morning, unless set. The device's time zone is the machine's.</summary>
    public DateTime Date { get; init; } = new(2026, 3, 11, 10, 0, 0);

    /// <summary>Writes to the <see cref="Store"/> before the first launch wakes anything.</summary>
    public Action? Save { get; init; }

    /// <summary>The text of config.json in the data folder, which overlays the cohort.</summary>
    public string? Config { get; init; }

    /// <summary>Builds a scene that is launched instead of the game.</summary>
    public Action<Scene>? Scene { get; init; }

    /// <summary>A data folder that is kept afterwards; otherwise a temporary one is used.</summary>
    public string? DataFolder { get; init; }

    /// <summary>How long an open-ended scenario goes on, in game minutes.</summary>
    public float Minutes { get; init; } = 1;

    /// <summary>Where pictures are drawn and saved; null for a headless run.</summary>
    public Studio? Studio { get; init; }

    /// <summary>
    /// The popups and screens that may come up unasked, such as an interstitial or the rating prompt, and are closed when
    /// they do; any other fails the playtest. A class stands for those derived from it.
    /// </summary>
    public IReadOnlyList<Type> Expects { get; init; } = [];

    /// <summary>Prints the game's log as it is written.</summary>
    public bool EchoLog { get; init; }
}
