using System.Globalization;

namespace DariVor.Features.TimedEvents;

/// <summary>One participant of a timed event, whose character travels along a bar.</summary>
public class EventPoolRowView : UIComponent
{
    private const float BarMargin = 20f;

    public required RectNode profileCharacterGroup { get; init; }
    public required RectNode profileFillBarContainer { get; init; }
    public required Node profileRewardPosition { get; init; }
    public required Image profilePicture { get; init; }
    public required Image profileFlag { get; init; }
    public required Image profileCharacter { get; init; }
    public required Image progressIcon { get; init; }
    public required Image progressFillBar { get; init; }
    public required Node profileLiveDot { get; init; }
    public required Label profileName { get; init; }
    public required Label progressText { get; init; }
    public float duration { get; init; } = 1f;
    public Ease ease { get; init; } = Ease.OutQuad;

    /// <summary>The count the row shows, which changes only as its bar sets off.</summary>
    public int ShownProgress { get; private set; }

    // Where on its board the row is headed, or stands.
    private Vector2? slot;

    public void UpdateView(EventPlayerData participant, int requirement, bool isCollectToWin)
    {
        SetParticipant(participant, isCollectToWin);
        UpdateProgress(participant.GetProgress(), requirement, duration);
    }

    /// <summary>Shows a participant without any movement.</summary>
    public void Reset(EventPlayerData participant, int requirement, bool isCollectToWin)
    {
        SetParticipant(participant, isCollectToWin);
        UpdateProgress(participant.GetProgress(), requirement, seconds: 0);
    }

    public void SetLive(bool isLive) => profileLiveDot.SetActive(isLive);

    /// <summary>Stands the row in a slot of its board at once, or slides it there in the time its bar takes.</summary>
    public void MoveTo(Vector2 slot, bool slide)
    {
        this.slot = slot;
        RectNode.KillTweens();
        if (slide)
            RectNode.TweenAnchoredPosition(slot, duration).SetEase(ease);
        else
            RectNode.AnchoredPosition = slot;
    }

    /// <summary>Where a prize lands on the row: on its anchor, as it stands once the row has reached its slot.</summary>
    public Vector3 GetRewardPosition()
    {
        var anchor = profileRewardPosition.Position;
        if (slot is not { } resting || RectNode.Parent is not { } board)
            return anchor;
        var ahead = (resting - RectNode.AnchoredPosition).WithZ();
        return anchor + board.TransformPoint(ahead) - board.TransformPoint(Vector3.Zero);
    }

    protected virtual string FormatProgress(int progress) => progress.ToString(CultureInfo.InvariantCulture);

    private void SetParticipant(EventPlayerData participant, bool isCollectToWin)
    {
        var cards = CardManager.Instance;
        var (profile, character) = participant.IsMainPlayer()
            ? (
                PlayerProfileGenerator.GetProfile(DataManager.GetNickName(), CountryCodeProvider.DEFAULT_CODE),
                cards.GetView(cards.GetSelectedCard(CardType.Character))
            )
            : (participant.GetProfile(), cards.GetView(cards.GetCardData(participant.ProfileCharacterID.Value)));
        profilePicture.Sprite = profile.Picture;
        profileFlag.Sprite = profile.Country?.Flag ?? PlayerProfileGenerator.Instance.DataStorage.DefaultFlag;
        profileCharacter.Sprite = character?.Preview;
        profileName.Text = profile.Name;
        progressIcon.Sprite = CollectToWinEventManager.Instance.Skin.GetCollectible().CollectibleSprite;
        progressIcon.Node.SetActive(isCollectToWin);
    }

    private void UpdateProgress(int progress, int requirement, float seconds)
    {
        var share = Maths.Clamp01((float)progress / Math.Max(1, requirement));
        var length = profileFillBarContainer.SizeDelta.X - BarMargin;
        ShownProgress = progress;
        progressText.Text = FormatProgress(progress);
        progressFillBar.KillTweens();
        profileCharacterGroup.KillTweens();
        progressFillBar.TweenFill(share, seconds).SetEase(ease);
        profileCharacterGroup.TweenLocalX(length * (share - 0.5f), seconds).SetEase(ease);
    }
}
