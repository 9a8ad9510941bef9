namespace DariVor.Features.Racers;

/// <summary>How a skin grows under the giant shield.</summary>
public sealed record GiantShieldClass(float ScaleUpSize = 2f, float ScaleUpDownDuration = 2f);
