namespace DariVor.Features.Leagues;

/// <summary>One floor of the tower.</summary>
public sealed class LeaguesTowerStep : Component
{
    /// <summary>At the floor's top: where its label hangs and its reward stands. Shown on reward floors only.</summary>
    public required Node _stepPoint { get; init; }
    public required MeshRenderer Walls { get; init; }

    public LeaguesStepData Data { get; private set; } = new(0, 0, 0);
    public Vector3 StepPointPosition => _stepPoint.Position;

    public void SetData(LeaguesStepData step)
    {
        Data = step;
        _stepPoint.SetActive(!step.IsRankStep);
    }
}
