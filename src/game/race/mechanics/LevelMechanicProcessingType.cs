namespace DariVor.Features.LevelMechanics;

/// <summary>The pieces at which a mechanic runs: the middle ones, the start, the finish.</summary>
[Flags]
public enum LevelMechanicProcessingType
{
    Default = 1,
    PreProcess = 2,
    PostProcess = 4,
}
