namespace DariVor.Features.PowerUps;

/// <summary>The giant's size. What makes a giant unstoppable is the manager's shield flag, on a clock of its own.</summary>
public sealed class ShieldController : Powerup
{
    private Node? targetTransfom;
    private Node? aura;
    private Vector3 localScaleCache;
    private GiantShieldClass giantShield = new();

    public required Template<Node> auraPrefab { get; init; }

    public void SetTarget(CharController cc)
    {
        isDisabled = false;
        targetTransfom = cc.charRigidContainer;
        localScaleCache = targetTransfom.LocalScale;
        giantShield = cc.charVisualController.humanoidController?.GiantShield ?? giantShield;
        Resize(new Vector3(giantShield.ScaleUpSize));
        Show(ref aura, auraPrefab, cc.CharVisualContainer);
    }

    protected override void OnFirstFrame() => Tween.DelayedCall(Manager.GetGiantTime(), DisablePowerUp).SetTarget(this);

    protected override void End()
    {
        aura?.Destroy();
        Resize(localScaleCache)?.OnComplete(Node.Destroy);
    }

    private Tween? Resize(Vector3 scale)
    {
        this.KillTweens();
        return targetTransfom?.TweenScale(scale, giantShield.ScaleUpDownDuration).SetTarget(this);
    }
}
