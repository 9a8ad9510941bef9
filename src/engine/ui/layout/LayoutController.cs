namespace DariVor.Engine.UI;

/// <summary>
/// Sizes or places nodes after the late hooks. It acts only when its inputs have changed, so a child can be animated
/// away from its place.
/// </summary>
public abstract class LayoutController : UIComponent
{
    private int? appliedInputs;

    /// <summary>When <see cref="Inputs"/> was last taken; nothing that it reads has changed unless the node was touched since.</summary>
    private long lookedAt = -1;

    /// <summary>A digest of everything the result depends on.</summary>
    private protected abstract int Inputs();

    private protected abstract void Apply();

    /// <summary>Touches the node if the children that the result depends on were shown, hidden, sorted or replaced.</summary>
    internal virtual void NoticeChildren() { }

    internal void Invalidate() => (appliedInputs, lookedAt) = (null, -1);

    internal bool ApplyIfChanged(bool trustStamps)
    {
        if (trustStamps && RectNode.TouchedAt <= lookedAt)
            return false;
        if (trustStamps)
            lookedAt = Layouts.Look();
        int inputs = Inputs();
        if (inputs == appliedInputs)
            return false;
        appliedInputs = inputs;
        Apply();
        return true;
    }

    /// <summary>Stores a setting that the result depends on.</summary>
    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Layouts.Touch(Node);
    }

    protected override void OnEnabled()
    {
        Invalidate();
        Layouts.Enabled.Add(this);
        Layouts.Touch(Node);
    }

    protected override void OnDisabled()
    {
        Layouts.Enabled.Remove(this);
        Layouts.Touch(Node);
    }
}
