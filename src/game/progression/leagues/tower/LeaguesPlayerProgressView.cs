namespace DariVor.Features.Leagues;

/// <summary>The player's marker, which rides the top of the tower's bar.</summary>
public sealed class LeaguesPlayerProgressView : Component
{
    public required Label _playerXp { get; init; }
    public LeaguesProgressView? _targetProgress { get; set; }

    public void SetData(int xp) => _playerXp.Text = LeaguesManager.FormatXp(xp);

    protected override void OnLateFrame()
    {
        if (_targetProgress is not null)
            Node.Position = _targetProgress.GetProgressPosition();
    }
}
