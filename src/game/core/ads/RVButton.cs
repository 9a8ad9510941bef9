namespace DariVor.Features.SkipIts;

/// <summary>Makes the button on its node show how it will be paid for: by a video, by a token, or not yet.</summary>
public sealed class RVButton : UIComponent
{
    private const float UnavailableAlpha = 0.5f;
    private const int SpinStepsPerSecond = 12;

    private bool _isAvailable = true;
    private Quaternion _defaultIconRotation = Quaternion.Identity;

    /// <summary>Reported whenever the button appears, unless empty.</summary>
    public string PlacementId { get; init; } = "";
    public Image? RVImage { get; init; }
    public required Sprite RVIcon { get; init; }
    public required Sprite SkipItIcon { get; init; }
    public required Sprite LoadingIcon { get; init; }

    protected override void OnCreated() => _defaultIconRotation = RVImage?.Node.LocalRotation ?? Quaternion.Identity;

    protected override void OnEnabled()
    {
        if (PlacementId.Length > 0 && ABTestLoader.IsLoadingComplete)
            Palvex.OnRewardedVideoButtonShown(PlacementId);
    }

    protected override void OnFirstFrame()
    {
        SkipItsManager.ListenOnRewardedVideoOrSkipItsAvailable(this, OnAvailabilityChanged);
        Refresh();
    }

    protected override void OnFrame()
    {
        if (_isAvailable || RVImage is null)
            return;
        var step = (int)(Time.Now * SpinStepsPerSecond) % SpinStepsPerSecond;
        RVImage.Node.Rotation = Quaternion.Euler(0f, 0f, -360f * step / SpinStepsPerSecond);
    }

    // A notice speaks for the video or for the tokens alone, and the button needs only one of the two.
    private void OnAvailabilityChanged(bool _) => Refresh();

    private void Refresh()
    {
        var gateway = SkipItsManager.Instance;
        _isAvailable = gateway.IsRewardedVideoOrSkipItsAvailable;
        Node.Require<Button>().Interactable = _isAvailable;
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Alpha = _isAvailable ? 1f : UnavailableAlpha;
        if (RVImage is null)
            return;
        RVImage.Sprite =
            gateway.HasUsableSkipIts ? SkipItIcon
            : _isAvailable ? RVIcon
            : LoadingIcon;
        RVImage.Node.LocalRotation = _defaultIconRotation;
    }
}
