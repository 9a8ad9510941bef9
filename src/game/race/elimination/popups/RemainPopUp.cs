/*
 * Shows a count whose colour and word both depend on the qualifying target the caller passes in,
 * and resets it on the main menu event.
 */
namespace DariVor.Features.EliminationRace;

/// <summary>How many racers are still afloat: red until only those who qualified are left.</summary>
public sealed class RemainPopUp : RoundPopUp
{
    private const int UnreachableTarget = 999;

    public required Label remainCountText { get; init; }
    public required Label remainText { get; init; }
    public required Color greenColor { get; init; }
    public required Color redColor { get; init; }

    /// <summary>
    /// Zero is not above 999, so a reset leaves the number green.
    /// </summary>
    public void Reset() => UpdateView(0, UnreachableTarget);

    public void UpdateView(int value, int qualifiedTarget)
    {
        ShowCount(remainCountText, value, punch: true);
        // Equality is green: with a target of 16, 17 shows red and 16 green.
        remainCountText.Color = value > qualifiedTarget ? redColor : greenColor;
        remainText.Text = WordFor(qualifiedTarget);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Listen(() => ref EventBus.OnMainMenu, Reset);
    }
}
