using DariVor.Features.Leagues;

namespace DariVor.Features.Opponents;

/// <summary>Shows whichever of a racer's name, picture and flag it has a place for.</summary>
public sealed class ProfileView : Component, IShowsSprites
{
    // A rank badge is chosen as the widget is filled in, from those near the player's rank.
    IEnumerable<Sprite> IShowsSprites.Shown => LeaguesHelper.GetRankIconsNear();

    public Image? profileImage { get; init; }
    public Image? flagImage { get; init; }
    public Label? nameText { get; init; }
    public Image? leagueImage { get; init; }

    public void SetProfile(PlayerProfile? profile, bool isPlayer)
    {
        if (profile is null)
            return;
        nameText?.Text = profile.Name;
        profileImage?.Sprite = profile.Picture;
        var hasLeagues = FlowController.Instance.IsFeatureFlowEnabled(Feature.Leagues);
        EnableFlagImage(!hasLeagues);
        flagImage?.Sprite = profile.Country?.Flag ?? PlayerProfileGenerator.Instance.DataStorage.DefaultFlag;
        if (!hasLeagues || leagueImage is null)
            return;
        EnableLeagueImage(true);
        leagueImage.Sprite = LeaguesHelper.GetRankIcon(isPlayer);
    }

    public void EnableLeagueImage(bool enable) => leagueImage?.Node.SetActive(enable);

    public void EnableFlagImage(bool enable) => flagImage?.Node.SetActive(enable);
}
