namespace DariVor.Tests;

/// <summary>The rivals in a race, and what is drawn of them.</summary>
internal static class RivalsInSight
{
    public static IEnumerable<CharController> Rivals() =>
        RaceManager.Instance.RacingCharacters.Where(racer =>
            !racer.IsPlayer && racer.CharVisualContainer.ActiveInHierarchy
        );

    public static CharController FirstRival() => Rivals().First();

    /// <summary>What is drawn of a rival's body, of which there is always some.</summary>
    public static List<Renderer> PartsOf(CharController rival)
    {
        List<Renderer> parts = [];
        rival.CharVisualContainer.CollectInChildren(parts);
        Assert.NotEmpty(parts);
        return parts;
    }
}
