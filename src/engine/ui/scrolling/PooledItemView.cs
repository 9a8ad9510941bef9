namespace DariVor.Engine.UI;

/// <summary>A cell of a <see cref="PooledGrid"/>, handed one item after another as the list scrolls.</summary>
public abstract class PooledItemView : UIComponent
{
    public object? Data { get; private set; }

    public virtual void SetData(object data) => Data = data;
}
