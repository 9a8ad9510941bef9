namespace DariVor.Playtesting;

/// <summary>The device's clock in a playtest: it moves with the frames, and when told to.</summary>
public sealed class ManualClock(DateTime localStart) : TimeProvider
{
    private DateTimeOffset now = new DateTimeOffset(localStart).ToUniversalTime();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => now += time;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.UtcTicks;
}
