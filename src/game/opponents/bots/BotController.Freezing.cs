namespace DariVor.Features.Opponents;

// The looks that the freeze and the whirlpool put on a bot.
public partial class BotController
{
    private const float FreezeLookHeight = 0.5f;

    private Node? freezeSkinCache;

    public void StarFreezing(Template<Node> freezeSkinObj)
    {
        characterController.FreezeCharacter();
        RemoveFreezeLook();
        var container = characterController.CharVisualContainer;
        var position = container.Position + Vector3.Up * FreezeLookHeight;
        freezeSkinCache = freezeSkinObj.Instantiate(position, Quaternion.Identity, container);
    }

    public void StartWhirlpool(Template<Node> whirlpoolSkinObj, float time)
    {
        StarFreezing(whirlpoolSkinObj);
        characterController.RotateCharacter(time);
    }

    /// <summary>One that lies on the ground waiting for its revive stays there.</summary>
    public void Unfreeze()
    {
        // One that is not frozen would be given the velocity of its last freeze.
        if (freezeSkinCache is not null && characterController.CharacterAlive && !TriggeredGameOver)
            characterController.UnFreezeCharacter();
        RemoveFreezeLook();
    }

    private void RemoveFreezeLook()
    {
        freezeSkinCache?.Destroy();
        freezeSkinCache = null;
    }
}
