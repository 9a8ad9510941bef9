namespace DariVor.Features.Race;

/// <summary>Where racers stand before the start.</summary>
public static class StartingGrid
{
    private const float LastPlaceDistance = 8f;
    private const float PlaceSpacing = 10f;
    private const float FormationRoll = 25f;

    /// <summary>
    /// The track distance of a place, counted from 1. A count of racers below 0, from a damaged remote record, is none.
    /// </summary>
    public static float Distance(int place, int racers) =>
        LastPlaceDistance + PlaceSpacing * Math.Clamp(racers - place, 0, Math.Max(racers, 0));

    public static float Length(int racers) => Distance(0, racers);

    /// <summary>How far up the wall of a wide tube a racer behind the leader waits: left and right, near and far in turn.</summary>
    public static float Roll(int position) =>
        (position % 4) switch
        {
            1 => -FormationRoll,
            2 => FormationRoll,
            3 => -2 * FormationRoll,
            _ => 2 * FormationRoll,
        };
}
