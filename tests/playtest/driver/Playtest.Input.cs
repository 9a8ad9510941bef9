using DariVor.Engine.UI;

namespace DariVor.Playtesting;

// Everything here goes through the engine's input queue, as the window's events do. Points are screen units, y up.
public sealed partial class Playtest
{
    /// <summary>Long enough for a transition or a cover to get out of the way.</summary>
    private const float TapPatience = 5;

    /// <summary>Waits until a finger could press the control, and taps it. Fails with what is in the way.</summary>
    public void Tap(Node target, float seconds = TapPatience)
    {
        if (!TryWaitUntil(() => Reach.Obstacle(target) is null, seconds))
            throw Failure($"Cannot tap {target.Path}: {Reach.Obstacle(target)}.");
        TapAt(Reach.PointOn(target) ?? Reach.CentreOf(target));
    }

    /// <inheritdoc cref="Tap(Node, float)"/>
    public void Tap(Component target, float seconds = TapPatience) => Tap(target.Node, seconds);

    /// <summary>Taps the control with that node name or caption, anywhere on screen or within one node.</summary>
    public void Tap(string nameOrCaption, Node? within = null, float seconds = TapPatience)
    {
        Node? Reachable() => Reach.Named(nameOrCaption, within).FirstOrDefault(CanTap);

        TryWaitUntil(() => Reachable() is not null, seconds);
        Tap(
            Reachable()
                ?? Reach.Named(nameOrCaption, within).FirstOrDefault()
                ?? throw Failure(
                    $"Nothing active is called '{nameOrCaption}'. Within reach: {string.Join(", ", Tappable().Select(control => control.Node.Path))}"
                ),
            seconds: 0
        );
    }

    public bool CanTap(Node target) => Reach.Obstacle(target) is null;

    public bool CanTap(Component target) => CanTap(target.Node);

    /// <summary>The controls that a finger could press now.</summary>
    public List<Selectable> Tappable() => Scenes.FindAll<Selectable>().FindAll(CanTap);

    /// <summary>A press and a release within one frame, on whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        Input.PushPointerDown(point);
        Input.PushPointerUp(point);
        Frames();
    }

    public void Press(Vector2 point)
    {
        Input.PushPointerDown(point);
        Frames();
    }

    /// <summary>Moves the pointer in a straight line; in one frame if no time is given.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, Maths.RoundToInt(seconds / FrameTime));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.PushPointerMove(Vector2.Lerp(from, point, (float)frame / frames));
            Frames();
        }
    }

    public void Release()
    {
        Input.PushPointerUp(Input.PointerPosition);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Drags a scroll view until the node is well inside it.</summary>
    public void ScrollTo(Node target)
    {
        const int MostDrags = 60;
        const float Near = 40;
        const float LongestDrag = 400;
        var view = target.GetInParents<ScrollView>() ?? throw Failure($"{target.Path} does not scroll.");
        var grip = Reach.CentreOf(view.Node);
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var before = Reach.CentreOf(target);
            var way = (grip - before) * new Vector2(view.Horizontal ? 1 : 0, view.Vertical ? 1 : 0);
            if (way.Length() < Near)
                return;
            Press(grip);
            MoveTo(grip + Vector2.Clamp(way, new(-LongestDrag), new(LongestDrag)), 0.2f);
            // Holding still before letting go leaves no inertia.
            Seconds(0.3f);
            Release();
            Seconds(0.5f);
            if (Vector2.Distance(before, Reach.CentreOf(target)) < Near / 2)
                return;
        }
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Input.PushText(text);
        Frames();
    }

    public void PressKey(Key key)
    {
        Input.PushKey(key, down: true);
        Input.PushKey(key, down: false);
        Frames();
    }

    /// <summary>The texts of the active labels as they read, without their tags: a space that keeps words together on
    /// one line reads as any other.</summary>
    public List<string> Texts(Node? within = null) =>
        [.. Reach.Labels(within).Select(label => label.PlainText.Replace('\u00a0', ' '))];

    /// <summary>Waits until an active label contains the text.</summary>
    public void WaitForText(string text, Node? within = null, float seconds = Patience)
    {
        if (!TryWaitUntil(() => Texts(within).Exists(shown => shown.Contains(text)), seconds))
            throw Failure($"No label says '{text}'. They say: {string.Join(" | ", Texts(within))}");
    }
}
