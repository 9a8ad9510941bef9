using DariVor.Content;

namespace DariVor.Playtesting;

/// <summary>A count of all that the game's statics, and so its scenes, keep alive.</summary>
/// <param name="DeadObjects">Nodes and components that are destroyed, and yet referred to.</param>
/// <param name="Subscribers">
/// The handlers of the static events and of the managers' own, but not those of the texts that follow the language:
/// they come and go with the labels, such as a tile for each card won, which the live objects count.
/// </param>
public sealed record Census(int LiveObjects, int DeadObjects, int Subscribers, int Textures, long Bytes)
{
    public static Census Take()
    {
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        List<object> roots =
        [
            .. ObjectGraph
                .StaticsOf([typeof(Node).Assembly, .. GameComposition.Assemblies])
                .Where(field => !field.IsLiteral)
                .Select(field => field.GetValue(null))
                .OfType<object>(),
        ];
        var all = ObjectGraph.Walk(roots, new HashSet<object>(ReferenceEqualityComparer.Instance)).ToList();
        var managers = all.OfType<Component>().Where(part => part.Exists() && IsManager(part.GetType()));
        return new Census(
            all.Count(part => part is EngineObject { IsDestroyed: false }),
            all.Count(part => part is EngineObject { IsDestroyed: true }),
            roots.Concat(managers.SelectMany(ObjectGraph.ReferencesOf)).OfType<Delegate>().Sum(Handlers),
            all.Count(part => part is Texture or Sprite),
            bytes
        );
    }

    private static int Handlers(Delegate handlers) =>
        handlers.GetInvocationList().Count(handler => handler.Target is not LocalizedText);

    internal static bool IsManager(Type? type) =>
        type is not null
        && (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SingletonMB<>) || IsManager(type.BaseType));
}
