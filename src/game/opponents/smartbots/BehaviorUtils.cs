namespace DariVor.Features.SmartBots.Utils;

public static class BehaviorUtils
{
    /// <summary>The component in a variable of a tree. An empty name stands for the name of the type.</summary>
    public static T? GetBehaviourVariable<T>(BehaviorTree tree, string variableName = "")
        where T : Component
    {
        var name = variableName.Length == 0 ? typeof(T).Name : variableName;
        var component = tree.GetVariable<Component>(name);
        if (component is null)
            Log.Error($"Variable {name} not found in behavior {tree.Node.Name}");
        return component as T;
    }
}
