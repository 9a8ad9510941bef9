namespace DariVor.Engine.UI;

/// <summary>A vertical list or grid that makes only the cells in view, and reuses them as it scrolls.</summary>
public sealed class PooledGrid : ScrollView
{
    private readonly List<object> items = [];
    private readonly List<PooledItemView> cells = [];
    private readonly List<int> shownIndices = [];

    /// <summary>Builds a cell: a rectangle with a <see cref="PooledItemView"/> on it.</summary>
    public required Func<Node> CreateCell { get; init; }

    public required Vector2 CellSize { get; set; }
    public int Columns { get; init; } = 1;
    public Vector2 Spacing { get; set; }
    public Insets Padding { get; set; }

    public IReadOnlyList<object> Items => items;

    /// <summary>Every cell made so far. Those that show no item are inactive.</summary>
    public IReadOnlyList<PooledItemView> Cells => cells;

    public event Action<PooledItemView>? CellCreated;

    private Vector2 Step => CellSize + Spacing;

    /// <summary>Replaces the items, and keeps the scroll position as far as the new length allows.</summary>
    public void SetItems(IEnumerable<object> newItems)
    {
        object[] copy = [.. newItems];
        items.Clear();
        items.AddRange(copy);
        int rows = (items.Count + Columns - 1) / Columns;
        Content.AnchorMin = Vector2.UnitY;
        Content.AnchorMax = Vector2.One;
        Content.Pivot = new(0.5f, 1);
        Content.SizeDelta = new(0, MathF.Max(0, rows * Step.Y - Spacing.Y) + Padding.Total.Y);
        ScrollToOffset(Content.AnchoredPosition.Y);
        RefreshCells();
    }

    /// <summary>Hands every cell in view its item again.</summary>
    public void RefreshCells() => ShowVisible(rebind: true);

    /// <summary>Brings an item's row as near the middle as it can come.</summary>
    public void ScrollTo(int index)
    {
        ScrollToOffset(Padding.Top + index / Columns * Step.Y + (CellSize.Y - Viewport.Size.Y) / 2);
        ShowVisible(rebind: false);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowVisible(rebind: false);
    }

    private void ScrollToOffset(float offset)
    {
        StopMovement();
        Content.AnchoredPosition = new(0, Math.Clamp(offset, 0, MathF.Max(0, Content.Size.Y - Viewport.Size.Y)));
    }

    private void ShowVisible(bool rebind)
    {
        int capacity = ((int)MathF.Ceiling(Viewport.Size.Y / Step.Y) + 1) * Columns;
        while (cells.Count < Math.Min(capacity, items.Count))
            AddCell();

        int first = Math.Max(0, (int)((Content.AnchoredPosition.Y - Padding.Top) / Step.Y)) * Columns;
        var placed = new bool[cells.Count];
        for (int index = first; index < first + cells.Count; index++)
        {
            int slot = index % cells.Count;
            // With a cell for every item, the slots past the end wrap round to the items scrolled out above.
            int item = items.Count <= cells.Count ? slot : index;
            if (item < items.Count)
                TakeCellShowing(items[item], slot, placed);
            placed[slot] = true;
            cells[slot].Node.SetActive(item < items.Count);
            if (item < items.Count && (rebind || shownIndices[slot] != item))
                Bind(slot, item);
        }
    }

    /// <summary>
    /// Moves a cell that already shows the item into its slot, so that an item which only moved, when another is
    /// taken out or put in before it, keeps what its cell has made of it rather than being handed to another cell.
    /// </summary>
    private void TakeCellShowing(object item, int slot, bool[] placed)
    {
        if (Equals(cells[slot].Data, item))
            return;
        int other = cells.FindIndex(cell => cell.Node.ActiveSelf && Equals(cell.Data, item));
        if (other < 0 || placed[other])
            return;
        (cells[slot], cells[other]) = (cells[other], cells[slot]);
        (shownIndices[slot], shownIndices[other]) = (shownIndices[other], shownIndices[slot]);
    }

    private void AddCell()
    {
        var node = (RectNode)CreateCell();
        node.AnchorMin = node.AnchorMax = new(0.5f, 1);
        node.SizeDelta = CellSize;
        Content.With(node);
        var cell = node.Get<PooledItemView>() ?? throw new InvalidOperationException($"{node.Name} has no item view.");
        cells.Add(cell);
        shownIndices.Add(-1);
        CellCreated?.Invoke(cell);
    }

    private void Bind(int slot, int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var rect = cells[slot].RectNode;
        Vector2 centre = new(
            (column - (Columns - 1) / 2f) * Step.X + (Padding.Left - Padding.Right) / 2,
            -(Padding.Top + row * Step.Y + CellSize.Y / 2)
        );
        rect.SizeDelta = CellSize;
        rect.AnchoredPosition = centre + (rect.Pivot - new Vector2(0.5f)) * CellSize;
        shownIndices[slot] = index;
        cells[slot].SetData(items[index]);
    }
}
