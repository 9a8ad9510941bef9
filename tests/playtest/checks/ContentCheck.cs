using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using DariVor.Engine.UI;

namespace DariVor.Playtesting;

/// <summary>
/// Finds what the compiler cannot: it walks the loaded scenes, builds the others and every template that it meets, and
/// reports references left unset, buttons that nothing listens to and terms without a text.
/// </summary>
public sealed class ContentCheck
{
    // A template may make a new template of itself each time that it is built.
    private const int DeepestNesting = 4;

    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> knownToTheGame = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<FieldInfo, bool> mustBeSet = [];
    private readonly List<Button> buttons = [];
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);

    private ContentCheck() { }

    public static IReadOnlyCollection<string> FindFaults()
    {
        var check = new ContentCheck();
        foreach (var scene in Scenes.Loaded.ToList())
            check.Inspect(scene, scene.Name, nesting: 0);
        foreach (var name in Scenes.Registered.Where(name => Scenes.Get(name) is null).ToList())
            check.BuildAndInspect(() => Scenes.Build(name), name, nesting: 0);
        check.buttons.ForEach(check.InspectButton);
        check.faults.UnionWith(Localization.MissingTerms.Select(term => $"The term {term} has no text"));
        return check.faults;
    }

    private static bool IsEngines(object part) => part.GetType().Assembly == typeof(Node).Assembly;

    private static bool NamesTerm(MemberInfo member) =>
        member.Name.EndsWith("term", StringComparison.OrdinalIgnoreCase);

    private void BuildAndInspect(Func<object> build, string origin, int nesting)
    {
        try
        {
            Inspect(build(), origin, nesting);
        }
        catch (Exception failure)
        {
            faults.Add($"Building {origin} fails: {failure}");
        }
    }

    private void Inspect(object root, string origin, int nesting)
    {
        foreach (var part in ObjectGraph.Walk(root, seen).ToList())
        {
            if (part is EngineObject { IsDestroyed: true })
                continue;
            if (part is ITemplate template && nesting < DeepestNesting)
                BuildAndInspect(template.BuildTree, $"a template of {origin}", nesting + 1);
            if (part is Button button)
                buttons.Add(button);
            if (ObjectGraph.IsOurs(part.GetType()) && part is not (Array or Node) && !IsEngines(part))
                NoteWhatItKnows(part);
            foreach (var field in ObjectGraph.FieldsOf(part.GetType()))
                InspectField(part, field, origin);
        }
    }

    private void NoteWhatItKnows(object part)
    {
        foreach (var reference in ObjectGraph.ReferencesOf(part))
        {
            knownToTheGame.Add(reference);
            if (reference is ICollection)
                knownToTheGame.UnionWith(ObjectGraph.ReferencesOf(reference));
        }
    }

    private void InspectField(object holder, FieldInfo field, string origin)
    {
        string Place() =>
            $"{holder.GetType().Name}.{ObjectGraph.MemberOf(field).Name} ({(holder as Component)?.Node?.Path ?? $"in {origin}"})";

        switch (field.GetValue(holder))
        {
            case null when MustBeSet(field):
                faults.Add($"{Place()} is not set");
                break;
            case string { Length: > 0 } term when !Localization.Has(term) && NamesTerm(ObjectGraph.MemberOf(field)):
                faults.Add($"The term {term} of {Place()} has no text");
                break;
            case IEnumerable<object?> entries and ICollection when IsRequired(field) && entries.Contains(null):
                faults.Add($"{Place()} has an empty entry");
                break;
        }
    }

    // One that has not woken yet may still be wired by a component that knows of it; one on show must be wired by now.
    private void InspectButton(Button button)
    {
        if (button.HasListeners || button.GetType() != typeof(Button))
            return;
        var mayBeWiredLater = knownToTheGame.Contains(button) || knownToTheGame.Contains(button.Node);
        if (!mayBeWiredLater || Reach.Obstacle(button.Node) is null)
            faults.Add($"The button {button.Node.Path} has no handler");
    }

    private static bool IsRequired(FieldInfo field) =>
        ObjectGraph.MemberOf(field).IsDefined(typeof(RequiredMemberAttribute));

    /// <summary>A designer's reference: it is set from outside, and declared never to be null.</summary>
    private bool MustBeSet(FieldInfo field)
    {
        if (mustBeSet.TryGetValue(field, out var must))
            return must;
        var declared = ObjectGraph.MemberOf(field) switch
        {
            // A getter of its own may supply the value on first use.
            PropertyInfo { SetMethod.IsPublic: true, GetMethod: { } getter } property
                when getter.IsDefined(typeof(CompilerGeneratedAttribute)) => nullability.Create(property),
            FieldInfo { IsPublic: true } => nullability.Create(field),
            _ => null,
        };
        return mustBeSet[field] =
            declared?.ReadState == NullabilityState.NotNull
            && field.DeclaringType is { IsValueType: false } owner
            && !owner.IsDefined(typeof(CompilerGeneratedAttribute));
    }
}
