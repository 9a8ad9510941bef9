namespace DariVor.Platform;

/// <summary>What a debug page lays itself out on, from the top down.</summary>
public interface IDebugScreen
{
    void SetIcon(Sprite icon);

    /// <summary>A collapsed section, filled anew each time it is opened.</summary>
    void Foldout(string title, Action<IDebugScreen> fill);

    /// <summary>A text that is asked for again while it is shown.</summary>
    void Label(Func<string> text);

    void Button(string text, Action action);

    void ButtonWithInput(string text, string defaultInput, Action<string> action);

    void RadioGroup(int selected, params (string Text, Action Select)[] choices);
}
