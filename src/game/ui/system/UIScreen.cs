namespace DariVor.UISystem;

/// <summary>A full screen, opened by its class through the <see cref="UIManager"/>.</summary>
public abstract class UIScreen : UIView
{
    /// <summary>The class under which the manager knows it.</summary>
    public virtual Type Type => GetType();

    protected override void OnCreated()
    {
        base.OnCreated();
        UIManager.Instance.AddToScreenCache(Type, this);
    }
}
