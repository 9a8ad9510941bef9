namespace DariVor.Desktop.Rendering;

/// <summary>
/// How many faded layers were laid for a frame's window scenes, by when: as the frame was readied, or as their scene
/// began.
/// </summary>
public readonly record struct LaidLayers(int Ahead, int AsSceneBegan);
