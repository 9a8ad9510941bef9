using System.Reflection;

namespace DariVor.Content;

/// <summary>The whole game, as every host launches it.</summary>
public static class GameComposition
{
    public const string FirstScene = nameof(SceneType.Preload);

    public static TextTables Texts { get; } = TextTables.FromResources(typeof(GameComposition).Assembly);

    /// <summary>The assemblies whose statics belong to one launch.</summary>
    public static IReadOnlyList<Assembly> Assemblies => [typeof(Cohorts).Assembly, typeof(GameComposition).Assembly];

    /// <summary>Tells a running engine about the game's texts and scenes, and loads nothing.</summary>
    public static void Register()
    {
        Localization.Use(Texts);
        StartOrder.Apply();
        Scenes.Register(nameof(SceneType.Preload), PreloadScene.Build);
        Scenes.Register(nameof(SceneType.UI), UIScene.Build);
        Scenes.Register(nameof(SceneType.Game), GameScene.Build);
        Worlds.WorldList.RegisterScenes();
    }

    /// <summary>What a window shows from the moment it opens until the launch draws its first frame.</summary>
    public static void Backdrop(DrawList list) => Core.Seaside.Backdrop(list);

    public static void Start() => Scenes.Load(FirstScene);
}
