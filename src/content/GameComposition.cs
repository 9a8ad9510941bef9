using System.Reflection;
using DariVor.Platform;

namespace DariVor.Content;

/// <summary>The whole game, as every host launches it.</summary>
public static class GameComposition
{
    public const string FirstScene = "Preload";

    public static TextTables Texts { get; } = TextTables.FromResources(typeof(GameComposition).Assembly);

    /// <summary>The assemblies whose statics belong to one launch.</summary>
    public static IReadOnlyList<Assembly> Assemblies => [typeof(Cohorts).Assembly, typeof(GameComposition).Assembly];

    /// <summary>Tells a running engine about the game's texts and scenes, and loads nothing.</summary>
    public static void Register()
    {
        Localization.Use(Texts);
        Scenes.Register(FirstScene, _ => Scenes.UnloadAsync(FirstScene));
    }

    public static void Start() => Scenes.Load(FirstScene);
}
