/*
 * The failure that the playtest driver throws, with its explanation.
 */
namespace DariVor.Playtesting;

public sealed class PlaytestException(string message) : Exception(message);
