namespace DariVor.Features.Racers;

// What is marked to fade in a frame, and whether what was held out is still by the lens or in the view.
public sealed partial class SeeThroughScenery
{
    private bool Shows(Node model, float depth)
    {
        renderers.Clear();
        model.CollectInChildren(renderers, includeInactive: false);
        return near.Shows(Camera, depth, renderers);
    }

    private bool IsAtTheLens(Node model)
    {
        renderers.Clear();
        model.CollectInChildren(renderers, includeInactive: false);
        return near.Reaches(Camera, NearDistance, renderers);
    }

    /// <summary>
    /// Sets what is found fading towards an opacity, or below it when it is marked lower already; what
    /// <paramref name="holds"/> is kept so until it has left the view.
    /// </summary>
    private void Mark(float goal, bool mayFadeTubes = false, bool holds = false)
    {
        foreach (var mesh in found)
        {
            if (mayFadeTubes || MayFade(mesh))
                Mark(ModelOf(mesh), goal, holds);
        }
    }

    private void Mark(Node model, float goal, bool holds = false)
    {
        var i = IndexOf(model);
        var (held, heldFor) = holds ? (goal, HoldSeconds) : (1f, 0f);
        if (i < 0)
            faded.Add((model, 1, goal, held, heldFor));
        else
            faded[i] = faded[i] with
            {
                Goal = MathF.Min(faded[i].Goal, goal),
                Held = MathF.Min(faded[i].Held, held),
                HeldFor = MathF.Max(faded[i].HeldFor, heldFor),
            };
    }

    /// <summary>Whether something is fading in this frame already: each frame's goals are set afresh from 1.</summary>
    private bool IsMarked(Node model) => IndexOf(model) is >= 0 and var i && faded[i].Goal < 1;

    private int IndexOf(Node model)
    {
        for (var i = 0; i < faded.Count; i++)
        {
            if (faded[i].Model == model)
                return i;
        }
        return -1;
    }
}
