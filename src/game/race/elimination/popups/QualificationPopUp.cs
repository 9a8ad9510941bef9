namespace DariVor.Features.EliminationRace;

/// <summary>How many of the round's qualifying places are taken.</summary>
public sealed class QualificationPopUp : RoundPopUp
{
    public required Label qualifiedText { get; init; }
    public required Label qualifiedCountText { get; init; }
    public required Label totalPlayersCountText { get; init; }

    private static bool IsCupRace => LevelManager.InstanceOrNull?.Mode == LevelMode.Normal;

    public override void Show()
    {
        if (!IsCupRace)
            return;
        // After a revive some places are taken already.
        UpdateView(EliminationRaceManager.Instance.QualifiedCount);
        base.Show();
    }

    public void ResetView() => UpdateView(0);

    public void UpdateView(int value)
    {
        if (!IsCupRace)
            return;
        // A racer who finishes as the race's screen goes would otherwise stop the counter on its way out, and leave it
        // standing alone over the finish.
        if (IsShown)
        {
            Node.KillTweens();
            (Node.Position, CanvasGroup.Alpha) = (inPosition.Position, 1f);
        }
        var target = EliminationRaceManager.Instance.QualificationTarget;
        ShowCount(qualifiedCountText, value, punch: value > 0);
        totalPlayersCountText.Text = $"/{target}";
        qualifiedText.Text = WordFor(target);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Listen(() => ref EliminationRaceManager.OnQualifiedUpdate, UpdateView);
        Listen(() => ref EventBus.OnMainMenu, ResetView);
    }
}
