namespace DariVor.Features.Racers;

/// <summary>Shows whichever of a racer's name, picture and flag it has a place for.</summary>
public sealed class ProfileView : Component
{
    public Image? profileImage { get; init; }
    public Image? flagImage { get; init; }
    public Label? nameText { get; init; }
    public Image? leagueImage { get; init; }

    // TODO(elimination): the default flag, and the league's icon in the flag's place.
    public void SetProfile(PlayerProfile? profile, bool isPlayer)
    {
        if (profile is null)
            return;
        nameText?.Text = profile.Name;
        profileImage?.Sprite = profile.Picture;
        flagImage?.Sprite = profile.Country?.Flag;
    }

    public void EnableLeagueImage(bool enable) => leagueImage?.Node.SetActive(enable);

    public void EnableFlagImage(bool enable) => flagImage?.Node.SetActive(enable);
}
