/*
 * Holds a debug switch, a cup name and a world id.
 */
namespace DariVor.Features.Cups.Debug;

public sealed class DebugConfiguration
{
    public bool IsDebug { get; set; }

    [CupName]
    public string Cup { get; set; } = "";

    [WorldId]
    public string WorldId { get; set; } = "";
}
