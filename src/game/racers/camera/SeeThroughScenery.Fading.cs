namespace DariVor.Features.Racers;

// How what was marked fades out and back over the frames, and how long what went at the lens is held out.
public sealed partial class SeeThroughScenery
{
    /// <summary>Moves each faded thing towards what is left of it; <paramref name="depth"/> is the racer's.</summary>
    private void Fade(float depth)
    {
        var step = Time.UnscaledDelta * (1 - Opacity) / FadeSeconds;
        for (var i = faded.Count - 1; i >= 0; i--)
        {
            var (model, opacity, goal, held, heldFor) = faded[i];
            heldFor -= Time.UnscaledDelta;
            var holding = held < 1 && heldFor > 0;
            if (model.Exists())
            {
                // What faded for being at the lens stays so until it has left the view, not to blink back whole at its
                // edge; what is still in the way for another reason takes what is left of it for that.
                if (holding && goal >= 1)
                {
                    // What is not drawn is not found by the next look: whether it is still at the lens is asked of it.
                    if (IsAtTheLens(model))
                        heldFor = HoldSeconds;
                    (holding, goal) = heldFor == HoldSeconds || Shows(model, depth) ? (true, held) : (false, goal);
                }
                opacity = Maths.MoveTowards(opacity, goal, step);
                Renderer.Fade(model, opacity, renderers);
                FadedRenderers += renderers.Count;
            }
            if (opacity >= 1 || !model.Exists())
                faded.RemoveAt(i);
            else
                faded[i] = (model, opacity, 1, holding ? held : 1, holding ? heldFor : 0);
        }
    }
}
