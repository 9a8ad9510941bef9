namespace DariVor.Engine.UI;

/// <summary>Text in a rectangle. By default it is one centred line that shrinks to fit.</summary>
public partial class Label : Graphic, IPreferredSize
{
    public string Text
    {
        get;
        set => Reflow(ref field, value ?? "");
    } = "";

    /// <summary>The size it is drawn at when it fits.</summary>
    public float FontSize
    {
        get;
        set => Reflow(ref field, value);
    } = 48;

    public bool ShrinkToFit
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    /// <summary>The least a label shrinks to unless it is told otherwise.</summary>
    public const float ShrinksTo = 14;

    /// <summary>Below this size it stops shrinking and spills out of its rectangle.</summary>
    public float MinFontSize
    {
        get;
        set => Reflow(ref field, value);
    } = ShrinksTo;

    /// <summary>Whether a line that does not fit at <see cref="MinFontSize"/> is cut short with an ellipsis.</summary>
    public bool CutToFit
    {
        get;
        set => Reflow(ref field, value);
    }

    public bool Wrap
    {
        get;
        set => Reflow(ref field, value);
    }

    /// <summary>
    /// Whether a wrapped word may break where a new part of it begins, as a name run together does: "Amber" over
    /// "Axolotl".
    /// </summary>
    public bool BreaksWithinWords
    {
        get;
        set
        {
            Reflow(ref field, value);
            layout.BreaksWithinWords = value;
        }
    }

    /// <summary>
    /// Whether a wrapped word that its line at <see cref="MinFontSize"/> splits between letters is kept so, not cut to
    /// fit, and split evenly in a name of capitals: "MIGHTYW" over "ATERHOG", not "MIGHTYWATE" over "RHOG". A cut it
    /// cannot escape splits between letters too, so that it fills every line it has.
    /// </summary>
    public bool BreaksBetweenLetters
    {
        get;
        set
        {
            Reflow(ref field, value);
            layout.BreaksBetweenLetters = value;
        }
    }

    /// <summary>Whether tags are understood. Switch it off for what a player typed.</summary>
    public bool RichText
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    public TextStyle Style
    {
        get;
        set => Reflow(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Center;

    public FontStyles FontStyle
    {
        get;
        set => Change(ref field, value);
    }

    public FontWeight FontWeight
    {
        get;
        set => Change(ref field, value);
    } = FontWeight.Bold;

    // Its preferred size counts in the layouts only while it is enabled.
    protected override void OnEnabled() => Layouts.Touch(Node);

    protected override void OnDisabled() => Layouts.Touch(Node);
}
