namespace DariVor.Features.EndlessMode;

/// <summary>Shows one of its node's children, drawn anew whenever it is switched on.</summary>
public sealed class RandomPropsActivator : Component
{
    protected override void OnEnabled()
    {
        var children = Node.Children;
        if (children.Count == 0)
            return;
        var shown = Rng.Cosmetic.Range(0, children.Count);
        for (var i = 0; i < children.Count; i++)
            children[i].SetActive(i == shown);
    }
}
