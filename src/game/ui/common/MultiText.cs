/*
 * Hands one text, colour, font size, style or weight to each label in the list, in list order;
 * with an empty list the calls do nothing.
 */
using DariVor.Engine.UI;

/// <summary>Sets several labels at once.</summary>
public sealed class MultiText : Component
{
    public List<Label> texts = [];

    public void SetText(string text) => texts.ForEach(label => label.Text = text);

    public void SetColor(Color color) => texts.ForEach(label => label.Color = color);

    public void SetFontSize(float size) => texts.ForEach(label => label.FontSize = size);

    public void SetFontStyle(FontStyles style) => texts.ForEach(label => label.FontStyle = style);

    public void SetFontWeight(FontWeight weight) => texts.ForEach(label => label.FontWeight = weight);
}
