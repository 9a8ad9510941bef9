/*
 * Apply walks the graphics under the roots, swaps the colour of labels for grey and sets the
 * greyscale flag on the rest; Revert walks them afresh and undoes it. The two share textColors,
 * where Apply stores what Revert puts back. IsApplied makes a repeated call of either do nothing.
 */
using DariVor.Engine.UI;

namespace DariVor.Common.Utils;

/// <summary>Greys out and disables parts of a view, and undoes it.</summary>
public sealed class Grayscale : Component
{
    public Color TextColor = new(0.5f, 0.5f, 0.5f);
    public required List<Node> roots;
    public List<Graphic> exceptions = [];
    public List<Node> objectsToEnable = [];
    public List<Node> objectsToDisable = [];

    private readonly Dictionary<Label, Color> textColors = [];

    public bool IsApplied { get; private set; }

    /// <summary>
    /// Except also drops duplicates, so a graphic under two nested roots is visited once; a second
    /// visit in Apply would store the grey as the label's own colour.
    /// </summary>
    private IEnumerable<Graphic> Graphics =>
        roots.SelectMany(root => root.GetAllInChildren<Graphic>(includeInactive: true)).Except(exceptions);

    public void Apply(bool keepInteractable = false)
    {
        if (IsApplied)
            return;
        foreach (var graphic in Graphics)
        {
            if (graphic is Label label)
                (textColors[label], label.Color) = (label.Color, TextColor);
            else
                graphic.Greyscale = true;
            if (!keepInteractable)
                graphic.Node.Get<Selectable>()?.Interactable = false;
            graphic.Node.Get<ShineEffect>()?.Enabled = false;
        }
        SetApplied(true);
    }

    public void Revert()
    {
        if (!IsApplied)
            return;
        foreach (var graphic in Graphics)
        {
            // A label that appeared since Apply has no stored colour and keeps its present one.
            if (graphic is Label label)
                label.Color = textColors.GetValueOrDefault(label, label.Color);
            else
                graphic.Greyscale = false;
            graphic.Node.Get<Selectable>()?.Interactable = true;
            graphic.Node.Get<ShineEffect>()?.Enabled = true;
        }
        SetApplied(false);
    }

    private static void SetEnabledState(List<Node> objects, bool state) =>
        objects.ForEach(node => node.SetActive(state));

    private void SetApplied(bool applied)
    {
        SetEnabledState(objectsToEnable, applied);
        SetEnabledState(objectsToDisable, !applied);
        IsApplied = applied;
    }
}
