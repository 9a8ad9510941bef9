/// <summary>
/// Shows its panel at each opening; passing no callback leaves the panel's earlier close callback
/// in place.
/// </summary>
public sealed class ChestRoomPopup : UIPopup
{
    public required ChestroomPanel ChestRoomPanelHybrid { get; init; }

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        ChestroomController.Instance.ShowChestroomPanel();
    }
}
