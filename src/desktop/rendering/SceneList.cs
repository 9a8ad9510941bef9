namespace DariVor.Desktop.Rendering;

/// <summary>What a run of cameras see, each gathered before any of them is drawn, in their order.</summary>
internal sealed class SceneList
{
    private readonly List<(RenderQueue Queue, ScenePass Pass)> scenes = [];

    public int Count { get; private set; }

    public (RenderQueue Queue, ScenePass Pass) this[int index] => scenes[index];

    public void Gather(Camera camera, bool topRowFirst)
    {
        if (Count == scenes.Count)
            scenes.Add((new RenderQueue(), default));
        var queue = scenes[Count].Queue;
        var pass = ScenePass.Of(camera, topRowFirst);
        queue.Gather(pass.View, camera.CullingMask, camera.DetailRange);
        scenes[Count++] = (queue, pass);
    }

    public void Clear() => Count = 0;
}
