namespace DariVor.Features.MainMenu;

/// <summary>Makes the button on its node start a race, from either kind of main menu.</summary>
public sealed class MainMenuPlayButton : Component
{
    public void Callback_OnPlayButtonClicked()
    {
        MainMenuScreen.HideRewardBubble();
        if (FeatureManager.Configuration.CupRoulette.Config.UseNeutralMainMenu)
            GameManager.Instance.PlayFromNeutralMainMenu();
        else
            GameManager.Instance.GameStartBtn();
    }

    protected override void OnCreated() => Node.Require<Button>().Clicked += Callback_OnPlayButtonClicked;
}
