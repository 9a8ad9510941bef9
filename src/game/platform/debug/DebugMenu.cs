namespace DariVor.Platform;

/// <summary>Hosts the developers' pages. It is there only when the game was started for a developer, and F1 opens it.</summary>
public sealed class DebugMenu : PublisherDialog<DebugMenu>
{
    private bool _isFilled;

    public required IReadOnlyList<CustomDebugger> Pages { get; init; }

    /// <summary>Makes a tab with a title, and gives the screen behind it.</summary>
    public required Func<string, IDebugScreen> AddPage { get; init; }

    public override void Open()
    {
        base.Open();
        if (_isFilled)
            return;
        _isFilled = true;
        foreach (var page in Pages.OrderBy(page => page.GetOrderIndex()))
            page.SetupScreen(AddPage(page.GetTitle()));
    }

    protected override void OnFrame()
    {
        if (!Input.WasKeyPressed(Key.F1))
            return;
        if (IsOpen)
            Close();
        else
            Open();
    }
}
