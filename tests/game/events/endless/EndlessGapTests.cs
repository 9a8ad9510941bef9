namespace DariVor.Tests;

public sealed class EndlessGapTests()
    : EndlessTest("""{"EndlessModeRemoteConfiguration":{"NumberOfOpponents":0,"JumpChunkInterval":0}}""")
{
    // A gap closer than its own two tubes are long was due again as soon as it was laid, so each frame laid more.
    [Fact]
    public void Gaps_asked_for_without_a_break_still_leave_a_track_of_the_usual_length()
    {
        Game.Seconds(1);
        var laid = Endless.Tubes.Count;
        Game.Seconds(3);

        Assert.InRange(Endless.Tubes.Count, 1, laid + 2);
    }
}
