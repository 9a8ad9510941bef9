/*
 * Logs two errors in turn 100 times each and expects each text once, then, with the log disposed
 * before the check, a count of the 99 repeats of each.
 */
using DariVor.Desktop;
using Microsoft.Extensions.Logging;

namespace DariVor.Tests;

public class GameLogTests
{
    [Fact]
    public void Faults_that_alternate_every_frame_are_written_once_and_counted()
    {
        var lines = new List<string>();
        using (var log = new GameLog(line => lines.Add(line.Split("error ")[1])))
        {
            for (var frame = 0; frame < 100; frame++)
            {
                log.LogError("left");
                log.LogError("right");
            }
        }

        Assert.Equal(["left", "right", "(repeated 99 more times) left", "(repeated 99 more times) right"], lines);
    }
}
