namespace DariVor.Playtesting;

/// <summary>Measures the scattered props by their real triangles, not by the sizes that the scattering assumes.</summary>
internal static class SceneryCheck
{
    // A racer on the rim, and the camera behind them.
    private const float RidingRoom = 7f;

    /// <summary>The triangles of scenery that the main camera draws at this moment.</summary>
    public static int TrianglesInView()
    {
        var queue = new RenderQueue();
        queue.Gather(CameraController.Instance.MainCamera.DrawView, layerMask: ~0);
        return queue
            .Items.ToArray()
            .Where(item => item.Renderer.Node.GetInParents<EnvironmentController>() is not null)
            .Sum(item => item.Mesh?.Data.Indices.Length / 3 ?? 0);
    }

    public static void AssertClearOfTheTrack(Node surroundings)
    {
        Vector3[] line =
        [
            .. LevelManager.Instance.Tubes.SelectMany(tube =>
                Enumerable.Range(0, 12).Select(i => tube.FrameAt(i / 12f).Position)
            ),
        ];
        foreach (var group in (string[])["Towers", "Fliers", "Lowland"])
        {
            var props = surroundings.Find(group)!.GetAllInChildren<MeshRenderer>();
            Assert.True(props.Count >= 10, $"Only {props.Count} of the {group} found room.");
            foreach (var prop in props.Where(prop => prop.Node.Name == "Prop"))
            {
                var box = prop.LocalBounds.Transformed(prop.Node.WorldMatrix);
                var near = Array.FindAll(
                    line,
                    point => Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max)) < RidingRoom
                );
                foreach (var point in near)
                    Assert.DoesNotContain(
                        prop.Mesh.Data.Positions,
                        corner => Vector3.Distance(prop.Node.TransformPoint(corner), point) < RidingRoom
                    );
            }
        }
    }
}
