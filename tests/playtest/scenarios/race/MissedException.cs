namespace DariVor.Playtesting;

/// <summary>The autopilot did not reach what it went for, as happens to any player in a full field.</summary>
public sealed class MissedException(string message) : Exception(message);
