namespace DariVor.Features.EliminationRace;

/// <summary>A count of racers that slides in from the side, under the word for those who go on.</summary>
public abstract class RoundPopUp : UIView
{
    public required RectNode inPosition { get; init; }
    public required RectNode outPosition { get; init; }

    private UISidePopUpTransitionParams Places => new(inPosition, outPosition);

    /// <summary>From <see cref="Show"/> until <see cref="Hide"/>: a count that changes meanwhile may set it back in place.</summary>
    protected bool IsShown { get; private set; }

    public virtual void Show()
    {
        IsShown = true;
        Open(useTransition: true, Places);
    }

    public void Hide()
    {
        IsShown = false;
        Close(useTransition: true, Places);
    }

    protected static string WordFor(int target) =>
        !EliminationRaceManager.Instance.IsLastRace
            ? Localization.Get("QUALIFIED", EliminationRaceManager.qualifiedtext)
        : target == 1 ? Localization.Get("WINNER", EliminationRaceManager.winnertext)
        : Localization.Get("WINNERS", EliminationRaceManager.winnerstext);

    protected static void ShowCount(Label count, int value, bool punch)
    {
        count.Node.KillTweens();
        count.Node.LocalScale = Vector3.One;
        count.Text = $"{value}";
        if (punch)
            count.Node.PunchScale(new Vector3(0.25f), 0.05f);
    }
}
