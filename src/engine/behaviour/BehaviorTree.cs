namespace DariVor.Engine;

/// <summary>Runs a tree of tasks once a frame while it is enabled; enabling it resets the tasks.</summary>
public sealed class BehaviorTree : Component
{
    private readonly List<(string Name, object Value)> variables = [];

    public required BehaviorTask Root
    {
        get;
        init
        {
            field = value;
            value.Join(this);
        }
    }

    /// <summary>Gives the tasks something to read, in place of any variable of the same name.</summary>
    public void SetVariable(string name, object value)
    {
        variables.RemoveAll(variable => variable.Name == name);
        variables.Add((name, value));
    }

    /// <summary>The variable of a name; with an empty name, the first of the type.</summary>
    public T? GetVariable<T>(string name = "")
        where T : class
    {
        foreach (var variable in variables)
        {
            if (variable.Value is T match && (name.Length == 0 || name == variable.Name))
                return match;
        }
        return null;
    }

    protected override void OnEnabled() => Root.OnReset();

    protected override void OnFrame() => Root.OnUpdate();
}
