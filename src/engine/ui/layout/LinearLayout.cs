/*
 * Lines children up in a row or a column with one body of code, where axis 0 picks X and axis 1
 * picks Y out of each vector. When the digest from Inputs differs from the last one, the inherited
 * settling calls Apply, which measures the children and then places them. Measuring, placing and
 * the digest all take a child's base size from SizeOf and its weight from ShareOf, so a rule
 * changed there reaches all three. Setters only touch the node; children move when the layouts
 * next settle.
 */
namespace DariVor.Engine.UI;

/// <summary>Children from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(axis: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(axis: 1);

/// <summary>A row or a column. Children keep their own sizes unless told otherwise.</summary>
public abstract class LinearLayout(int axis) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Gives each child its preferred width.</summary>
    public bool ControlWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool ControlHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In a column, children are as wide as it is; in a row, they share its width equally.</summary>
    public bool ExpandWidth
    {
        get;
        set => Change(ref field, value);
    }

    public bool ExpandHeight
    {
        get;
        set => Change(ref field, value);
    }

    private int Across => 1 - axis;

    public override Vector2 PreferredSize => Measure().Size + Padding.Total;

    /// <summary>
    /// ControlWidth and ControlHeight are not hashed themselves because they act only through
    /// SizeOf. Anything new that Apply reads must be added here, or a change in it goes unnoticed.
    /// </summary>
    private protected override int Inputs()
    {
        var hash = new HashCode();
        hash.Add(HashCode.Combine(RectNode.Size, Padding, ChildAlignment, Spacing, ExpandWidth, ExpandHeight));
        for (int i = 0; i < Node.Children.Count; i++)
            if (Item(i) is RectNode child)
            {
                var element = child.Get<LayoutElement>();
                hash.Add(HashCode.Combine(child, SizeOf(child, element), child.Pivot, ShareOf(element)));
            }
        return hash.ToHashCode();
    }

    private protected override void Apply()
    {
        var (content, shares) = Measure();
        float spare = InnerSize[axis] - content[axis];
        // Sharers use up positive spare, so the run starts at the edge. Otherwise alignment splits
        // it: centred in 300, content of 200 starts at 50 and content of 360 at -30, overflowing
        // both ends equally.
        float cursor = shares > 0 && spare > 0 ? 0 : spare * Bias[axis];
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not RectNode child)
                continue;
            var element = child.Get<LayoutElement>();
            var size = SizeOf(child, element);
            // Without spacing, minimums of 40 and 20 with weights 1 and 2 in 300 leave 240, split
            // 80 and 160, for lengths of 120 and 180.
            if (ShareOf(element) > 0)
                size[axis] += MathF.Max(0, spare) * ShareOf(element) / shares;
            if (Expands(Across))
                size[Across] = InnerSize[Across];
            var offset = (InnerSize - size) * Bias;
            offset[axis] = cursor;
            Place(child, offset, size);
            cursor += size[axis] + Spacing;
        }
    }

    private (Vector2 Size, float Shares) Measure()
    {
        Vector2 total = default;
        float shares = 0;
        // Stays 0 until a child is counted, so three children of 50 with Spacing 10 measure 170.
        float gap = 0;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Item(i) is not RectNode child)
                continue;
            var element = child.Get<LayoutElement>();
            var size = SizeOf(child, element);
            total[axis] += gap + size[axis];
            total[Across] = MathF.Max(total[Across], size[Across]);
            shares += ShareOf(element);
            gap = Spacing;
        }
        return (total, shares);
    }

    private bool Expands(int along) => along == 0 ? ExpandWidth : ExpandHeight;

    // A child's layout element is looked up once and handed on: these run for every child in every frame.
    private float ShareOf(LayoutElement? element) =>
        element is { Flexible: > 0 } ? element.Flexible
        : Expands(axis) ? 1
        : 0;

    private Vector2 SizeOf(RectNode child, LayoutElement? element)
    {
        var preferred = ControlWidth || ControlHeight ? Layouts.PreferredSize(child) : default;
        Vector2 size = new(
            ControlWidth ? preferred.X : element?.PreferredWidth ?? child.Size.X,
            ControlHeight ? preferred.Y : element?.PreferredHeight ?? child.Size.Y
        );
        // A sharer starts from its minimum because its present size already includes the share
        // that Place last wrote, and starting from that would keep it from shrinking with the
        // group.
        if (ShareOf(element) > 0)
            size[axis] = element?.MinSize[axis] ?? 0;
        return size;
    }
}
