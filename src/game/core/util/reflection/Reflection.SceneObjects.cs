/*
 * Reads, writes and calls members of components on scene nodes, with the component's class and the
 * member given as text. Each operation has a core method that takes a node, and variants that look
 * the node up by name or tag and hand over to it. The core method finds the component, resolves
 * the member through GetMemberInfo, acts and reports. A missing node or component travels on as
 * null and ends in a failed report, not an exception.
 */
using System.Reflection;

namespace Zuntra.Reflection;

public static partial class Reflection
{
    public static bool SetSceneObjectComponentMember(Node? node, string componentName, string memberName, object? value)
    {
        var component = FindComponent(node, componentName);
        return Report(
            TryWrite(GetMemberInfo(component?.GetType(), memberName), component, value),
            $"object={node}, component={componentName}, member={memberName}, value={value}"
        );
    }

    public static bool SetSceneObjectComponentMemberWithName(
        string name,
        string componentName,
        string memberName,
        object? value
    ) => SetSceneObjectComponentMember(Named(name), componentName, memberName, value);

    public static bool SetSceneObjectComponentMemberWithTag(
        string tag,
        string componentName,
        string memberName,
        object? value
    ) => SetSceneObjectComponentMember(Tagged(tag), componentName, memberName, value);

    public static object? GetSceneObjectComponentMember(Node? node, string componentName, string path)
    {
        var component = FindComponent(node, componentName);
        // Cuts the path at its first '.' or '(', so "body.Get(1).x" is checked by "body" alone,
        // and the reported success speaks for that first member.
        var isFound = GetMemberInfo(component?.GetType(), path.Trim().Split('.', '(')[0]) is not null;
        var value = isFound ? GetValueFromPath(component, path) : null;
        Report(isFound, $"object={node}, component={componentName}, member={path}, result={value}");
        return value;
    }

    public static object? GetSceneObjectComponentMemberWithName(string name, string componentName, string path) =>
        GetSceneObjectComponentMember(Named(name), componentName, path);

    public static object? GetSceneObjectComponentMemberWithTag(string tag, string componentName, string path) =>
        GetSceneObjectComponentMember(Tagged(tag), componentName, path);

    public static object? CallSceneObjectComponentMethod(
        Node? node,
        string componentName,
        string methodName,
        params object?[] args
    )
    {
        var component = FindComponent(node, componentName);
        var method = GetMemberInfo(component?.GetType(), methodName) as MethodInfo;
        // A method that returns nothing also gives null, so the report goes by whether the method
        // was found, not by the result.
        var result = method is null ? null : Invoke(method, component, args);
        Report(
            method is not null,
            $"object={node}, component={componentName}, method={methodName}, args={string.Join(' ', args)}, result={result}"
        );
        return result;
    }

    public static object? CallSceneObjectComponentMethodWithName(
        string name,
        string componentName,
        string methodName,
        params object?[] args
    ) => CallSceneObjectComponentMethod(Named(name), componentName, methodName, args);

    public static object? CallSceneObjectComponentMethodWithTag(
        string tag,
        string componentName,
        string methodName,
        params object?[] args
    ) => CallSceneObjectComponentMethod(Tagged(tag), componentName, methodName, args);

    /// <summary>
    /// Inactive nodes are passed over, and the first of several with the same name wins.
    /// </summary>
    private static Node? Named(string name) =>
        Scenes.AllNodes().FirstOrDefault(node => node.ActiveInHierarchy && node.Name == name);

    private static Node? Tagged(string tag) => Scenes.WithTag(tag).FirstOrDefault();

    /// <summary>
    /// Compares the class name without its namespace and takes the first match. The name of a base
    /// class does not find a component of a derived one.
    /// </summary>
    private static Component? FindComponent(Node? node, string className) =>
        node?.GetAllInChildren<Component>().Find(component => component.GetType().Name == className);
}
