namespace DariVor.UISystem;

/// <summary>A view over the current screen, opened by its class through the <see cref="UIManager"/>.</summary>
public abstract class UIPopup : UIView
{
    /// <summary>The content panel, which the popup transition scales.</summary>
    public required RectNode Popup { get; init; }

    /// <summary>The class under which the manager knows it.</summary>
    public virtual Type Type => GetType();

    public void Close() => UIManager.Instance.ClosePopup(this);

    public IEnumerator<Wait> CloseDelayed(float delay)
    {
        yield return Wait.Seconds(delay);
        Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UIManager.Instance.AddToPopupCache(Type, this);
    }
}
