namespace DariVor.Features.Revive;

/// <summary>The record of an experiment that has since been switched on for good.</summary>
public sealed class ReviveScreenFlow
{
    public bool IsEnabled;
    public int FirstTimeAppearance;
}
