namespace DariVor.Engine.UI;

/// <summary>Sizes its node, around its pivot, to the text or the layout group on it.</summary>
public sealed class ContentFitter : LayoutController
{
    public bool Horizontal
    {
        get;
        set => Change(ref field, value);
    }
    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    }

    private Vector2 Fitted
    {
        get
        {
            var preferred = Layouts.PreferredSize(RectNode);
            return new(Horizontal ? preferred.X : RectNode.Size.X, Vertical ? preferred.Y : RectNode.Size.Y);
        }
    }

    private protected override int Inputs() => HashCode.Combine(Fitted, RectNode.Size);

    private protected override void Apply() => RectNode.Size = Fitted;
}
