namespace DariVor.Common;

/// <summary>Marks the node that holds the top coin display.</summary>
public sealed class TopCoinContainer : Component;
