/*
 * Calls, reads and writes static members, passing null as the target because there is no instance.
 * The overloads that take a Type do the work; those with a class name resolve it through
 * Type.GetType, and the library variants first build a qualified name from the template. A class
 * that is not found becomes a null type, for which GetMemberInfo gives null, so the call ends in a
 * failed report.
 */
using System.Reflection;

namespace Zuntra.Reflection;

public static partial class Reflection
{
    /// <summary>A class, with its namespace, and the library that holds it.</summary>
    public const string TypeFullNameTemplate = "{0}, {1}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public static object? CallStaticClassMethod(Type? type, string methodName, params object?[] args)
    {
        var method = GetMemberInfo(type, methodName) as MethodInfo;
        var result = method is null ? null : Invoke(method, null, args);
        Report(method is not null, $"type={type}, method={methodName}, args={string.Join(' ', args)}, result={result}");
        return result;
    }

    /// <summary>
    /// For a bare name, Type.GetType searches only this assembly and the core library. The name
    /// needs its namespace, and a class from elsewhere needs the library variant.
    /// </summary>
    public static object? CallStaticClassMethod(string className, string methodName, params object?[] args) =>
        CallStaticClassMethod(Type.GetType(className), methodName, args);

    public static object? CallLibraryStaticClassMethod(
        string libraryName,
        string className,
        string methodName,
        params object?[] args
    ) => CallStaticClassMethod(Qualified(libraryName, className), methodName, args);

    public static bool SetStaticClassMember(Type? type, string memberName, object? value) =>
        Report(
            TryWrite(GetMemberInfo(type, memberName), null, value),
            $"type={type}, member={memberName}, value={value}"
        );

    public static bool SetStaticClassMember(string className, string memberName, object? value) =>
        SetStaticClassMember(Type.GetType(className), memberName, value);

    public static bool SetLibraryStaticClassMember(
        string libraryName,
        string className,
        string memberName,
        object? value
    ) => SetStaticClassMember(Qualified(libraryName, className), memberName, value);

    public static object? GetStaticClassMember(Type? type, string memberName)
    {
        // Arguments are evaluated from left to right, so the value is already read when the text
        // after it is built.
        Report(
            TryRead(GetMemberInfo(type, memberName), null, out var value),
            $"type={type}, member={memberName}, result={value}"
        );
        return value;
    }

    public static object? GetStaticClassMember(string className, string memberName) =>
        GetStaticClassMember(Type.GetType(className), memberName);

    public static object? GetLibraryStaticClassMember(string libraryName, string className, string memberName) =>
        GetStaticClassMember(Qualified(libraryName, className), memberName);

    private static string Qualified(string libraryName, string className) =>
        string.Format(null, TypeFullNameTemplate, className, libraryName);
}
