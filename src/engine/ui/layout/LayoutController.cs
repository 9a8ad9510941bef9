namespace DariVor.Engine.UI;

/// <summary>
/// Sizes or places nodes after the late hooks. It acts only when its inputs have changed, so a child can be animated
/// away from its place.
/// </summary>
public abstract class LayoutController : UIComponent
{
    private int? appliedInputs;

    /// <summary>A digest of everything the result depends on.</summary>
    private protected abstract int Inputs();

    private protected abstract void Apply();

    internal void Invalidate() => appliedInputs = null;

    internal bool ApplyIfChanged()
    {
        int inputs = Inputs();
        if (inputs == appliedInputs)
            return false;
        appliedInputs = inputs;
        Apply();
        return true;
    }

    protected override void OnEnabled()
    {
        Invalidate();
        Layouts.Enabled.Add(this);
    }

    protected override void OnDisabled() => Layouts.Enabled.Remove(this);
}
