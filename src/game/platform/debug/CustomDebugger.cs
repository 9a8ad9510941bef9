namespace DariVor.Platform;

/// <summary>A page of the debug menu.</summary>
public abstract class CustomDebugger
{
    public abstract string GetTitle();

    public abstract int GetOrderIndex();

    public abstract void SetupScreen(IDebugScreen screen);
}
