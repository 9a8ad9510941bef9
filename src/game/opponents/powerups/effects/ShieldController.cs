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
        // Grown again before the last growth has shrunk away: it keeps the racer's own size, and starts its clock anew.
        var isGrown = targetTransfom is not null;
        isDisabled = false;
        targetTransfom = cc.charRigidContainer;
        if (!isGrown)
            localScaleCache = targetTransfom.LocalScale;
        giantShield = cc.charVisualController.humanoidController?.GiantShield ?? giantShield;
        Resize(new Vector3(giantShield.ScaleUpSize));
        Show(ref aura, auraPrefab, cc.CharVisualContainer);
        if (isGrown)
            StartClock();
    }

    protected override void OnFirstFrame() => StartClock();

    protected override void End()
    {
        aura?.Destroy();
        Resize(localScaleCache)?.OnComplete(Node.Destroy);
    }

    private void StartClock() => Tween.DelayedCall(Manager.GetGiantTime(), DisablePowerUp).SetTarget(this);

    private Tween? Resize(Vector3 scale)
    {
        this.KillTweens();
        return targetTransfom?.TweenScale(scale, giantShield.ScaleUpDownDuration).SetTarget(this);
    }
}
