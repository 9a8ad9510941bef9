/*
 * Settles the tube material for a race in Init, which publishes it through the static
 * TubeMaterial. Later rules beat earlier ones: saved colour, random draw, the fixed colour of
 * races 0 and 1, then the override.
 */
namespace DariVor.Features.Track;

/// <summary>Picks the tube colour of each race.</summary>
public sealed class ColorManager : SingletonMB<ColorManager>
{
    public const int NoOverride = -1;

    private const int DrawnColors = 5;
    private const int FirstRacesColor = 4;

    /// <summary>What pieces are given as they are placed; null before the first race.</summary>
    public static Material? TubeMaterial { get; private set; }

    public required Material[] TubeMaterials { get; init; }
    public required Material WaterMaterial { get; init; }
    public int CurrentColorIndex { get; private set; }
    public int ColorIndexOverride { get; set; } = NoOverride;
    public bool IsColorOverridden => ColorIndexOverride >= 0;

    /// <summary>
    /// Holds for each later Init until set back to NoOverride. The index is not checked against
    /// TubeMaterials, so it must lie within that array.
    /// </summary>
    public void OverrideColorIndex(int index) => ColorIndexOverride = index;

    public void Init()
    {
        var race = RaceManager.Instance;
        var index = race.RaceSettings.LastSavedColor;
        // A saved index outside the array is replaced by a draw, as for a new scene.
        if (race.GenerateNewScene || index < 0 || index >= TubeMaterials.Length)
            index = Rng.Game.Range(0, DrawnColors);
        if (race.RaceNumber is 0 or 1)
            index = FirstRacesColor;
        CurrentColorIndex = IsColorOverridden ? ColorIndexOverride : index;
        TubeMaterial = TubeMaterials[CurrentColorIndex];
    }
}
