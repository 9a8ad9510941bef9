namespace DariVor.Engine;

/// <summary>The machine the game runs on. The defaults describe an ordinary computer in the United States.</summary>
public sealed record DeviceInfo
{
    public string GraphicsDeviceName { get; init; } = "None";
    public int MemoryMegabytes { get; init; } = 8192;
    public int ProcessorCount { get; init; } = 8;

    /// <summary>Null on any other system.</summary>
    public int? AndroidApiLevel { get; init; }

    /// <summary>The system's language, named in English: "German".</summary>
    public string Language { get; init; } = "English";

    /// <summary>The two capital letters of the system's region; empty if it has none.</summary>
    public string CountryCode { get; init; } = "US";
}
