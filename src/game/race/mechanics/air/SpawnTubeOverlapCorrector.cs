namespace DariVor.Features.LevelMechanics;

/// <summary>Removes its parent, an object spread in the air, when that has ended up in a tube.</summary>
public sealed class SpawnTubeOverlapCorrector : Component, ITriggerListener
{
    public void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Tube)
            Node.Parent?.Destroy();
    }
}
