/*
 * Shows and hides a sheet with a window on it, and gives derived dialogs their opening pop and
 * their close button. The sheet's active state is the only record of being open. Overrides of Open
 * and OnCreated call the base first.
 */
namespace DariVor.Platform;

/// <summary>A window of the publisher's own, which opens over the game's screens and popups without disturbing them.</summary>
public abstract class PublisherDialog<T> : SingletonMB<T>
    where T : PublisherDialog<T>
{
    private const float PopSeconds = 0.25f;
    private const float PopFromScale = 0.7f;

    public required Node Sheet { get; init; }
    public required RectNode Window { get; init; }
    public required Button CloseButton { get; init; }

    public bool IsOpen => Sheet.ActiveSelf;

    public virtual void Open()
    {
        Sheet.SetActive(true);
        // A tween left from an earlier opening would otherwise pull at the scale together with the
        // new one.
        Window.KillTweens();
        Window.LocalScale = new(PopFromScale);
        // Unscaled, so that the window still pops up while game time stands still.
        Window.TweenScale(1f, PopSeconds).SetEase(Ease.OutBack).SetUnscaled();
    }

    public void Close() => Sheet.SetActive(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        CloseButton.Clicked += Close;
        Listen(
            () => ref OpenPanels.Gather,
            panels =>
            {
                if (IsOpen)
                    panels.Add(Window);
            }
        );
    }
}
