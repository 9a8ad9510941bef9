/*
 * Sets the whole list of fins swimming, or stops and hides them, in one call.
 */
namespace DariVor.Features.EliminationRace;

public sealed class SharksManager : Component
{
    public required List<SharkFinMovement> sharks { get; init; }

    public void ShowAllSharks() => sharks.ForEach(shark => shark.Show());

    public void HideAllSharks() => sharks.ForEach(shark => shark.Hide());
}
