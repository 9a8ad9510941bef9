namespace DariVor.Features.Race;

// How a notice already on the screen gets to a higher place in its column: it slides, for a jump of a whole line in one
// frame reads as a flicker.
public sealed partial class Notification
{
    // How far under its place it is still drawn, how far that was when its slide began, and how long it has slid.
    private float slideLeft;
    private float slideFrom;
    private float slid;

    /// <summary>
    /// Whether it is leaving its column, or still has more than a third of a line to slide: no newer notice of the
    /// column should pop up while it may still be drawn across the place that one pops in. Within a third of a line of
    /// its place it is already clear of the newer one's pop, which takes longer to swell than it takes to arrive.
    /// </summary>
    public bool MakingWay => slideLeft > Pitch / 3 || linesUp >= ColumnLines;

    /// <summary>Whether it has begun to show, so that moving it at once would be seen.</summary>
    private bool Shown => m_Animator.State != WaitingState;

    private void MoveUp(float by)
    {
        if (!Shown)
        {
            RectNode.AnchoredPosition += new Vector2(0, by);
            return;
        }
        (slideFrom, slideLeft, slid) = (slideLeft + by, slideLeft + by, 0);
    }

    /// <summary>
    /// Takes it along its slide for this frame. It sets off slowly, while the one it takes the place of shrinks away,
    /// comes to rest in its place, and goes no faster for a longer way than for a line.
    /// </summary>
    public void Slide()
    {
        if (slideLeft <= 0)
            return;
        slid += Time.Delta;
        var u = Maths.Clamp01(slid / (SlideSeconds * MathF.Max(1, slideFrom / Pitch)));
        var left = slideFrom * (1 - Maths.SmoothStep(0, 1, u));
        RectNode.AnchoredPosition += new Vector2(0, slideLeft - left);
        slideLeft = left;
    }

    /// <summary>Keeps it from popping up while another of its column makes way for it.</summary>
    public void HoldWhile(bool held) => m_Animator.SetBool(HeldFlag, held);

    /// <summary>Has it read in less time while others of its column wait their turn.</summary>
    public void HurryWhile(bool hurried) => m_Animator.SetBool(HurriedFlag, hurried);
}
