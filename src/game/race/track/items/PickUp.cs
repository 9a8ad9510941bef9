namespace DariVor.Features.Track;

/// <summary>How a collected item leaves.</summary>
public static class PickUp
{
    private const float EffectSeconds = 2f;
    private const float ShrinkSeconds = 0.15f;

    public static bool IsAnimated => FeatureManager.Configuration.NewVFX;

    /// <summary>The effects played and not yet gone, which a racer's name gives way to.</summary>
    public static List<Node> Playing => field ??= [];

    /// <summary>Plays an effect where it is, under a new parent that outlives the item's model.</summary>
    public static void PlayEffect(Node effect, Node? parent)
    {
        effect.SetParent(parent);
        effect.SetActive(true);
        effect.Destroy(EffectSeconds);
        Playing.Add(effect);
    }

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
