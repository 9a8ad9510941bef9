namespace DariVor.Engine.UI;

/// <summary>Children in equal cells, row by row from the top-left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    public override Vector2 PreferredSize => BlockSize(ColumnCount) + Padding.Total;

    private Vector2 Step => CellSize + Spacing;

    private int ColumnCount => ColumnsIn(InnerSize.X);

    /// <summary>The height its children will take once it is this wide and padded so, padding included.</summary>
    public float HeightAt(float width, Insets padding) =>
        BlockSize(ColumnsIn(width - padding.Total.X)).Y + padding.Total.Y;

    /// <summary>The width its children will take once it is this wide and padded so, padding included.</summary>
    public float WidthAt(float width, Insets padding) =>
        BlockSize(ColumnsIn(width - padding.Total.X)).X + padding.Total.X;

    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / Step.X));

    private protected override int Inputs()
    {
        var hash = new HashCode();
        hash.Add(HashCode.Combine(RectNode.Size, Padding, ChildAlignment, CellSize, Spacing, Columns));
        for (int i = 0; i < Node.Children.Count; i++)
            hash.Add(Item(i));
        return hash.ToHashCode();
    }

    private protected override void Apply()
    {
        var corner = (InnerSize - BlockSize(ColumnCount)) * Bias;
        int cell = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not RectNode child)
                continue;
            var (row, column) = Math.DivRem(cell++, ColumnCount);
            Place(child, corner + new Vector2(column, row) * Step, CellSize);
        }
    }

    private Vector2 BlockSize(int columns)
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Item(i) is null ? 0 : 1;
        int rows = (count + columns - 1) / columns;
        return count == 0 ? default : new Vector2(Math.Min(count, columns), rows) * Step - Spacing;
    }
}
