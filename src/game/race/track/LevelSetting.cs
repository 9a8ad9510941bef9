namespace DariVor.Features.Track;

/// <summary>How a boost adds speed on a generator's track.</summary>
/// <param name="AccelerationCurve">The share of the peak gained, over the boost's time from 0 to 1.</param>
/// <param name="MaxAcceleration">The speed gained at the peak.</param>
/// <param name="AccelerationDuration">The seconds of a boost whose source names none.</param>
public sealed record LevelSetting(Curve AccelerationCurve, float MaxAcceleration, float AccelerationDuration);
