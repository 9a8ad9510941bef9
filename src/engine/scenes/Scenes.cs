namespace DariVor.Engine;

/// <summary>The scenes that the game knows, the ones that are loaded, and searches across them.</summary>
public static class Scenes
{
    private static Dictionary<string, Action<Scene>> Builders => field ??= [];
    private static List<Scene> LoadedList
    {
        get
        {
            GameStateGuard.Check();
            return field ??= [Persistent];
        }
    }
    private static SafeList<SceneOperation> Operations => field ??= new();

    /// <summary>Holds what outlives its scene.</summary>
    public static Scene Persistent => field ??= new Scene("Persistent") { IsLoaded = true };

    /// <summary>Where nodes without a parent are spawned: the first scene loaded, until another is chosen.</summary>
    public static Scene Active
    {
        get => field is { IsLoaded: true } ? field : LoadedList[Math.Min(1, LoadedList.Count - 1)];
        set;
    }

    public static IReadOnlyList<Scene> Loaded => LoadedList;
    public static IReadOnlyCollection<string> Registered => Builders.Keys;

    /// <summary>Raised for every scene that is loaded, after its creation hooks.</summary>
    public static Action<Scene>? SceneLoaded;

    /// <summary>Tells how a scene is built; a second call for a name replaces the first.</summary>
    public static void Register(string name, Action<Scene> build) => Builders[name] = build;

    /// <summary>The loaded scene of that name, if there is one.</summary>
    public static Scene? Get(string name) => LoadedList.Find(scene => scene.Name == name);

    /// <summary>Builds a scene's trees without loading it, so that no hook runs.</summary>
    public static Scene Build(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene \"{name}\".");
        var scene = new Scene(name);
        build(scene);
        return scene;
    }

    /// <summary>Builds a scene beside the loaded ones and runs its creation hooks.</summary>
    public static Scene Load(string name) => Join(Build(name));

    internal static Scene Join(Scene scene)
    {
        scene.IsLoaded = true;
        LoadedList.Add(scene);
        Node.RefreshActive([.. scene.Roots]);
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    /// <summary>Loads a scene at the start of a later frame.</summary>
    /// <param name="meshesFirst">Builds its trees at once, and loads it once their meshes are built on the side; see
    /// <see cref="MeshesFirstLoad"/> for when that is wanted, and what it costs.</param>
    public static SceneOperation LoadAsync(string name, bool meshesFirst = false) =>
        Begin(meshesFirst ? MeshesFirstLoad.Start(name) : new SceneOperation(() => Load(name)));

    /// <summary>Destroys a scene's objects at the start of a later frame; a scene that is not loaded is left alone.</summary>
    public static SceneOperation UnloadAsync(string name) => Begin(new SceneOperation(() => Unload(Get(name))));

    /// <summary>The first component of a class or interface, in order of loading and then of the tree.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in LoadedList)
        {
            foreach (var root in scene.RootList)
            {
                if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
                    return match;
            }
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (
            var root in LoadedList.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.ActiveSelf)
        )
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The active nodes with a tag.</summary>
    public static IEnumerable<Node> WithTag(string tag) =>
        AllNodes().Where(node => node.ActiveInHierarchy && node.Tag == tag);

    public static IEnumerable<Node> AllNodes() =>
        LoadedList.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    internal static void Advance()
    {
        foreach (var operation in Operations)
        {
            operation.Advance();
            if (operation.IsDone)
                Operations.Remove(operation);
            else if (operation.HoldsLater)
                break;
        }
    }

    /// <summary>Switches everything off before destroying anything, so that last hooks still find the managers.</summary>
    internal static void UnloadAll()
    {
        var scenes = LoadedList.AsEnumerable().Reverse().ToList();
        foreach (var root in scenes.SelectMany(scene => scene.Roots).ToList())
            root.SetActive(false);
        scenes.ForEach(Unload);
    }

    private static SceneOperation Begin(SceneOperation operation)
    {
        Operations.Add(operation);
        return operation;
    }

    private static void Unload(Scene? scene)
    {
        if (scene is null)
            return;
        while (scene.Roots is [var root, ..])
            root.DestroyNow();
        if (scene == Persistent)
            return;
        scene.IsLoaded = false;
        LoadedList.Remove(scene);
    }
}
