namespace DariVor.Core;

/// <summary>Each scene is registered under the name of its value.</summary>
public enum SceneType
{
    Preload,
    Game,
    UI,
}
