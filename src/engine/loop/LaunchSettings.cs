using System.Reflection;
using Microsoft.Extensions.Logging;

namespace DariVor.Engine;

/// <summary>What the host decides about one launch.</summary>
public sealed record LaunchSettings
{
    public ILogger? Logger { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public HostServices Host { get; init; } = new();

    /// <summary>The assemblies, beside the engine's own, whose statics are reset at shut-down.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];
}
