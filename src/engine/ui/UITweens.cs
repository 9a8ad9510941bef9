/*
 * Builds tweens from a getter and a setter on a toolkit property, so each step goes through that
 * property's own setter. Nothing is read when the method is called: ValueTween takes the start
 * value from the getter when it begins, unless From has given one. Tweens.Kill matches the target,
 * so killing by a node does not reach a tween started on one of its components.
 */
namespace DariVor.Engine.UI;

/// <summary>Tweens of the toolkit's parts; the node or component they are called on is their target.</summary>
public static class UITweens
{
    extension(RectNode node)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(node, () => node.AnchoredPosition, v => node.AnchoredPosition = v, to, duration);

        // Reads the position anew at each step and replaces X only, so a tween of Y can run beside
        // it.
        public ValueTween<float> TweenAnchoredX(float to, float duration) =>
            Tween.To(
                node,
                () => node.AnchoredPosition.X,
                x => node.AnchoredPosition = node.AnchoredPosition with { X = x },
                to,
                duration
            );

        public ValueTween<float> TweenAnchoredY(float to, float duration) =>
            Tween.To(
                node,
                () => node.AnchoredPosition.Y,
                y => node.AnchoredPosition = node.AnchoredPosition with { Y = y },
                to,
                duration
            );

        // Moves the size beyond the anchors' span: in a parent 200 wide with anchors at 0 and 1,
        // an X of -20 ends at a width of 180.
        public ValueTween<Vector2> TweenSizeDelta(Vector2 to, float duration) =>
            Tween.To(node, () => node.SizeDelta, v => node.SizeDelta = v, to, duration);

        // Shakes X and Y by the same strength and leaves Z out.
        public Tween ShakeAnchoredPosition(
            float duration,
            float strength,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        ) => node.ShakePosition(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);
    }

    /// <summary>
    /// Alpha clamps to 0..1, so an ease that overshoots is cut off there. At 0 the group still
    /// takes input until BlocksRaycasts is turned off.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, duration);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, to, duration);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, to, duration);

    public static ValueTween<float> TweenFill(this Image image, float to, float duration) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, duration);

    public static ValueTween<float> TweenValue(this Slider slider, float to, float duration) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, duration);

    public static ValueTween<float> TweenValue(this Scrollbar bar, float to, float duration) =>
        Tween.To(bar, () => bar.Value, value => bar.Value = value, to, duration);

    public static ValueTween<Vector2> TweenNormalizedPosition(this ScrollView view, Vector2 to, float duration) =>
        Tween.To(view, () => view.NormalizedPosition, position => view.NormalizedPosition = position, to, duration);
}
