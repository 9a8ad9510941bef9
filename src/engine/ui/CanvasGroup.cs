namespace DariVor.Engine.UI;

/// <summary>Fades, disables or lets input through everything beneath it. An invisible group still takes input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, the controls beneath still stop the pointer but do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
