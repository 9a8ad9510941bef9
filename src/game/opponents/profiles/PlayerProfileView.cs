namespace DariVor.Features.Racers;

/// <summary>Shows the player's own picture.</summary>
public sealed class PlayerProfileView : Component
{
    public Image? _picture { get; init; }

    public void Initialize()
    {
        // TODO(elimination): show the player's profile, and follow its changes.
    }
}
