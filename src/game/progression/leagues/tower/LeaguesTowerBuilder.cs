/*
 * Stacks one floor per step, in list order, and sets the roof on top. Build only adds to the
 * floors it keeps, so a second call would put another set in the same places.
 */
namespace DariVor.Features.Leagues;

public sealed class LeaguesTowerBuilder
{
    private readonly List<LeaguesTowerStep> _steps = [];

    public required Node _origin { get; init; }
    public required Template<LeaguesTowerStep> FloorTemplate { get; init; }

    /// <summary>Goes on top of the last floor.</summary>
    public required Node Roof { get; init; }
    public float _stepHeight { get; init; } = 28f;

    public IReadOnlyList<LeaguesTowerStep> Steps => _steps;

    public static string GetStepName(LeaguesStepData step) =>
        step.IsRankStep
            ? $"Step {step.Index}: Rank {step.GetRank()}"
            : $"Step {step.Index}: Reward {step.RewardType} {step.RewardAmount}";

    /// <returns>The tower's height.</returns>
    public float Build(IReadOnlyList<LeaguesStepData> steps)
    {
        foreach (var (i, step) in steps.Index())
        {
            var floor = FloorTemplate.Instantiate(_origin);
            (floor.Node.Name, floor.Node.LocalPosition) = (GetStepName(step), Vector3.Up * _stepHeight * i);
            floor.SetData(step);
            _steps.Add(floor);
        }
        // Floor i starts at i times the step height, so ten floors of 28 end with one at 252 and
        // the roof at 280. An empty list gives a height of 0.
        var height = _stepHeight * steps.Count;
        Roof.LocalPosition = Vector3.Up * height;
        return height;
    }
}
