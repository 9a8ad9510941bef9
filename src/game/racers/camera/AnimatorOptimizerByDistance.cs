/*
 * Between the race start and the game's completion, each frame compares the racer's distance with
 * the camera's animatorOptimizerDistance and switches the animator to match. Outside that span the
 * frame update leaves the animator alone.
 */
namespace DariVor.Features.Racers;

/// <summary>Stops animating a racer while it is far from the camera.</summary>
public sealed class AnimatorOptimizerByDistance : Component
{
    private DistanceFromCamera? distanceFromCamera;
    private CharacterVisualContainer? characterVisualContainer;
    private Animator? animator;
    private bool isActivated;

    public void SetAnimatorActive(bool value)
    {
        if (animator.Exists() && animator.Enabled != value)
            animator.Enabled = value;
    }

    protected override void OnFirstFrame()
    {
        Listen(() => ref EventBus.OnRaceStart, OnRaceStart);
        Listen(() => ref EventBus.OnGameCompleted, OnGameCompleted);
        distanceFromCamera = Node.Get<DistanceFromCamera>();
        characterVisualContainer = Node.Get<CharacterVisualContainer>();
    }

    protected override void OnFrame()
    {
        if (!isActivated || distanceFromCamera is null || !GameManager.GameStarted)
            return;
        // Looked up again whenever there is no live animator, so one that appears late or replaces
        // a destroyed one is picked up.
        if (!animator.Exists())
            animator = characterVisualContainer?.humanoidController?.animator;
        // The limit itself counts as far: at a distance of 20, with the default limit of 20, the
        // animator is off.
        SetAnimatorActive(
            distanceFromCamera.GetDistanceFromCamera() < CameraController.Instance.animatorOptimizerDistance
        );
    }

    private void OnRaceStart() => isActivated = true;

    private void OnGameCompleted()
    {
        // Cleared so that the next frame does not switch a distant racer off again.
        isActivated = false;
        // Those who were far behind would otherwise reach the pool frozen in their seats.
        SetAnimatorActive(true);
    }
}
