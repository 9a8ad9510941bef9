namespace DariVor.Content.Worlds;

// A racer that has gone off the slide with nothing under it but the ground: where it will come down is foreseen while
// the camera is still high over it, and the ground there is kept clear from then on. The cover round it is laid while
// it is far off and small, and nothing is taken away in view as the racer lands.
public sealed partial class FallenSpot
{
    // How high over the ground a falling racer is when its landing is foreseen.
    private const float ForeseenFrom = 60;

    // How far the spot kept clear may lie from where the racer stands, and the eye from where it watches, before the
    // ground is laid again: within this the clearing already laid keeps its margin.
    private const float KeptWithin = 1;

    private (Vector3 Fallen, Vector3 Eye)? kept;

    private void ForeseeTheLanding()
    {
        // Asked every frame of the race, and cheaply answered for a racer on the slide or high over the ground.
        if (
            dressing is { ActiveSelf: true }
            || !GameManager.GameStarted
            || PlayerController.InstanceOrNull?.characterController is not { IsOnTube: false } racer
        )
            return;
        var (at, velocity) = (racer.charRigidContainer.Position, racer.rb.Velocity);
        var height = at.Y - (Node.Position.Y + Level);
        if (velocity.Y >= 0 || height is > ForeseenFrom or < 0.5f || Scenes.Find<Surroundings>() is not { } world)
            return;
        // Falling freely from here, it comes down after this long. It is foreseen again every frame, as it may be
        // steered on the way down, and the ground is laid again once it is a little way off.
        var pull = -Physics.Gravity.Y;
        var seconds = (velocity.Y + MathF.Sqrt(velocity.Y * velocity.Y + 2 * pull * height)) / pull;
        var landing = (at + velocity * seconds) with { Y = Node.Position.Y + Level };
        if (!world.HasOnlyGroundUnder(at, landing))
            return;
        KeepClearRound(world, landing, racer.charRigidContainer.EulerAngles.Y);
    }

    /// <summary>
    /// Keeps the ground clear round the fallen and the eye of the camera once it has settled, unless it already is, near
    /// enough. The camera swings round the racer as it lands, into the rig's hold: the rig turns as the racer does.
    /// </summary>
    private void KeepClearRound(Surroundings world, Vector3 body, float otherwise)
    {
        var heading = Heading(CameraController.InstanceOrNull?.Node.Forward ?? Vector3.Zero, otherwise);
        var eye = body + Vector3.Up * EyeHeight - Quaternion.Euler(0, heading, 0) * Vector3.Forward * EyeBehind;
        if (
            kept is { } last
            && TrackRoom.Apart(last.Fallen, body) < KeptWithin
            && Vector3.Distance(last.Eye, eye) < KeptWithin
        )
            return;
        kept = (body, eye);
        world.KeepClear(kept);
    }
}
