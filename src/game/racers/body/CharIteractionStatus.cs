namespace DariVor.Features.Racers;

/// <summary>What is acting on a racer's speed or roll.</summary>
public enum CharIteractionStatus
{
    Normal,
    BumpedToLeft,
    BumpedToRight,
    BumpedForward,
    BumpedBackward,
    Boosting,
}
