namespace DariVor.Platform;

/// <summary>Lets the player cut a round picture out of a larger one.</summary>
public sealed class CropperPopup : UIPopup
{
    private const int ResultSide = 512;

    private PixelTexture? photo;
    private PixelTexture? result;
    private Action<PixelTexture?>? onCropped;

    /// <summary>Raised after whoever asked has been answered, with whether the crop was confirmed.</summary>
    public static Action<bool>? Finished;

    public required CropArea Area { get; init; }
    public required Button ZoomInButton { get; init; }
    public required Button ZoomOutButton { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Button CancelButton { get; init; }

    public static bool IsOpen => UIManager.Instance.CurrentPopup is CropperPopup;

    /// <summary>Answers once, however it is closed: with the cut-out, or with null if that was not confirmed.</summary>
    public static void Show(PixelTexture photo, Action<PixelTexture?> onCropped)
    {
        if (UIManager.Instance.OpenPopup<CropperPopup>() is not { } cropper)
            return;
        (cropper.photo, cropper.result, cropper.onCropped) = (photo, null, onCropped);
        cropper.Area.Show(photo);
    }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        (var answer, onCropped, photo) = (onCropped, null, null);
        answer?.Invoke(result);
        Finished?.Invoke(result is not null);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ZoomInButton.Clicked += () => Area.Zoom(1);
        ZoomOutButton.Clicked += () => Area.Zoom(-1);
        CancelButton.Clicked += Close;
        ConfirmButton.Clicked += Confirm;
    }

    private void Confirm()
    {
        result = photo?.CutOval(Area.Selection, ResultSide);
        Close();
    }
}
