namespace DariVor.Features.Racers;

/// <summary>A racer's distance from the camera's rig, measured once a frame for all who need it.</summary>
public sealed class DistanceFromCamera : Component
{
    // Until first measured, as far away as can be: nothing that shows only near the camera shows before it is.
    private float _distanceFromCamera = float.PositiveInfinity;

    public float GetDistanceFromCamera() => _distanceFromCamera;

    protected override void OnFrame()
    {
        var rig = CameraController.Instance;
        if (rig.MainCamera.IsActiveAndEnabled && GameManager.GameStarted)
            _distanceFromCamera = rig.DistanceFromCamera(Node);
    }
}
