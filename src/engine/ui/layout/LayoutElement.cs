namespace DariVor.Engine.UI;

/// <summary>Tells the parent's layout group, and a fitter on the same node, how to treat this node.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves the node where its anchors put it: for backgrounds and badges.</summary>
    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }

    public float? PreferredWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => Change(ref field, value);
    } = new(float.MaxValue);

    /// <summary>Above 0, the node's length along a row or column is this share of what the others leave.</summary>
    public float Flexible
    {
        get;
        set => Change(ref field, value);
    }

    // The layouts read it whether it is enabled or not, so only its coming and going counts.
    protected override void OnCreated() => Layouts.Touch(Node);

    protected override void OnDestroyed() => Layouts.Touch(Node);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Layouts.Touch(Node);
    }
}
