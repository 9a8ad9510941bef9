/*
 * Runs the tower's scene by joining its floors, progress marker, avatar, background and camera.
 * Build has to come first and only once, since it creates the floors, sets the camera's limits and
 * subscribes to its drags. After that, Enable and Disable bracket each visit. Moves to the player
 * go through FocusOnProgress, which shifts the lens and the rig together.
 */
namespace DariVor.Features.Leagues;

/// <summary>The tower, built once and switched on with the leagues screen.</summary>
public sealed partial class LeaguesSceneView : Component
{
    private const float SideReach = 100f;
    private const float FocusReach = 25f;
    private const float BackgroundWidth = 300f;
    private const float BackgroundHeadroom = 125f;
    private const float RefocusSeconds = 1f;

    private Tween? _firstTimeExperienceSequence;

    public required ScrollCamera _scrollCamera { get; init; }
    public required LeaguesTowerBuilder _towerBuilder { get; init; }
    public required LeaguesBackgroundView _backgroundView { get; init; }
    public required LeaguesProgressView _progressView { get; init; }
    public required PlayerAvatarView _avatarView { get; init; }

    public IReadOnlyList<LeaguesTowerStep> Steps => _towerBuilder.Steps;

    public void Build(LeaguesConfiguration configuration)
    {
        // The other sizes follow from the height: ten floors of 28 give 280, so the camera stops
        // at 255 and the background is 405 tall.
        var height = _towerBuilder.Build(configuration.Steps);
        _scrollCamera.SetMinCameraPosition(-SideReach, 0f);
        _scrollCamera.SetMaxCameraPosition(SideReach, height - FocusReach);
        _backgroundView.SetSize(BackgroundWidth, height + BackgroundHeadroom);
        _progressView.Initialize(height, configuration, Steps);
        _scrollCamera.DragStarted += ComeHome;
        // Comes after the floors exist, so that they get the layer too. Inactive canvases are
        // included below because rank floors have their label point switched off.
        Node.SetLayerRecursively(Layers.Camera3dToUI);
        foreach (var canvas in Node.GetAllInChildren<Canvas>(includeInactive: true))
            canvas.WorldCamera = _scrollCamera.cam;
    }

    public void Enable()
    {
        _scrollCamera.Enable();
        // Turns input on unconditionally, so a climb or the first-time sequence, which turn it
        // off, must start after this call.
        _scrollCamera.SetInputEnabled(true);
        if (CopyOfSelected(CardType.Character) is { } character)
            _avatarView.SetAvatar(character);
        if (CopyOfSelected(CardType.Floatie) is { } floatie)
            _avatarView.SetFloatie(floatie);
        Node.SetActive(true);
    }

    public void Disable()
    {
        // Stopping the climb and its tweens here keeps them from moving the progress or the camera
        // once the scene is hidden.
        stepCompletion?.Stop();
        rising?.Kill();
        reframing?.Kill();
        _firstTimeExperienceSequence?.Kill();
        _scrollCamera.Disable();
        _scrollCamera.SetInputEnabled(false);
        Node.SetActive(false);
    }

    public void UpdateProgress() => _progressView.UpdateTotalProgress();

    public void ReFocusCamera(bool instant) => FocusOnProgress(instant ? 0f : RefocusSeconds);

    /// <returns>-1 when the player is above the view, 1 when below it, and 0 when in it.</returns>
    public int GetCameraFocusStatus()
    {
        // With the player at 100 and the camera at 60 the difference is 40, beyond the reach of
        // 25, so the result is -1.
        var above = _progressView.GetProgressPosition().Y - _scrollCamera.Node.Position.Y;
        return MathF.Abs(above) < FocusReach ? 0 : -MathF.Sign(above);
    }

    /// <summary>Shows the summit, then comes all the way down to the player.</summary>
    public void ShowFirstTimeUserExperience()
    {
        _scrollCamera.SetInputEnabled(false);
        _scrollCamera.SetNormalizedPositionY(1f);
        // Input is switched on after 2.5 seconds, but the camera takes none during a glide, so
        // dragging starts only when the glide ends, at about 4.5 seconds.
        _firstTimeExperienceSequence = Tween
            .Sequence()
            .AppendInterval(1.5f)
            .AppendCallback(() => FocusOnProgress(3f))
            .AppendInterval(1f)
            .AppendCallback(() => _scrollCamera.SetInputEnabled(true));
    }

    private void FocusOnProgress(float seconds)
    {
        // The camera would ignore the request, and the lens must not slide for a move that the rig
        // does not make.
        if (_scrollCamera.isFocusing)
            return;
        var progress = _progressView.GetProgressPosition();
        // Must precede the focus: an instant one moves the rig at once, and the step measured from
        // it would then be zero.
        Reframe(_scrollCamera.RestFor(progress) - _scrollCamera.Node.Position, seconds);
        _scrollCamera.FocusOnPosition(progress, seconds);
    }

    private Node? CopyOfSelected(CardType type)
    {
        var cards = CardManager.Instance;
        var model = cards.GetView(cards.GetSelectedCard(type))?.View.Instantiate(_avatarView.Node);
        // Build set the layers before this copy existed, so it needs its own.
        model?.SetLayerRecursively(Layers.Camera3dToUI);
        return model;
    }
}
