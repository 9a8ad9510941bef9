namespace DariVor.Features.Race;

/// <summary>A gauge that is in a frenzy from the moment it starts to fill.</summary>
public sealed class KillStreakPanel : Component
{
    private const string FrenzyFlag = "Frenzy";

    public required Animator anim { get; init; }
    public required Image _fillImage { get; init; }

    public void UpdateFillAmount(float x) => Show(x, frenzy: true);

    public void ActivateSharkMode() => Show(1, frenzy: true);

    public void Reset() => Show(0, frenzy: false);

    private void Show(float fill, bool frenzy)
    {
        _fillImage.FillAmount = fill;
        anim.SetBool(FrenzyFlag, frenzy);
    }
}
