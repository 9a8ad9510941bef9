namespace DariVor.Engine;

/// <summary>A run of a <see cref="DrawList"/>'s indices that share one state.</summary>
public record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);
