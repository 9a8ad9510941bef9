namespace DariVor.Features.Race;

/// <summary>The ways out of a race that was given up, each by way of an interstitial.</summary>
internal static class RaceExit
{
    public static void AfterAdvert(string interstitialType, Action leave) =>
        AdsController.ShowInterstitial(leave, ignoreConditions: false, interstitialType, InterstitialCategory.Fail);

    /// <summary>Covers the screen at once, until the next level is loaded.</summary>
    public static void UnderCover(string interstitialType, Action leave) =>
        LoadingView.Show(
            () => AfterAdvert(interstitialType, leave),
            () => LevelManager.Instance.IsLoaded,
            inTransition: false
        );
}
