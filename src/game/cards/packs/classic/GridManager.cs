namespace DariVor.Features.Cards;

/// <summary>The cards of a classic opening, one tile for each distinct card. It shrinks to make room for more.</summary>
public sealed class GridManager : SingletonMB<GridManager>
{
    public const int DefaultPaddingLeft = 25;

    private readonly List<Cell> cardsInGrid = [];
    private int totalCards;
    private int scaleCount;
    private int lastCardIndex;
    private Vector2 originalSize;

    /// <summary>Applied in order. The last row only bounds the one before it.</summary>
    public required IReadOnlyList<ScaleParams> scaleParams { get; init; }
    public required GridLayout gridLayout { get; init; }
    public required Template<CardView> cardView { get; init; }
    public float scaleDuration { get; init; } = 0.5f;

    private RectNode Grid => gridLayout.RectNode;

    public void SetTotalCards(int total) => totalCards = total;

    public int GetLastCardIndex() => lastCardIndex;

    public int GetLastCardDuplicateCount() => cardsInGrid[lastCardIndex].Duplicates;

    public void Reset()
    {
        this.KillTweens();
        cardsInGrid.ForEach(cell => cell.View.Node.Destroy());
        cardsInGrid.Clear();
        scaleCount = 0;
        SetPaddingLeft(DefaultPaddingLeft);
        (Grid.LocalScale, Grid.Size) = (Vector3.One, originalSize);
    }

    /// <summary>Calls back with the card's tile once there is room for it. A new tile is still invisible.</summary>
    public void AddCardToGrid(CardData card, Action<CardView> OnAddingCardToGridComplete)
    {
        lastCardIndex = cardsInGrid.FindIndex(cell => cell.Card == card);
        if (lastCardIndex >= 0)
        {
            cardsInGrid[lastCardIndex].Duplicates++;
            OnAddingCardToGridComplete(cardsInGrid[lastCardIndex].View);
            return;
        }
        var view = CreateView(card, Grid);
        lastCardIndex = cardsInGrid.Count;
        cardsInGrid.Add(new Cell(card, view));
        var row = DueScale();
        Centre(row ?? scaleParams.ElementAtOrDefault(scaleCount - 1));
        if (row is not null)
            ScaleDown(row, () => OnAddingCardToGridComplete(view));
        else
            OnAddingCardToGridComplete(view);
    }

    /// <summary>A tile for the card, still invisible.</summary>
    public CardView CreateView(CardData card, Node parent)
    {
        var view = cardView.Instantiate(parent);
        view.SetCard(card);
        view.Hide();
        return view;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        originalSize = Grid.Size;
    }

    // A short opening hangs in the middle of the room under the grid's top edge; a full one fills it from the top.
    // From side to side its cards stand in the middle too, so a lone card or a short first row does not leave the
    // right of the room bare. The first tile puts the grid in place at once, later ones glide it there while the new
    // tile is still hidden. The grid is measured as the scale row that applies, if any, is about to make it.
    private void Centre(ScaleParams? row)
    {
        if (Grid.Parent is not RectNode room)
            return;
        var (scale, padding) = row is null
            ? (1, gridLayout.Padding)
            : (1 - row.scaleValue, gridLayout.Padding with { Left = row.paddingLeft });
        var inner = originalSize.X / scale;
        var height = gridLayout.HeightAt(inner, padding) * scale;
        var block = gridLayout.WidthAt(inner, padding) - padding.Total.X;
        var place = new Vector2(
            ((inner - block) / 2 - padding.Left) * scale,
            -MathF.Max(0, (room.Size.Y - height) / 2)
        );
        if (cardsInGrid.Count == 1)
            Grid.AnchoredPosition = place;
        else
            Tween.Sequence(this).Join(Grid.TweenAnchoredPosition(place, scaleDuration));
    }

    private ScaleParams? DueScale()
    {
        if (scaleCount + 1 >= scaleParams.Count)
            return null;
        var (row, next) = (scaleParams[scaleCount], scaleParams[scaleCount + 1]);
        return totalCards > row.totalCards && cardsInGrid.Count >= row.card && cardsInGrid.Count < next.card
            ? row
            : null;
    }

    // The grid widens by as much as it shrinks, so it holds more columns in the same room.
    private void ScaleDown(ScaleParams row, Action then)
    {
        scaleCount++;
        var scale = 1 - row.scaleValue;
        Tween
            .Sequence(this)
            .Join(Grid.TweenSizeDelta(Grid.Size with { X = originalSize.X / scale }, scaleDuration))
            .Join(Tween.Value(this, gridLayout.Padding.Left, row.paddingLeft, scaleDuration, SetPaddingLeft))
            .Join(Grid.TweenScale(new Vector3(scale, scale, 1), scaleDuration))
            .OnComplete(then);
    }

    private void SetPaddingLeft(float left) => gridLayout.Padding = gridLayout.Padding with { Left = (int)left };

    /// <param name="card">The number of distinct cards from which it applies.</param>
    /// <param name="totalCards">The opening must expect more cards than this.</param>
    /// <param name="scaleValue">The share by which the grid shrinks.</param>
    public sealed record ScaleParams(int card, int totalCards, float scaleValue, int paddingLeft);

    private sealed record Cell(CardData Card, CardView View)
    {
        public int Duplicates { get; set; } = 1;
    }
}
