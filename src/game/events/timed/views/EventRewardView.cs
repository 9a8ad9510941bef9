namespace DariVor.Features.TimedEvents;

/// <summary>The prize of one finisher place. It follows whoever is in line for it, and fades once it is taken.</summary>
public abstract class EventRewardView : UIComponent
{
    private const int Nobody = -1;
    private const float TakenAlpha = 0.35f;
    private const float MoveSeconds = 1f;

    /// <summary>The place, counted from 0.</summary>
    public required int Id { get; init; }
    public required MissionsRewardType RewardType { get; init; }
    public required Parts View { get; init; }

    protected abstract ITimedEvent Event { get; }

    private PlayerPrefsInt winnerPlayer => field ??= new($"{Event.KeyPrefix}_{Id}_WinnerPlayer", Nobody);

    // A damaged save may name somebody who is not taking part.
    private int Winner => winnerPlayer.Value is var id && id >= 0 && id < Event.EventPlayersData.Count ? id : Nobody;

    public void UpdateView()
    {
        if (Event.RewardManager.GetRewardSettingsByType(RewardType) is { } reward)
        {
            View.RewardImage.Sprite = reward.RewardSprite;
            View.RewardAmountText.Text = reward.GetAmount(Event.Settings).ToString();
        }
        SetLockedState();
    }

    public void SetWinner(int id) => winnerPlayer.Value = id;

    /// <summary>Whose row the prize goes to: its holder's once it has one, else that of whoever is in line for it.</summary>
    public int GoesTo(int inLine) => Winner == Nobody ? inLine : Winner;

    /// <summary>Takes the prize to the row it goes to.</summary>
    /// <param name="inLine">The participant in line for the place, whose row it goes to while nobody holds it.</param>
    public void MoveRewardViewTo(EventScreen screen, int inLine)
    {
        Node.KillTweens();
        Node.TweenPosition(screen.GetPoolRowViewById(GoesTo(inLine)).GetRewardPosition(), MoveSeconds)
            .OnComplete(SetLockedState);
    }

    public void Clean() => winnerPlayer.Clean();

    protected override void OnFirstFrame() => UpdateView();

    private void SetLockedState()
    {
        var isOpen = Winner == Nobody;
        View.SparklesFX.SetActive(isOpen);
        View.Rays.SetActive(isOpen);
        View.RewardAmountText.Node.SetActive(isOpen);
        View.CardIcon?.SetActive(isOpen);
        View.RewardImage.Alpha = isOpen ? 1f : TakenAlpha;
    }

    public sealed record Parts(Image RewardImage, Label RewardAmountText, Node SparklesFX, Node Rays, Node? CardIcon);
}
