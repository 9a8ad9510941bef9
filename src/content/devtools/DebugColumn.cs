/*
 * Builds the rows of a debug page into a given column, behind the IDebugScreen interface. Pages
 * add labels, buttons, inputs and choices through it, and a foldout hands its filler another
 * DebugColumn, so sections can nest. Rows are spawned straight into the column, in the order of
 * the calls.
 */
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.DevTools;

/// <summary>Lays a debug page's entries out in a column.</summary>
internal sealed class DebugColumn(RectNode column, Image? icon = null) : IDebugScreen
{
    public const float Width = 904;

    private const float RowHeight = 104;
    private const float InputWidth = 320;
    private const float Spacing = 12;
    private const int RadioColumns = 2;
    private const float RadioWidth = (Width - Spacing) / RadioColumns;
    private const float RadioRowSpacing = 24;

    /// <summary>
    /// Columns made for foldouts have no icon, so the call does nothing there.
    /// </summary>
    public void SetIcon(Sprite sprite) => icon?.Sprite = sprite;

    public void Foldout(string title, Action<IDebugScreen> fill)
    {
        // Null means closed. The fill action runs on each opening, not when the foldout is made,
        // and closing destroys the rows, so a reopened section shows current values but loses
        // anything typed into it.
        RectNode? open = null;
        var header = Widgets
            .Button(Raw(title), Tone.Violet, out var button, width: Width, height: RowHeight)
            .With(Icon(Icons.Next, 48).Left(32, y: 4).As(out var arrow));
        // Header and rows share a column of their own, so an opened section appears right below
        // its header and not at the end of the page.
        var section = Column(Spacing, header).Named($"{title} section").Spawn(column);
        button.Clicked += () =>
        {
            open?.Destroy();
            open = open is null ? Column(Spacing).Spawn(section) : null;
            arrow.Tilted(open is null ? 0 : -90);
            if (open is not null)
                fill(new DebugColumn(open));
        };
    }

    /// <summary>
    /// The text function runs once here and then on each frame of the label, so it should be cheap.
    /// </summary>
    public void Label(Func<string> text) =>
        SmallPrint(out var label, 36, text())
            .Wrapped(Width)
            .With(new LiveLabel { Label = label, Text = text })
            .Spawn(column);

    public void Button(string text, Action action) => Key(text, Width, action).Spawn(column);

    public void ButtonWithInput(string text, string defaultInput, Action<string> action)
    {
        var box = TextField(out var input, Raw(""), InputWidth).Tall(RowHeight).Named($"{text} input");
        input.Text = defaultInput;
        // The key takes what the input leaves: 904 - 320 - 12 = 572. The text is read at the click
        // and passed on as typed; the action has to parse it.
        Row(Spacing, Key(text, Width - InputWidth - Spacing, () => action(input.Text)), box).Spawn(column);
    }

    /// <summary>Tabs in rows of two, since four in one row would shrink their captions below the smallest size.</summary>
    public void RadioGroup(int selected, params (string Text, Action Select)[] choices)
    {
        var group = new ToggleGroup();
        var buttons = new Toggle[choices.Length];
        // The spread runs the whole Select at once, which fills buttons before the loop below
        // reads it.
        RectNode[] tabs = [.. choices.Select((choice, i) => Tab(Raw(choice.Text), out buttons[i], RadioWidth))];
        foreach (var (button, choice) in buttons.Zip(choices))
        {
            button.Group = group;
            // A toggle also reports being switched off; only the one switched on runs its action.
            button.ValueChanged += isOn => (isOn ? choice.Select : null)?.Invoke();
        }
        // Marks the current choice without running its action. The index must lie within choices,
        // or this throws.
        buttons[selected].SetIsOnWithoutNotify(true);
        // The chosen tab stands taller than the rest, so the rows keep more than its rise apart.
        Column(RadioRowSpacing, [.. tabs.Chunk(RadioColumns).Select(row => Row(Spacing, row))])
            .Named("Radio group")
            .With(group)
            .Spawn(column);
    }

    private static RectNode Key(string text, float width, Action action)
    {
        // Named through Widgets because this class's own Button hides the imported one.
        var node = Widgets.Button(Raw(text), Tone.Blue, out var button, width: width, height: RowHeight);
        button.Clicked += action;
        return node;
    }

    private sealed class LiveLabel : Component
    {
        public required Label Label { get; init; }
        public required Func<string> Text { get; init; }

        protected override void OnFrame() => Label.Text = Text();
    }
}
