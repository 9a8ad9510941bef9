namespace DariVor.Content.Kit;

/// <summary>Adjusts a widget, or hands out its parts, from the middle of a screen's expression.</summary>
public static class Styling
{
    private static readonly UIButtonViewSettings PressFeel = new() { ScaleDuration = 0.09f, ReleaseScale = 1.05f };

    // A label that wraps splits a word longer than its line between letters in any case; this keeps it so rather
    // than cut it with "…", and evens a name's split: "MIGHTYW" over "ATERHOG", not "MIGHTYWATE" over "RHOG".
    private static void Wraps(Label label) => (label.Wrap, label.BreaksBetweenLetters) = (true, true);

    extension(RectNode node)
    {
        /// <summary>Hands out the first component of a type on or beneath the node.</summary>
        public RectNode Out<T>(out T part)
            where T : Component
        {
            part = node.Part<T>();
            return node;
        }

        /// <summary>The name that scenarios tap it by.</summary>
        public RectNode Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Colours its first image or label.</summary>
        public RectNode Tinted(Color colour)
        {
            node.Part<Graphic>().Color = colour;
            return node;
        }

        /// <summary>Where a label's text, or a row's, column's or grid's children, sit in it.</summary>
        public RectNode Aligned(Alignment alignment)
        {
            node.Get<Label>()?.Alignment = alignment;
            node.Get<LayoutGroup>()?.ChildAlignment = alignment;
            return node;
        }

        /// <summary>Room between a row's, column's or grid's edges and its children.</summary>
        public RectNode Padded(float horizontal, float vertical)
        {
            node.Part<LayoutGroup>().Padding = new(horizontal, vertical);
            return node;
        }

        /// <summary>Makes a column's children as wide as it is.</summary>
        public RectNode Justified()
        {
            node.Part<LinearLayout>().ExpandWidth = true;
            foreach (var child in node.Children.OfType<RectNode>())
                child.StopHugging(0);
            return node;
        }

        /// <summary>Draws a skin behind the children of a row, column, grid or stack.</summary>
        public RectNode On(Sprite skin) => node.With(new Image { Sprite = skin, RaycastTarget = false });

        /// <summary>Lets a label break into lines at a width, and grow downwards.</summary>
        public RectNode Wrapped(float width)
        {
            Wraps(node.Part<Label>());
            return node.Wide(width);
        }

        /// <summary>Lets a label hug its text up to a width, beyond which the text shrinks.</summary>
        public RectNode AtMost(float width)
        {
            node.Element.MaxSize = new(width, float.MaxValue);
            return node;
        }

        /// <summary>
        /// Sets a name so that it always reads whole: it shrinks on one line, no further than the least size of any
        /// text, then breaks between its parts onto a second line, or between letters where it has no parts. A name that
        /// hugs its text up to a width grows to the lines it takes; one in a box of its own keeps to the box.
        /// </summary>
        public RectNode AsName()
        {
            var label = node.Part<Label>();
            (label.MinFontSize, label.BreaksWithinWords) = (Widgets.SmallestSize, true);
            Wraps(label);
            return node;
        }

        /// <summary>
        /// Sets a name in a box of so many lines, at its own size: it breaks between the parts of a name run together,
        /// or between its letters, where one line cannot hold it. Only a name longer than any the settings allow can
        /// lose its end to an ellipsis, where the lines cannot hold even its letters. For a name in a small card, which
        /// would otherwise shrink below what can be read.
        /// </summary>
        public RectNode NameIn(float width, int lines)
        {
            var label = node.Part<Label>();
            (label.MinFontSize, label.CutToFit, label.BreaksWithinWords) = (label.FontSize, true, true);
            Wraps(label);
            return node.Sized(width, label.HeightOf(lines));
        }

        /// <summary>Hides what its children draw beyond it; a list that scrolls fades out where it runs on.</summary>
        public RectNode Clipped(float cornerRadius = 0, float edgeFade = 0) =>
            node.With(new RectMask { CornerRadius = cornerRadius, EdgeFade = edgeFade });

        /// <summary>Makes any widget a button that squashes, clicks and greys out like the kit's own.</summary>
        public RectNode Tappable(out Button button) =>
            node.Pressable(button = new Button()).With(new GreyWhenDisabled());

        /// <summary>The one place where a control gets its feel.</summary>
        internal RectNode Pressable(Selectable control)
        {
            control.TargetGraphic = node.Get<Graphic>() ?? node.Add(new HitArea());
            control.TargetGraphic.RaycastTarget = true;
            return node.With(control, new UIButtonView { Settings = PressFeel });
        }

        private T Part<T>()
            where T : Component =>
            node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name}.");
    }
}
