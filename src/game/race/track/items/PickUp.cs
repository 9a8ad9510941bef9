namespace DariVor.Features.Track;

/// <summary>How a collected item leaves.</summary>
public static class PickUp
{
    private const float EffectSeconds = 2f;
    private const float ShrinkSeconds = 0.15f;

    public static bool IsAnimated => FeatureManager.Configuration.NewVFX;

    // Each effect played, from its play until it is destroyed; those gone are dropped here, whenever the list is added
    // to or read, so that it holds no more than the effects of the last few seconds wherever they were played.
    private static List<Node> Played => field ??= [];

    /// <summary>The effects played and not yet gone, which a racer's name gives way to.</summary>
    public static IReadOnlyList<Node> Playing()
    {
        DropGone();
        return Played;
    }

    /// <summary>Plays an effect where it is, under a new parent that outlives the item's model.</summary>
    public static void PlayEffect(Node effect, Node? parent)
    {
        effect.SetParent(parent);
        effect.SetActive(true);
        effect.Destroy(EffectSeconds);
        DropGone();
        Played.Add(effect);
    }

    private static void DropGone() => Played.RemoveAll(static effect => !effect.Exists());

    public static void ShrinkAway(Node model) =>
        model.TweenScale(0, ShrinkSeconds).SetEase(Ease.InOutBounce).OnComplete(model.Destroy);

    /// <summary>Shrinks the model away with the new effects, and without them takes it at once.</summary>
    public static void Vanish(Node model)
    {
        if (IsAnimated)
            ShrinkAway(model);
        else
            model.Destroy();
    }
}
