/*
 * Records how a race ended, with None set again whenever a race is built.
 */
namespace DariVor.Features.Race;

public enum GameEndReason
{
    None,
    Failed,
    Aborted,
    Eliminated,
    Finished,
}
