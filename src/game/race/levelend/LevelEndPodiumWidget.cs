namespace DariVor.Features.LevelEnd;

/// <summary>Stands copies of the first three finishers on the podium that is shown inside the UI.</summary>
public sealed class LevelEndPodiumWidget : Component
{
    /// <summary>The first place first.</summary>
    public required IReadOnlyList<Node> anchors { get; init; }

    protected override void OnCreated()
    {
        foreach (var (place, (anchor, racer)) in anchors.Zip(RaceManager.Instance.FinishedCharacters).Index())
        {
            if (racer.charVisualController.humanoidController is { } humanoid)
                CopyAndSetCharacterToAnchor(humanoid.Node, anchor, place);
        }
    }

    private static void CopyAndSetCharacterToAnchor(Node model, Node anchor, int place)
    {
        var copy = model.Clone(anchor);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        copy.SetActive(true);
        copy.SetLayerRecursively(Layers.Camera3dToUI);
        // The camera may have been fading the finisher as it passed it; on the podium it stands whole.
        Renderer.Fade(copy, 1, []);
        foreach (var particles in copy.GetAllInChildren<ParticleSystem>(includeInactive: true))
            particles.Node.SetActive(false);
        foreach (var floatie in copy.Children.Where(child => child.Name.Contains("Floatie")))
            floatie.SetActive(false);
        copy.Require<HumanoidController>().PodiumShowcaseNoSad(place);
    }
}
