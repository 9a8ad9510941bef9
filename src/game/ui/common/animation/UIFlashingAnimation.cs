/*
 * Fades an image to white and back in an endless loop while enabled. The first frame finds the
 * image, remembers its colour and starts the loop; Stop ends it and restores that colour.
 */
using DariVor.Engine.UI;

namespace DariVor.Common.Animation;

public class UIFlashingAnimation : Component, IUIAnimation
{
    public float duration = 1;

    private Color startColor;
    private Image? image;
    private Tween? sequence;

    public virtual void Play()
    {
        // Until OnFirstFrame has found the image there is nothing to fade, and that method calls
        // Play itself.
        if (image is null)
            return;
        sequence?.Kill();
        sequence = Tween
            .Sequence(this)
            .Append(image.TweenColor(Color.White, duration / 2))
            .Append(image.TweenColor(startColor, duration / 2))
            .SetLoops(-1, LoopType.Yoyo);
    }

    public virtual void Stop()
    {
        sequence?.Kill();
        image?.KillTweens();
        image?.Color = startColor;
    }

    protected override void OnFirstFrame()
    {
        image = Node.Require<Image>();
        startColor = image.Color;
        Play();
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();
}
