/*
 * Writes the outcomes of the reflection helpers to the engine's log. The plain log methods and
 * Report go through WriteIfEnabled, so what they send appears only while LogEnabled is set,
 * failures included. LogObject writes straight to the engine's log instead.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using EngineLog = DariVor.Engine.Log;

namespace Zuntra.Reflection;

public static partial class Reflection
{
    public static bool LogEnabled { get; set; }

    public static void Log(string text) => WriteIfEnabled(EngineLog.Info, text);

    public static void LogWarning(string text) => WriteIfEnabled(EngineLog.Warning, text);

    public static void LogError(string text) => WriteIfEnabled(EngineLog.Error, text);

    /// <summary>Logs every field and property, whatever <see cref="LogEnabled"/> says.</summary>
    public static void LogObject(object target)
    {
        foreach (var member in target.GetType().GetMembers(AnyMember))
        {
            // An indexer needs arguments and a write-only property has no getter, so neither can
            // be read here.
            var isPlain =
                member is not PropertyInfo property || property.CanRead && property.GetIndexParameters().Length == 0;
            // The '<' test drops the backing fields of auto-properties, whose values the
            // properties show already.
            if (isPlain && !member.Name.StartsWith('<') && TryRead(member, target, out var value))
                EngineLog.Info($"{member.Name}:{value ?? "null"}");
        }
    }

    private static void WriteIfEnabled(Action<string> write, string text)
    {
        if (LogEnabled)
            write(text);
    }

    /// <summary>
    /// The caller's name fills operation by itself, so a call from SetInstanceMember logs as
    /// [Reflection.SetInstanceMember]. The flag comes back unchanged for the caller to return.
    /// </summary>
    private static bool Report(bool succeeded, string details, [CallerMemberName] string operation = "")
    {
        if (succeeded)
            Log($"[Reflection.{operation}] {details}");
        else
            LogWarning($"[Reflection.{operation}] failed, {details}");
        return succeeded;
    }
}
