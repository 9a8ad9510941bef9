/*
 * Setup fits the label to its text and, if that is wider than the container, starts a routine that
 * scrolls the label and a clone of it leftwards in turn. It runs on the first frame, and can run
 * again after content changes because it first stops the old routine and destroys the old clone.
 * SweepAndReturn is a routine of its own that needs no clone and moves the same label.
 */
using DariVor.Engine.UI;

namespace Trindle.UI.View;

/// <summary>A line of text that scrolls endlessly when it is wider than its box. Anchor the label by its left edge.</summary>
public sealed class NewsTicker : Component, IPointerClickHandler
{
    private const float Gap = 50;
    private const float LoopStep = 2;
    private const float SweepStep = 4;
    private const float SweepHold = 1;

    public required Label newsText;
    public required RectNode container;
    public string content = "";

    private Routine? routine;
    private RectNode? newsText2;

    public bool IsScrolling { get; private set; }

    public void Setup()
    {
        routine?.Stop();
        newsText2?.Destroy();
        newsText.Text = content;
        // Brings the layout up to date with the new text before its preferred width is read.
        Canvases.ForceUpdate();
        var label = newsText.RectNode;
        label.Size = label.Size with { X = newsText.PreferredSize.X };
        IsScrolling = label.Size.X > container.Size.X;
        label.AnchoredPosition = IsScrolling ? label.AnchoredPosition with { X = 0 } : Vector2.Zero;
        if (IsScrolling)
            routine = StartRoutine(ScrollEndlessly(label));
    }

    /// <summary>The other way to show a long text: sweep to its end, then jump back.</summary>
    public IEnumerator<Wait> SweepAndReturn()
    {
        var label = newsText.RectNode;
        MoveTo(label, 0);
        while (true)
        {
            yield return Wait.Seconds(SweepHold);
            // The label's end meets the container's right edge at container width minus label
            // width: 300 - 500 = -200, or 50 steps from 0. A label that fits never moves.
            while (label.AnchoredPosition.X > container.Size.X - label.Size.X)
            {
                MoveTo(label, label.AnchoredPosition.X - SweepStep);
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(SweepHold);
            MoveTo(label, 0);
            yield return Wait.Seconds(SweepHold);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => GameManager.Instance.PlayFromMenu();

    protected override void OnFirstFrame() => Setup();

    private static void MoveTo(RectNode label, float x) =>
        label.AnchoredPosition = label.AnchoredPosition with { X = x };

    private IEnumerator<Wait> ScrollEndlessly(RectNode label)
    {
        var width = label.Size.X;
        var copy = newsText2 = label.Clone(label.Parent);
        copy.AnchoredPosition = new Vector2(width + Gap, 0);
        while (true)
        {
            yield return Wait.NextFrame;
            var labelX = label.AnchoredPosition.X - LoopStep;
            var copyX = copy.AnchoredPosition.X - LoopStep;
            // A piece that has wholly left goes behind the other. At a width of 500 they start at
            // 0 and 550; after 251 frames they stand at -502 and 48, and the first jumps to 48 +
            // 550 = 598.
            if (labelX + width < 0)
                labelX = copyX + width + Gap;
            if (copyX + width < 0)
                copyX = labelX + width + Gap;
            MoveTo(label, labelX);
            MoveTo(copy, copyX);
        }
    }
}
