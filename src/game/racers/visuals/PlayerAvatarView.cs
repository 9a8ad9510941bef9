/*
 * Shows a character and a floatie on two origins of a menu view. SetAvatar and SetFloatie go
 * through Hold, which clears the origin of other models and places the new one at its zero pose.
 * SetAvatar then starts the idle through PlayAnimation, whose routine keeps the model it was given
 * even if another replaces it.
 */
namespace DariVor.Features.Racers;

public enum AvatarAnimations
{
    Idle,
    Cheering,
    Neutral,
}

/// <summary>Shows one character and one floatie outside a race; each new model replaces the last.</summary>
public sealed class PlayerAvatarView : Component
{
    /// <summary>Where the origin of a character goes, within this view.</summary>
    public static readonly Vector3 HumanoidOffset = new(-0.05f, 0.15f, -0.3f);

    private Node? _avatar;

    public required Node _avatarOrigin { get; init; }
    public required Node _floatieOrigin { get; init; }

    public void SetAvatar(Node model)
    {
        Hold(_avatar = model, _avatarOrigin);
        if (model.Get<HumanoidController>() is { } humanoid)
        {
            // Makes Idle on this copy set the showcase flag instead of playing the race's idle
            // state.
            humanoid.isPlayer = true;
            (_avatarOrigin.LocalPosition, _avatarOrigin.LocalRotation) = (HumanoidOffset, Quaternion.Identity);
        }
        PlayAnimation(AvatarAnimations.Idle, 0f);
    }

    public void SetFloatie(Node model)
    {
        Hold(model, _floatieOrigin);
        // A floatie without a TransportBuoy is shown as it is.
        model.Get<TransportBuoy>()?.EnableModel(true);
    }

    /// <summary>Runs on the game manager, so that it also works while this view is hidden.</summary>
    public void PlayAnimation(AvatarAnimations animation, float delay) =>
        GameManager.Instance.StartRoutine(Showcase(_avatar, animation, delay));

    public void DisableAnimator() => _avatar?.Get<Animator>()?.Enabled = false;

    private static void Hold(Node model, Node origin)
    {
        // The model itself is spared, so that setting one already held does not destroy it.
        foreach (var child in origin.Children.Where(child => child != model))
            child.Destroy();
        model.SetParent(origin, keepWorldPose: false);
        (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private static IEnumerator<Wait> Showcase(Node? model, AvatarAnimations animation, float delay)
    {
        // Waits a frame even with no delay, so the animation never starts within the call that
        // asked for it.
        yield return Wait.NextFrame;
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        // The model may have been destroyed during the wait, for example by a newer avatar taking
        // its place.
        if (!model.Exists())
            yield break;
        if (animation == AvatarAnimations.Idle)
            model.Get<Animator>()?.SetBool(HumanoidController.ShowcaseIdle, true);
        else
            model.Get<HumanoidController>()?.PodiumShowcaseNoSad(animation == AvatarAnimations.Cheering ? 0 : 1);
    }
}
