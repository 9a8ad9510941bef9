/*
 * Holds the controls for declining a revive and lets the decline button be reworded while running,
 * logging each new text before it is shown.
 */
namespace DariVor.Features.Revive;

/// <summary>The ways to decline a revive.</summary>
public sealed class ReviveScreenFlowManager : Component
{
    public Button? homeButton { get; init; }
    public Button? restartButton { get; init; }
    public required Button noThanksButton { get; init; }
    public required Label noThanksButtonText { get; init; }

    public void ChangeNoThanksButtonText(string aMessage)
    {
        Log.Info($"Revive no thanks button text changed to {aMessage}");
        noThanksButtonText.Text = aMessage;
    }
}
