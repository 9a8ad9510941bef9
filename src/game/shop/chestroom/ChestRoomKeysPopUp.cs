namespace Zuntra.Optimisation.Chestroom;

/// <summary>Slides the player's keys into view when a race starts, and again when one is won.</summary>
public sealed class ChestRoomKeysPopUp : UIView
{
    private const float SparkleDelay = 0.2f;

    private bool followsKeys;

    public required IReadOnlyList<Node> keyImages { get; init; }
    public required RectNode inPosition { get; init; }
    public required RectNode outPosition { get; init; }
    public required ParticleSystem _particles { get; init; }

    public void Show()
    {
        var keys = ChestroomController.Instance;
        foreach (var (i, key) in keyImages.Index())
            key.SetActive(i < keys.KeysCount);
        SlideIn();
        // From the first time it shows, it follows the keys that the player collects.
        if (!followsKeys)
            Listen(() => ref keys.OnKeyCollected, AddKey);
        followsKeys = true;
    }

    public void AddKey(int keys)
    {
        if (keys > keyImages.Count)
        {
            Log.Exception(new ArgumentOutOfRangeException(nameof(keys), "Cannot add key"));
            return;
        }
        var key = keyImages[keys - 1];
        key.SetActive(true);
        SlideIn();
        Tween.DelayedCall(SparkleDelay, () => Celebrate(key)).SetTarget(this);
    }

    private void SlideIn()
    {
        Open(useTransition: true, new UISidePopUpTransitionParams(inPosition, outPosition));
        CanvasGroup.Alpha = 1;
    }

    private void Celebrate(Node key)
    {
        _particles.Node.Position = key.Position;
        _particles.Play();
        SoundEffect.Instance.PlayKeySpawn();
    }
}
