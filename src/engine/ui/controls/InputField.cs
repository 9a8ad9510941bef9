/*
 * Turns the keystrokes that UIEvents passes to its focused field into text, a caret and a
 * select-all flag. Typing and deleting go through Text, whose setter stores the value with
 * SetTextWithoutNotify and then raises ValueChanged. BeginEditing and EndEditing pass
 * UIEvents.Focused from field to field, so one at a time is edited. Moving the caret drops the
 * selection, so Select(true) has to come after MoveCaret.
 */
namespace DariVor.Engine.UI;

/// <summary>
/// One line of editable text. Editing starts with a tap, which selects the whole text so that typing replaces it, and
/// ends with Enter, Escape or a tap elsewhere. A second tap keeps the text and puts the caret at its end.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private const float BlinkPeriod = 1;

    private string text = "";
    private string textBeforeEditing = "";
    /// <summary>
    /// An insertion index from 0 to text.Length, so it may stand just past the last character.
    /// </summary>
    private int caret;
    private bool allSelected;
    private float caretMovedAt;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>0 for no limit. It limits typing only.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => text;
        set
        {
            if (value == text)
                return;
            SetTextWithoutNotify(value);
            UIEvents.Raise(ValueChanged, text);
        }
    }

    public bool IsFocused => UIEvents.Focused == this;

    public event Action<string>? ValueChanged;
    public event Action<string>? EditEnded;

    public void SetTextWithoutNotify(string value)
    {
        text = value;
        // Clamps the old caret to the new length, so 5 becomes 3 in a text of three characters,
        // and drops the selection.
        MoveCaret(caret);
        // The label may not be assigned yet while an initialiser runs; creation shows the text then.
        Label?.Text = text;
        Placeholder?.Enabled = text.Length == 0;
    }

    public void BeginEditing()
    {
        if (IsFocused)
            return;
        // The other field must end while it still has the focus, or its EndEditing would return
        // early without raising EditEnded.
        UIEvents.Focused?.EndEditing();
        UIEvents.Focused = this;
        textBeforeEditing = text;
        MoveCaret(text.Length);
        Select(text.Length > 0);
    }

    public void EndEditing()
    {
        if (!IsFocused)
            return;
        // Cleared before the listeners run, so that they find the field unfocused and a nested
        // EndEditing returns at once.
        UIEvents.Focused = null;
        Select(false);
        Label.Caret = null;
        UIEvents.Raise(EditEnded, text);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        if (IsFocused)
            MoveCaret(text.Length);
        else
            BeginEditing();
    }

    protected override void OnCreated()
    {
        Label.RichText = false;
        SetTextWithoutNotify(text);
    }

    protected override void OnLateFrame()
    {
        // The phase counts from the last caret move: 0.2 after it the caret shows, 0.7 after it
        // the caret is hidden.
        if (IsFocused)
            Label.Caret = (Time.UnscaledNow - caretMovedAt) % BlinkPeriod < BlinkPeriod / 2 ? caret : null;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEditing();
    }

    internal void Insert(string typed)
    {
        // Input without a typeable character leaves the selection alone.
        if (allSelected && typed.Any(IsTypeable))
            ClearSelected();
        foreach (char character in typed)
        {
            bool full = CharacterLimit > 0 && text.Length >= CharacterLimit;
            if (full || !IsTypeable(character))
                continue;
            // The character goes in at the old caret, which is already one higher when the setter
            // clamps it to the longer text: "ac" with the caret at 1 takes a "b" and becomes "abc"
            // with the caret at 2.
            Text = text.Insert(caret++, character.ToString());
        }
    }

    internal void PressKey(Key key)
    {
        if (allSelected && key is Key.Backspace or Key.Delete)
        {
            ClearSelected();
            return;
        }
        switch (key)
        {
            case Key.Backspace when caret > 0:
                Text = text.Remove(--caret, 1);
                break;
            case Key.Delete when caret < text.Length:
                Text = text.Remove(caret, 1);
                break;
            case Key.Left or Key.Right:
                MoveCaret(allSelected ? (key == Key.Left ? 0 : text.Length) : caret + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.Escape:
                // Raises ValueChanged only if the text differs, so EditEnded then reports the
                // restored text.
                Text = textBeforeEditing;
                EndEditing();
                break;
            case Key.Enter:
                EndEditing();
                break;
        }
    }

    private void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, text.Length);
        caretMovedAt = Time.UnscaledNow;
        Select(false);
    }

    private void Select(bool all)
    {
        allSelected = all;
        Label?.IsHighlighted = all;
    }

    private void ClearSelected()
    {
        Select(false);
        caret = 0;
        Text = "";
    }

    private static bool IsTypeable(char character) =>
        !char.IsControl(character) && Font.Default.Glyph(character).Id != 0;
}
