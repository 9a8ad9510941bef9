namespace DariVor.UISystem;

/// <summary>A tab of the navigation bar and the screen that it opens.</summary>
public sealed class NavigationSet
{
    /// <summary>Its upper-case form is the term of the tab's title.</summary>
    public required string Name { get; set; }
    public bool ActivateOnStart { get; init; }
    public required NavigationTab tab { get; init; }
    public required UIScreen screen { get; set; }

    /// <summary>Takes the place of <see cref="screen"/> when a feature asks for it.</summary>
    public UIScreen? screenOverride { get; init; }
}
