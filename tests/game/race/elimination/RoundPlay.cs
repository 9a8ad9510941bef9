namespace DariVor.Tests;

/// <summary>The rounds of a cup, and the line-up's grid before each, as the tests ride and measure them.</summary>
internal static class RoundPlay
{
    public static EliminationRaceManager Rounds => EliminationRaceManager.Instance;
    public static RaceManager Race => RaceManager.Instance;
    public static int RacesWon => DataManager.GetRaceSettings().RaceNum;
    public static CharController Player => PlayerController.Instance.characterController;

    public static float DistanceOf(CharController racer) => racer.pathFollower.FollowerDistancePassed;

    /// <summary>Sends so many rivals over the line, each of them twice as at the lip and in the pool, and then the player.</summary>
    public static void FinishIn(int place)
    {
        foreach (var rival in Race.RacingCharacters.Where(racer => !racer.IsPlayer).Take(place))
        {
            for (var report = 0; report < 2; report++)
            {
                Race.OnCharReachFinishLine(rival);
                Rounds.ReportPlayerQualification(rival);
            }
        }
        Assert.Equal(place, Rounds.QualifiedCount);
        PlayerController.Instance.characterController.ReachedLastTube();
    }

    /// <summary>How opaque an entry of the line-up's grid is, through every group between it and the grid.</summary>
    public static float GroupAlpha(Node entry, Node grid)
    {
        var alpha = 1f;
        for (var node = entry; node != grid && node is not null; node = node.Parent)
            alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>All that an entry draws, its badge included.</summary>
    public static Rect Extent(Node entry) =>
        entry
            .SelfAndDescendants()
            .Where(node => node.ActiveInHierarchy && node.Get<Graphic>() is { Enabled: true })
            .OfType<RectNode>()
            .Select(node => node.ScreenRect)
            .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
