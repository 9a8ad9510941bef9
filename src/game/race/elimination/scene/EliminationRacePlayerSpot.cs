namespace DariVor.Features.EliminationRace;

/// <summary>One racer of the elimination scene, standing on a float.</summary>
public sealed partial class EliminationRacePlayerSpot : Component
{
    private const float punchForce = 0.15f;
    private const float punchDuration = 0.5f;
    private const Ease punchEase = Ease.OutBounce;

    /// <summary>The world height to which a spot sinks.</summary>
    private const float disappearDistance = 2f;
    private const float disappearDuration = 0.5f;
    public const float NameFadeDuration = 0.5f;
    private const int Medals = 3;

    private Node? avatar;
    private Vector3 OriginalPosition;

    public required PlayerAvatarView playerAvatarView { get; init; }
    public required Node character3Dgroup { get; init; }
    public required Label nameText { get; init; }
    public required Node youTag { get; init; }
    public required Image badgeImage { get; init; }
    public required Node cameraPosTransform { get; init; }
    public required MeshRenderer FloatieMeshRenderer { get; init; }
    public required Material QualifiedMaterial { get; init; }
    public required Material EliminatedMaterial { get; init; }
    public required ParticleSystem ripplesEffect { get; init; }
    public required Node FxSplash { get; init; }

    public int Index { get; private set; }
    public bool IsMainPlayer { get; private set; }
    public bool IsQualified { get; private set; }

    public void ShowFloatie(int index, bool isQualified)
    {
        Index = index;
        ShowBadge(index);
        SetQualified(isQualified);
        Node.SetActive(true);
    }

    /// <summary>Writes what the spot will show at a place, its name and its medal, while it is still hidden.</summary>
    public void Write(int index, PlayerProfile playerProfile)
    {
        ShowBadge(index);
        nameText.Text = playerProfile.Name;
    }

    public void ShowBadge(int rank)
    {
        badgeImage.Node.SetActive(rank < Medals);
        badgeImage.Sprite = UIManager.Instance.GetScreen<EliminationRaceScreen>()?.GetBadge(rank);
    }

    public void SetQualified(bool isQualified) =>
        FloatieMeshRenderer.Material = isQualified ? QualifiedMaterial : EliminatedMaterial;

    public void Show(PlayerProfile playerProfile, bool isMainPlayer, bool isQualified, bool PlaySoundAndHaptic)
    {
        (IsMainPlayer, IsQualified) = (isMainPlayer, isQualified);
        ridden = isQualified ? null : RiddenColour(playerProfile);
        if (playerProfile.GetCard(CardType.Character) is { } card)
            SpawnCharacter(card.Settings.Id);
        ShowName(playerProfile.Name);
        ShowYouTag(isMainPlayer);
        DoPunchAnimation(character3Dgroup);
        if (PlaySoundAndHaptic)
            Announce(SFXAudioType.pop);
    }

    public void SpawnCharacter(string characterID)
    {
        if ((avatar = ViewOf(characterID)?.View.Instantiate(Node)) is not null)
            playerAvatarView.SetAvatar(avatar);
    }

    public void SpawnFoatie(string floatieID)
    {
        if (ViewOf(floatieID) is { } view)
            playerAvatarView.SetFloatie(view.View.Instantiate(Node));
    }

    /// <summary>The look of a card that a racer of the scene wears.</summary>
    private static ViewSettings? ViewOf(string cardId) => CardManager.Instance.GetView(cardId);

    public void ShowName(string name)
    {
        nameText.Node.SetActive(true);
        nameText.Text = name;
        nameText.TweenAlpha(1f, NameFadeDuration);
    }

    public void HideName()
    {
        nameText.KillTweens();
        nameText.TweenAlpha(0f, NameFadeDuration);
    }

    public void ShowYouTag(bool isMainPlayer) => youTag.SetActive(isMainPlayer);

    public void PlayAnimation(AvatarAnimations animation, float delay) =>
        playerAvatarView.PlayAnimation(animation, delay);

    public void DisableAnimator() => playerAvatarView.DisableAnimator();

    public void DoPunchAnimation(Node objectTransform, Action? callback = null)
    {
        ripplesEffect.Play();
        objectTransform
            .PunchScale(new Vector3(punchForce), punchDuration)
            .SetEase(punchEase)
            .OnComplete(() =>
            {
                objectTransform.LocalScale = Vector3.One;
                callback?.Invoke();
            });
    }

    public void Hide(Action? callback = null)
    {
        // The name stays on the water until the camera moves on, when every name but the player's fades, so that a
        // player who is out still sees where the round left them.
        OriginalPosition = character3Dgroup.LocalPosition;
        PaintAsRidden();
        // A medal goes under with its racer: its sign is drawn over the water, so it would stay in sight.
        DoDisappearAnimation(
            character3Dgroup,
            () =>
            {
                badgeImage.Node.SetActive(false);
                callback?.Invoke();
            }
        );
        Announce(SFXAudioType.finishWaterSplash);
    }

    /// <summary>
    /// Once shrunk out of the way of the camera as it closes in: its medal goes with it. The spot stays on, sized to
    /// nothing, so that its ripples and greeting play on as they would have; the next field stands it at its size again.
    /// </summary>
    public void ShrunkAway() => badgeImage.Node.SetActive(false);

    public void DoDisappearAnimation(Node objectTransform, Action? callback)
    {
        SinkOrKeepFloat();
        DoPunchAnimation(objectTransform);
        FxSplash.SetActive(true);
        objectTransform.TweenPositionY(disappearDistance, disappearDuration).SetEase(punchEase).OnComplete(callback);
        ripplesEffect.Stop();
    }

    public void Reset()
    {
        Node.KillTweens();
        character3Dgroup.KillTweens();
        (character3Dgroup.LocalPosition, character3Dgroup.LocalScale) = (OriginalPosition, Vector3.One);
        Unmark();
        Refloat();
        IsMainPlayer = IsQualified = false;
        ridden = null;
        Greeting = null;
        LeaveCloseUp();
        foreach (var part in new[] { Node, nameText.Node, badgeImage.Node, youTag, FxSplash })
            part.SetActive(false);
        goneUnderRings?.SetActive(false);
        avatar?.Destroy();
        avatar = null;
    }

    private static void Announce(SFXAudioType sound)
    {
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.ButtonUI);
        AudioLibrary.Instance.PlaySFX(sound);
    }
}
