namespace DariVor.Desktop;

/// <summary>
/// The left button's presses and releases, in order. Raylib keeps only the button's latest state, which loses a
/// press and a release inside one frame: a touchpad's tap.
/// </summary>
internal interface IButtonSource
{
    bool TryTake(out ButtonChange change);
}

/// <param name="Point">In the window's coordinates.</param>
internal readonly record struct ButtonChange(bool IsDown, Vector2 Point);
