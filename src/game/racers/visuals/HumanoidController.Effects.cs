namespace DariVor.Features.Racers;

// What a skin holds, and what is done to its looks.
public sealed partial class HumanoidController
{
    private Node? currentFloatieInHand;
    private Tween? whirl;
    private Color startColor;
    private bool isMeteorInProgress;

    /// <summary>Its first child gives the pose of what is held.</summary>
    public required Node FloatieInHand { get; init; }

    private SkinnedMeshRenderer? Skin => Node.GetInChildren<SkinnedMeshRenderer>();

    /// <summary>Holds a copy of the floatie.</summary>
    public void SetFloatieInHand(Node floatie) => Hold(floatie.Clone(FloatieInHand));

    public void SetFloatieInHand(Template<Node> floatie) => Hold(floatie.Instantiate(FloatieInHand));

    public void RotateCharacter(float time)
    {
        // A turn that began in the middle of another would end facing sideways.
        whirl?.Complete();
        whirl = Node.TweenLocalEuler(new(0, 360, 0), time, beyond360: true).SetRelative().SetEase(Ease.Linear);
    }

    public void StartMeteor()
    {
        if (isMeteorInProgress || Skin is not { } skin)
            return;
        isMeteorInProgress = true;
        (startColor, skin.Tint) = (skin.Tint, Color.Black.WithAlpha(skin.Tint.A));
    }

    public void StopMeteor()
    {
        if (!isMeteorInProgress)
            return;
        isMeteorInProgress = false;
        if (Skin is { } skin)
            skin.Tint = startColor;
    }

    private void Hold(Node floatie)
    {
        currentFloatieInHand?.Destroy();
        currentFloatieInHand = floatie;
        floatie.Get<TransportBuoy>()?.Destroy();
        floatie.Get<Animator>()?.Destroy();
        var pose = FloatieInHand.Children[0];
        floatie.LocalPosition = pose.LocalPosition;
        floatie.LocalRotation = pose.LocalRotation;
        floatie.LocalScale = pose.LocalScale;
    }
}
