/*
 * Shows what a product gives and its price, then reports the player's choice through a callback.
 * Ask stores the callback, fills in the labels and opens; the three buttons all end in Answer,
 * which passes true for confirm and false for the others.
 */
namespace DariVor.Platform;

/// <summary>Stands where a store would ask for payment, and says that none is taken.</summary>
public sealed class PurchaseDialog : PublisherDialog<PurchaseDialog>
{
    private Action<bool>? _answer;

    public required Image Picture { get; init; }
    public required Func<string, Sprite> PictureOf { get; init; }
    public required Label GoodsText { get; init; }
    public required Label AmountText { get; init; }

    /// <summary>What a product gives, and how many of it when it is counted.</summary>
    public required Func<string, (string Name, string? Amount)> GoodsOf { get; init; }
    public required Label PriceText { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Button CancelButton { get; init; }

    public void Ask(string productId, Action<bool> answer)
    {
        (_answer, Picture.Sprite) = (answer, PictureOf(productId));
        (GoodsText.Text, var amount) = GoodsOf(productId);
        AmountText.Text = amount ?? "";
        // An uncounted product has a null amount, and its label is hidden rather than left blank.
        AmountText.Node.SetActive(amount is not null);
        PriceText.Text = Palvex.GetLocalizedPrice(productId);
        Open();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ConfirmButton.Clicked += () => Answer(true);
        CancelButton.Clicked += () => Answer(false);
        // The base has already tied this button to Close; the second handler lets the caller hear
        // of the refusal.
        CloseButton.Clicked += () => Answer(false);
    }

    private void Answer(bool isConfirmed)
    {
        // Closing and clearing come before the callback, so that it can call Ask again without the
        // new question being closed or its answer lost.
        Close();
        (var answer, _answer) = (_answer, null);
        answer?.Invoke(isConfirmed);
    }
}
