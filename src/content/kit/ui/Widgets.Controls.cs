namespace DariVor.Content.Kit;

public static partial class Widgets
{
    private const float SwitchWidth = 176;
    private const float SwitchHeight = 88;
    private const float KnobTravel = (SwitchWidth - SwitchHeight) / 2;
    private const float TabPadding = 40;

    /// <summary>A progress bar from 0 to 1. Add a label to it with <c>With</c>.</summary>
    public static RectNode Bar(out Slider bar, Tone tone, float width = 400, float height = 56)
    {
        float rim = MathF.Max(4, height * 0.11f);
        var fill = Capsule(Skins.BarFill(tone), 0, height - 2 * rim).Fill();
        return Capsule(Skins.BarTrack, width, height, Layer("Groove", fill).Fill(rim))
            .Named(nameof(Bar))
            .With(bar = new Slider { Fill = fill, Interactable = false });
    }

    /// <summary>A bar with a knob where its fill ends, for a level that the player sets, so that it reads even at 0.</summary>
    public static RectNode Gauge(out Slider bar, Tone tone, float width = 400, float height = 56)
    {
        var gauge = Bar(out bar, tone, width, height);
        var knob = Surface(Skins.RoundButton(Tone.White), height + 20, height + 26).Centre(y: -3);
        bar.Handle = knob;
        return gauge.With(Layer("Travel", knob).Fill(left: height / 2, right: height / 2));
    }

    /// <summary>A progress bar with a caption on it, such as "3 / 5".</summary>
    public static RectNode Bar(out Slider bar, out Label caption, Tone tone, float width = 400, float height = 56) =>
        Bar(out bar, tone, width, height)
            .With(Label(out caption, MathF.Max(30, height * 0.6f)).AtMost(width - height / 2));

    /// <summary>The same bar for a view that sets an image's fill amount.</summary>
    public static RectNode FilledBar(out Image fill, Tone tone, float width = 400, float height = 56)
    {
        float rim = MathF.Max(4, height * 0.11f);
        var filling = Capsule(Skins.BarFill(tone), 0, height - 2 * rim).Fill(rim).Out(out fill);
        fill.FillMethod = FillMethod.Horizontal;
        return Capsule(Skins.BarTrack, width, height, filling).Named(nameof(Bar));
    }

    /// <summary>A number on a dark capsule, with an icon over its left end.</summary>
    public static RectNode Pill(Sprite icon, out Label amount, float width = 260) =>
        Stack(
                width,
                100,
                Capsule(Skins.Pill, 0, 72).Fill(left: 32, top: 14, bottom: 14),
                Icon(icon, 100).Left(),
                Label(out amount, 44, "0").Fill(left: 104, right: 24)
            )
            .Named(nameof(Pill));

    /// <summary>The same with a plus on its right end; all of it is the button.</summary>
    public static RectNode Pill(Sprite icon, out Label amount, out Button more, float width = 330)
    {
        var pill = Pill(icon, out amount, width);
        amount.RectNode.Fill(left: 104, right: 80);
        return pill.With(ButtonFace(Tone.Green, 76, 84, Icon(Icons.Plus, 48)).Right(y: -2)).Tappable(out more);
    }

    public static RectNode Switch(out Toggle toggle)
    {
        return SwitchBody(out var light, out var knob)
            .Pressable(toggle = new Toggle())
            .With(
                new SwitchLook
                {
                    Toggle = toggle,
                    Knob = knob,
                    Light = light,
                    Travel = KnobTravel,
                }
            );
    }

    /// <summary>The look of a switch alone, in one of its states.</summary>
    public static RectNode SwitchFace(bool isOn)
    {
        var body = SwitchBody(out var light, out var knob);
        light.Node.SetActive(isOn);
        knob.AnchoredPosition = knob.AnchoredPosition with { X = isOn ? KnobTravel : -KnobTravel };
        return body;
    }

    /// <summary>A line of a settings panel: an icon, a name and a switch.</summary>
    public static RectNode Switch(Sprite icon, Words name, out Toggle toggle, float width = 760) =>
        Row(
                24,
                Icon(icon, 88),
                SmallPrint(name, 44).Aligned(Alignment.Left).Grow(),
                Switch(out toggle).Named(name.Text)
            )
            .Padded(28, 0)
            .Sized(width, 128)
            .On(Skins.Well);

    /// <summary>A row of tabs of which one is on, at first the first. Stand it on a panel's upper edge.</summary>
    public static RectNode Tabs(out Toggle[] tabs, float width, params Words[] captions)
    {
        const float Spacing = 8;
        var group = new ToggleGroup();
        float each = (width + Spacing) / captions.Length - Spacing;
        RectNode[] nodes = [.. captions.Select(caption => Tab(caption, out _, each))];
        tabs = [.. nodes.Select(node => node.Require<Toggle>())];
        foreach (var tab in tabs)
            tab.Group = group;
        tabs[0].SetIsOnWithoutNotify(true);
        return Row(Spacing, nodes).Named(nameof(Tabs)).With(group);
    }

    /// <summary>
    /// Shares a width out between a row's tabs in proportion to their captions as they are written now, rather than
    /// evenly, so that where the captions must shrink to fit, the long ones shrink no more than the short.
    /// </summary>
    public static RectNode SharedByCaptions(this RectNode tabs, float width)
    {
        RectNode[] row = [.. tabs.Children.OfType<RectNode>()];
        Label[] captions = [.. row.Select(tab => tab.GetInChildren<Label>(includeInactive: true)!)];
        float spacing = tabs.Require<HorizontalLayout>().Spacing * (row.Length - 1);
        float room = width - spacing - TabPadding * row.Length;
        float wanted = captions.Sum(caption => caption.PreferredSize.X);
        foreach (var (tab, caption) in row.Zip(captions))
        {
            float share = room * caption.PreferredSize.X / wanted;
            tab.Wide(share + TabPadding);
            caption.RectNode.AtMost(share);
        }
        return tabs;
    }

    /// <summary>One tab: blue, under a taller gold face that is its toggle's checkmark.</summary>
    public static RectNode Tab(Words caption, out Toggle toggle, float width = 300)
    {
        var chosen = Surface(Skins.Tab(Tone.Gold), 0, 0).Named("Chosen").Fill(top: -12);
        var label = Label(caption, 42).AtMost(width - TabPadding).Centre(y: -2);
        return Surface(Skins.Tab(Tone.Blue), width, 104, chosen, label)
            .Named(caption.Text)
            .Pressable(toggle = new Toggle { Checkmark = chosen });
    }

    public static RectNode TextField(out InputField field, Words placeholder, float width = 760, int limit = 0)
    {
        var hint = SmallPrint(placeholder, 44).Tinted(Palette.FaintInk).Out(out Label hintLabel);
        var text = SmallPrint(out var label, 48);
        return Surface(
                Skins.Field,
                width,
                120,
                hint.Aligned(Alignment.Left).Fill(left: 40, right: 112),
                text.Aligned(Alignment.Left).Fill(left: 40, right: 112),
                Icon(Icons.Pencil, 72).Right(28)
            )
            .Named(nameof(TextField))
            .Solid()
            .With(
                field = new InputField
                {
                    Label = label,
                    Placeholder = hintLabel,
                    CharacterLimit = limit,
                }
            );
    }

    private static RectNode SwitchBody(out Image light, out RectNode knob) =>
        Capsule(
                Skins.BarTrack,
                SwitchWidth,
                SwitchHeight,
                Capsule(Skins.BarFill(Tone.Green), SwitchWidth - 14, SwitchHeight - 14).Out(out light),
                knob = Surface(Skins.RoundButton(Tone.White), 92, 100).Centre(y: -3)
            )
            .Named(nameof(Switch));
}
