namespace DariVor.Features.LevelEnd;

/// <summary>Stands copies of the first three finishers on the podium that is shown inside the UI.</summary>
public sealed class LevelEndPodiumWidget : Component
{
    /// <summary>The first place first.</summary>
    public required IReadOnlyList<Node> anchors { get; init; }

    /// <summary>In a finisher's own space, the middle and the size of a box around its face.</summary>
    public required (Vector3 Middle, Vector2 Size) Face { get; init; }

    private readonly List<Node> finishers = [];

    /// <summary>Adds the screen's boxes, as a camera shows them, around the faces of the finishers on the podium.</summary>
    public void AddFacesSeen(Camera camera, List<Rect> boxes)
    {
        foreach (var racer in finishers.Where(racer => racer.ActiveInHierarchy))
        {
            if (camera.ScreenRectAround(racer.TransformPoint(Face.Middle), Face.Size * racer.WorldScale.XY) is { } seen)
                boxes.Add(seen);
        }
    }

    protected override void OnCreated()
    {
        foreach (var (place, (anchor, racer)) in anchors.Zip(RaceManager.Instance.FinishedCharacters).Index())
        {
            if (racer.charVisualController.humanoidController is { } humanoid)
                finishers.Add(CopyAndSetCharacterToAnchor(humanoid.Node, anchor, place));
        }
    }

    private static Node CopyAndSetCharacterToAnchor(Node model, Node anchor, int place)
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
        return copy;
    }
}
