/*
 * Builds the copy in two passes. CopyShape walks down the source tree and makes a blank
 * counterpart for each node and component that is not doomed, then CopyMembers fills those with
 * the source's public members. The blanks must all exist first, since a member may point at any
 * part of the tree. Each member value goes through Remap, which swaps it for its counterpart,
 * copies it or shares it.
 */
using System.Collections;
using System.Reflection;

namespace DariVor.Engine;

/// <summary>Copies a tree, pointing the references that stay inside it at their copies.</summary>
internal sealed class Cloner
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags Any = Public | BindingFlags.NonPublic;

    private static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(nameof(MemberwiseClone), Any)!;

    /// <summary>
    /// Keyed by identity, so that two records that are equal but separate do not end up as one
    /// copy. It gains records during the second pass, which is why Copy loops over parts instead.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(EngineObject Source, EngineObject Copy)> parts = [];

    public static Node Copy(Node source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyShape(source);
        foreach (var (from, to) in cloner.parts)
            cloner.CopyMembers(from, to);
        return copy;
    }

    private Node CopyShape(Node source)
    {
        var copy = Blank(source);
        (copy.Name, copy.Tag, copy.Layer) = (source.Name, source.Tag, source.Layer);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (
            source.LocalPosition,
            source.LocalRotation,
            source.LocalScale
        );
        copy.SetActive(source.ActiveSelf);
        // A doomed part gets no entry in copies, so a reference to it from elsewhere in the tree
        // still leads to the source's part.
        foreach (var component in source.Components.Where(component => !component.IsDoomed))
            copy.Add(Blank(component));
        return copy.With(source.Children.Where(child => !child.IsDoomed).Select(CopyShape));
    }

    private T Blank<T>(T source)
        where T : EngineObject
    {
        // A constructor without parameters passes too, as All is true of an empty list; private
        // ones count as well.
        var constructor =
            source.GetType().GetConstructors(Any).FirstOrDefault(c => c.GetParameters().All(p => p.HasDefaultValue))
            ?? throw new InvalidOperationException($"{source} cannot be cloned: its constructor needs arguments.");
        var copy = (T)constructor.Invoke([.. constructor.GetParameters().Select(p => p.DefaultValue)]);
        copies[source] = copy;
        parts.Add((source, copy));
        return copy;
    }

    private void CopyMembers(EngineObject source, EngineObject copy)
    {
        foreach (var member in source.GetType().GetFields(Public))
            member.SetValue(copy, Remap(member.GetValue(source)));
        foreach (var property in source.GetType().GetProperties(Public))
        {
            // Node's own properties are left out because CopyShape has dealt with name, pose and
            // switch. The others are set through their setters, whose code therefore runs on the
            // copy.
            if (
                property.DeclaringType != typeof(Node)
                && property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
                && !property.IsDefined(typeof(DerivedAttribute))
            )
                property.SetValue(copy, Remap(property.GetValue(source)));
        }
    }

    private object? Remap(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out var known))
            return known;
        // An engine object that gets this far has no counterpart, so source and clone refer to the
        // same one.
        return value switch
        {
            EngineObject or string or Enum => value,
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
            Array array => RemapItems((IList)array.Clone()),
            IList list when IsPlainList(list) => RemapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
            _ => RemapFields(value),
        };
    }

    private static bool IsPlainList(IList list) =>
        list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// A static handler has no target and stays as it is. A lambda's target is the object that
    /// holds its captured variables, which RemapFields copies if one of them lies in the tree.
    /// </summary>
    private Delegate Rebind(Delegate callback) =>
        Remap(callback.Target) is { } target && target != callback.Target
            ? callback.Method.CreateDelegate(callback.GetType(), target)
            : callback;

    private IList RemapItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Remap(items[i]);
        return items;
    }

    /// <summary>A plain record is shared, as assets must be, unless one of its own fields points into the tree.</summary>
    private object RemapFields(object value)
    {
        var fields = value.GetType().GetFields(Any);
        if (value.GetType().IsPrimitive || !fields.Any(member => PointsInside(member.GetValue(value))))
            return value;
        // Entered in copies before its fields are followed, so that a record that leads back to
        // itself finds its copy instead of recursing without end.
        var copy = copies[value] = ShallowCopy.Invoke(value, null)!;
        foreach (var member in fields)
            member.SetValue(copy, Remap(member.GetValue(value)));
        return copy;
    }

    /// <summary>
    /// Looks at the value itself and at the items of a list, no deeper: a field that holds another
    /// record does not count, whatever that record points to.
    /// </summary>
    private bool PointsInside(object? value) =>
        value is EngineObject
            ? copies.ContainsKey(value)
            : value is IReadOnlyList<EngineObject> items && items.Any(PointsInside);
}
