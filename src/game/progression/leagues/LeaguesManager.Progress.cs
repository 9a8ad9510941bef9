namespace DariVor.Features.Leagues;

// How full the bars are.
public sealed partial class LeaguesManager
{
    public float CurrentStepProgress => GetCurrentStepProgress(CurrentStep, CurrentRank, CurrentXpBalance);
    public float TotalProgress => GetTotalProgress(CurrentStep, CurrentXpBalance);

    /// <summary>The way from a rank to the next one.</summary>
    public float GetCurrentStepProgress(LeaguesStepData? step, LeaguesRankData rank, int playerXp)
    {
        if (Configuration.GetRankStepFrom((step?.Index ?? DefaultStepIndex) + 1) is not { } next)
            return 1f;
        var floor = Configuration.GetStepData(rank.RankId)?.TotalXpRequired ?? 0;
        return Maths.Clamp01((playerXp - floor) / (float)(next.TotalXpRequired - floor));
    }

    /// <summary>The way up the tower, of which every step takes the same share.</summary>
    public float GetTotalProgress(LeaguesStepData? step, int playerXp)
    {
        var below = step?.Index ?? DefaultStepIndex;
        if (Configuration.GetStepData(below + 1) is not { } next)
            return 1f;
        var beyond = playerXp - (step?.TotalXpRequired ?? 0);
        return Maths.Clamp01((below + beyond / (float)next.XpRequired) / Steps.Count);
    }
}
