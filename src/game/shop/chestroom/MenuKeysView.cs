namespace Zuntra.Optimisation.Chestroom;

/// <summary>Shows on the main menu how near the player is to the chest room, once there are keys to win.</summary>
public sealed class MenuKeysView : Component
{
    public required IReadOnlyList<Node> Keys { get; init; }

    protected override void OnCreated() => Listen(() => ref EventBus.OnMainMenu, ShowIfUnlocked);

    protected override void OnFrame()
    {
        var held = ChestroomController.Instance.KeysCount;
        for (var i = 0; i < Keys.Count; i++)
            Keys[i].SetActive(i < held);
    }

    private void ShowIfUnlocked() => Node.SetActive(FeatureManager.Configuration.Chestroom);
}
