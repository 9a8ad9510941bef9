namespace DariVor.Features.MainMenu;

/// <summary>Stacks a column's buttons in reverse: the column is mirrored, and each button mirrored back.</summary>
public sealed class MainMenuEventButtonsReversed : Component
{
    public Vector3 reversed { get; init; } = new(1, -1, 1);

    public void ReverseLayout()
    {
        Node.LocalScale = reversed;
        foreach (var button in Node.Children)
            button.LocalScale = reversed;
    }

    protected override void OnCreated() => ReverseLayout();
}
