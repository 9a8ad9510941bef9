using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

/// <summary>A running engine with one canvas on the screen.</summary>
public abstract class UITest : EngineTest
{
    protected static readonly Vector2 Centre = Screen.Size / 2;

    protected UITest() => Page = new RectNode("Page").With(new Canvas()).Spawn();

    protected RectNode Page { get; }

    protected static RectNode Box(float width, float height, params EngineObject[] parts) =>
        new RectNode { Size = new(width, height) }.With(parts);

    protected void Tap(Vector2 point)
    {
        Input.PushPointerDown(point);
        Input.PushPointerUp(point);
        Frames();
    }

    /// <summary>Presses and moves, a tenth of the way each frame, without letting go.</summary>
    protected void Pull(Vector2 from, Vector2 by)
    {
        Input.PushPointerDown(from);
        for (int step = 1; step <= 10; step++)
        {
            Input.PushPointerMove(from + by * step / 10);
            Frames();
        }
    }

    protected void LetGo()
    {
        Input.PushPointerUp(Input.PointerPosition);
        Frames();
    }
}
