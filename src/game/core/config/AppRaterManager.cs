namespace DariVor.FTUE;

/// <summary>Holds the rating prompt back until the unlock flow allows it.</summary>
public sealed class AppRaterManager : Component
{
    public void SetAppRater(int appRaterFirstTimeAppearance)
    {
        if (RatingPrompt.InstanceOrNull is not { } prompt)
            return;
        prompt.MinimumGamesPlayed = appRaterFirstTimeAppearance;
        Log.Info($"Changed \"_minimumGamesPlayed\" in class {nameof(RatingPrompt)}");
    }

    protected override void OnFirstFrame() => SetAppRater(FlowController.Instance.GetAppRaterFirstTimeAppearance());
}
